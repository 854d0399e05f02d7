/*
 * Holds the playing tips that the banner and the house cards show, and decides which of them suit
 * a player's level and score. The list is built once, no later than its first use, and an entry
 * may carry a condition on a PlayerStage. PlayerStage.Now copies the level and score out of the
 * user data model, and Suits runs a tip's condition against such a snapshot. The conditions look
 * at nothing else about the player, so the same stage gets the same answer however often it is
 * asked. HouseBanner takes just the Line of a tip, while HouseAd hands the whole tip to its card.
 */
using Quillon.Game.Board.Play;
using Quillon.Game.Board.Rules;
using Quillon.Game.Daily.Challenge;
using Quillon.Game.Events.Tour;
using Quillon.Game.Events.Weekly;
using Quillon.Game.Services.Leaderboards;
using Quillon.Game.Shell;
using Quillon.Game.Shell.Player;

namespace Quillon.Desktop.Services.Ads;

/// <summary>
/// A piece of playing advice: one line for the banner, and a picture, heading and text for a card. It is dealt only
/// while it suits where the player stands, such as from the level at which what it speaks of opens.
/// </summary>
public sealed record Tip(
    string Line,
    string Picture,
    string Heading,
    string Text,
    Func<PlayerStage, bool>? Applies = null
)
{
    /// <summary>
    /// HouseBanner puts "Tip: " before a Line, which is why the lines start in lower case unless
    /// the first word is a name such as Escape. Numbers in the wording are plain text: "level 15"
    /// does not follow TodaysChallenge.UnlockLevel, nor "100 points"
    /// LeaderboardConst.LeaderboardMinScore, so a change to such a constant needs the wording
    /// changed by hand too. The tips that announce daily puzzles and weekly events use Before, and
    /// those that explain them use From with the same constant, so one gives way to the other at
    /// that level. Entries without a condition leave something to deal at whatever stage the player
    /// is.
    /// </summary>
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
            "Real words of three letters or more count even when they are not on the list. A full jar pays coins.",
            From(GameController.FirstExtraWordLevel)
        ),
        new(
            "stuck? Turning the board is free.",
            "Stock/counterclockwise-arrows-button",
            "A fresh view",
            "Shuffle turns the board upside down and costs nothing. A hidden word often jumps out at once.",
            From(GameConst.RefreshPropLevelId)
        ),
        new(
            "a hint marks where a word begins.",
            "Stock/light-bulb",
            "Need a nudge?",
            "A hint marks the first letter of one word. Save it for the last one that will not turn up.",
            From(GameConst.HintPropLevelId)
        ),
        new(
            "the wand clears letters you don't need.",
            "Art/Wand",
            "Tidy the grid",
            "The magic wand removes a few letters that belong to no word, so the rest are easier to see.",
            From(GameConst.BombPropLevelId)
        ),
        new(
            "a rocket marks up to three words.",
            "Stock/rocket",
            "Three at once",
            "A rocket marks the first letters of three words, for the price of two hints.",
            From(GameConst.RocketPropLevelId)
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
            "daily puzzles open at level 15.",
            "Stock/spiral-calendar",
            "One a day",
            "From level 15 the lobby has a puzzle for every day of the month, with cups and boxes to win.",
            Before(TodaysChallenge.UnlockLevel)
        ),
        new(
            "daily puzzles add up to a monthly cup.",
            "Stock/trophy",
            "A cup a month",
            "The calendar in the lobby has a puzzle for every day. Solve a whole month of them to win its cup.",
            From(TodaysChallenge.UnlockLevel)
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
        new(
            "the book explains the level's words.",
            "Stock/open-book",
            "Look it up",
            "Press the book at the top of the board to read what each word of the level means."
        ),
        new(
            "a word with a coin pays 25 coins.",
            "Art/Coin",
            "Worth its weight",
            "Now and then a word on the list carries a coin. Find it, and 25 coins are yours at once."
        ),
        new(
            "every win brings the lobby's chest closer.",
            "Art/ChestGoldClosed",
            "Something inside",
            "Each level you win fills the bar under the chest in the lobby. When the bar is full, the chest opens."
        ),
        new(
            "your score moves you along the score road.",
            "Stock/sports-medal",
            "On the road",
            "Every point you score takes you further along the score road, past medals, chests and coins."
        ),
        new(
            "the daily quiz asks something new each day.",
            "Stock/red-question-mark",
            "A question a day",
            "The daily quiz has a new question every day. Answer on days in a row to keep your streak going."
        ),
        new(
            "a missed daily puzzle can still be played.",
            "Stock/tear-off-calendar",
            "Catch up",
            "The calendar keeps this month's puzzles and last month's, so a day you missed is not lost.",
            From(TodaysChallenge.UnlockLevel)
        ),
        new(
            "daily puzzles open the month's four boxes.",
            "Stock/package",
            "Four boxes a month",
            "Solve 7, 14 and 22 daily puzzles in a month, and then every one of its days, to open its four boxes.",
            From(TodaysChallenge.UnlockLevel)
        ),
        new(
            "weekly events start at level 20.",
            "Stock/party-popper",
            "Something every week",
            "From level 20 the week brings timed events, and each of them has prizes of its own.",
            Before(ActivitySystem.UnlockLevel)
        ),
        new(
            "on star day, stars sit on letters.",
            "Art/Star",
            "Reach for the stars",
            "On star day some letters carry a star. Find the word that runs through one to collect it.",
            From(ActivitySystem.UnlockLevel)
        ),
        new(
            "on feather day, collect feathers to climb.",
            "FeatherDayItem/IconFeather0",
            "Birds of a feather",
            "On feather day, the words that run through a feather pick it up. The more you gather, the higher you rank.",
            From(ActivitySystem.UnlockLevel)
        ),
        new(
            "at the weekend, the world tour opens.",
            "Stock/world-map",
            "Pack your bags",
            "At the weekend the world tour takes you from city to city. Win its levels to collect the stamps.",
            From(WorldTourSystem.UnlockLevel)
        ),
        new(
            "a video can double the next level's points.",
            "Stock/chart-increasing",
            "Twice the score",
            "Now and then, after a win, a short video doubles the points that your next level earns. The choice is yours."
        ),
        new(
            "the settings hold other colour themes.",
            "Stock/artist-palette",
            "A new look",
            "Open the settings to give the board and the landscape behind it another colour theme."
        ),
        new(
            "Escape goes back, the wheel scrolls.",
            "Stock/keyboard",
            "At your desk",
            "Escape leaves a screen as its back or close button does, Enter presses its main button, and the wheel scrolls lists."
        ),
        new(
            "score 100 points to join the leaderboard.",
            "Stock/crown",
            "Make your mark",
            "Once your score reaches 100 points, the leaderboard in the lobby shows where you stand.",
            stage => stage.Score < LeaderboardConst.LeaderboardMinScore
        ),
        new(
            "find one first letter at a time.",
            "Stock/direct-hit",
            "One at a time",
            "Pick a word and look only for its first letter. Then check the letters around each one you see."
        ),
        new(
            "short words hide in plain sight.",
            "Stock/detective",
            "Small but sly",
            "Three- and four-letter words are easy to read past. Leave them for last, when the grid is quieter."
        ),
        new(
            "found words stay marked on the board.",
            "Stock/sparkles",
            "Mind the gaps",
            "The letters of a found word keep their colour, so the letters still unmarked are where the rest hide."
        ),
    ];

    /// <summary>
    /// A tip without a condition suits every stage: the call then yields null, which the fallback
    /// turns into true. A condition that answers false stays false, because only null is replaced.
    /// The leaderboard tip, the one entry that looks at Score, therefore drops out as soon as the
    /// score reaches LeaderboardMinScore and not one point later.
    /// </summary>
    public bool Suits(PlayerStage stage) => Applies?.Invoke(stage) ?? true;

    /// <summary>
    /// Makes a condition that holds from the given level on, that level included: From(15) refuses
    /// a stage at level 14 and accepts one at 15. The level is fixed when the list is built, but
    /// the stage is supplied anew at each call of Suits, so a tip starts to suit as the player
    /// advances without the list being rebuilt.
    /// </summary>
    static Func<PlayerStage, bool> From(int level) => stage => stage.Level >= level;

    /// <summary>
    /// The exact opposite of From, with its own level left out: Before(15) accepts level 14 and
    /// refuses 15. For one level, just one of the two holds at a time, so a "coming soon" tip and
    /// the tip that explains the opened feature neither overlap nor leave a gap. Changing either
    /// comparison alone would break that.
    /// </summary>
    static Func<PlayerStage, bool> Before(int level) => stage => stage.Level < level;
}

/// <summary>Where the player stands, as far as the tips need to know.</summary>
public sealed record PlayerStage(int Level, int Score)
{
    /// <summary>
    /// The result is a snapshot that does not follow the player: after a level is won or points are
    /// scored, an earlier one still holds the old numbers, so take a new one for each choice of a
    /// tip. A condition on something other than level or score needs another value in this record,
    /// filled in here, since a condition receives only the stage.
    /// </summary>
    public static PlayerStage Now()
    {
        // The model is looked up at each call and not kept, so the user data model has to be
        // available by the time a stage is first asked for. Its LevelId becomes the Level that
        // From and Before compare with the unlock levels, so both have to count levels in the same
        // way.
        var player = QuillonArchitecture.Interface.GetModel<IUserDataModel>();
        return new(player.LevelId, player.Score);
    }
}
