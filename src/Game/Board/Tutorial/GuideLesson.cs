/*
 * Pairs each tutorial step with the text shown for it, in one list for the swipe steps and one for
 * the boosters.
 */
namespace Quillon.Game.Board.Tutorial;

/// <summary>What the tutorial says at one of its steps.</summary>
public sealed record GuideLesson(EGuideType Step, string Text)
{
    const string TryIt = "\n\nTry it for free!";

    /// <summary>
    /// The words named here must match those in GuideSystem's steps. While LevelStep2 is due only
    /// WIN is accepted, so a text naming another word would ask for a swipe that is refused.
    /// LevelStep4 names none, as its step has no set word.
    /// </summary>
    public static readonly IReadOnlyList<GuideLesson> Swipes =
    [
        new(EGuideType.LevelStep1, $"WELCOME!\n\nSwipe the word {Blue("WORD")} to start your journey."),
        new(EGuideType.LevelStep2, $"You will also find words on diagonal lines.\n\nSwipe {Blue("WIN")} next."),
        new(EGuideType.LevelStep3, $"Some words will even be backwards.\n\nSwipe {Blue("PLAY")} next."),
        new(EGuideType.LevelStep4, "WELL DONE!\n\nNow, Find the last word to win."),
    ];

    public static readonly IReadOnlyList<GuideLesson> Boosters =
    [
        new(EGuideType.Refresh, $"Use {Blue("SHUFFLE")} when you want a different perspective.{TryIt}"),
        new(EGuideType.Hint, $"Use {Blue("HINT")} to reveal the {Blue("first letter")} of a word. {TryIt}"),
        new(EGuideType.Bomb, $"Use {Blue("MAGIC WAND")} to vanish unneeded letters.{TryIt}"),
        new(EGuideType.Rocket, $"Use a {Blue("ROCKET")} to hint at multiple words.{TryIt}"),
    ];

    static string Blue(string words) => $"<color=#3484F9>{words}</color>";
}
