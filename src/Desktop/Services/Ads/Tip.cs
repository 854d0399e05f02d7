namespace Quillon.Desktop.Services.Ads;

/// <summary>A piece of playing advice: one line for the banner, and a picture, heading and text for a card.</summary>
public sealed record Tip(string Line, string Picture, string Heading, string Text)
{
    public static readonly IReadOnlyList<Tip> All =
    [
        new(
            "words can run backwards, too.",
            "Stock/eyes",
            "Look both ways",
            "A word may run in any of eight directions. You can swipe it from either end."
        ),
        new(
            "look for the rarest letter first.",
            "Stock/magnifying-glass-tilted-left",
            "Spot the odd one",
            "A Q, X, Z or K stands out in the grid. Find it first, then check the letters around it."
        ),
        new(
            "double letters are easy to spot.",
            "Stock/cherries",
            "Seeing double",
            "Pairs such as OO, LL and EE catch the eye, and they show which way the word runs."
        ),
        new(
            "extra words fill the jar with coins.",
            "Stock/honey-pot",
            "Fill the jar",
            "Real words of three letters or more count even when they are not on the list. A full jar pays coins."
        ),
        new(
            "stuck? Turning the board is free.",
            "Stock/counterclockwise-arrows-button",
            "A fresh view",
            "Shuffle turns the board upside down and costs nothing. A hidden word often jumps out at once."
        ),
        new(
            "a hint marks where a word begins.",
            "Stock/light-bulb",
            "Need a nudge?",
            "A hint marks the first letter of one word. Save it for the last one that will not turn up."
        ),
        new(
            "the wand clears letters you don't need.",
            "Art/Wand",
            "Tidy the grid",
            "The magic wand removes a few letters that belong to no word, so the rest are easier to see."
        ),
        new(
            "a rocket marks up to three words.",
            "Stock/rocket",
            "Three at once",
            "A rocket marks the first letters of three words, for the price of two hints."
        ),
        new(
            "every third word earns a combo.",
            "Stock/glowing-star",
            "Keep them coming",
            "Every third word you find adds a combo to your score, and a miss never breaks the count."
        ),
        new(
            "the lucky wheel has a free spin every day.",
            "Art/Wheel",
            "Round it goes",
            "The lucky wheel in the lobby gives you a free spin every day."
        ),
        new(
            "long words have few places to hide.",
            "Stock/giraffe",
            "Start with the longest",
            "A long word only fits along a few lines. Try the rows, the columns and the long diagonals."
        ),
        new(
            "daily puzzles add up to a monthly cup.",
            "Stock/trophy",
            "A cup a month",
            "From level 15 there is a puzzle for every day. Solve a whole month of them to win its cup."
        ),
        new(
            "don't forget the diagonals.",
            "Stock/compass",
            "Think sideways",
            "When rows and columns give nothing, pick a first letter and look at its four corners."
        ),
        new(
            "there is no clock. Take your time.",
            "Stock/teacup-without-handle",
            "No hurry",
            "Levels have no time limit, and one that you leave will wait for you just as it was."
        ),
    ];
}
