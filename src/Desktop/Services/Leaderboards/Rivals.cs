/*
 * Holds the fixed opponents among whom LocalGameServices ranks the player, each with a score for
 * both kinds of board.
 */
namespace Quillon.Desktop.Services.Leaderboards;

/// <summary>The bots on the local boards, spaced so that there is one to overtake in the first hour and in the sixth month.</summary>
static class Rivals
{
    /// <summary>
    /// The rows fall by Score, but ExtraWords has an order of its own: Quill Bot is second by Score
    /// and first by ExtraWords. LocalGameServices sorts them for each board. Names also serve as
    /// user ids, so keep them unique and different from the player's id.
    /// </summary>
    public static readonly (string Name, int Score, int ExtraWords)[] All =
    [
        ("Lexi Bot", 60_000, 3_800),
        ("Quill Bot", 48_500, 5_000),
        ("Sonnet Bot", 39_200, 2_350),
        ("Verb Bot", 31_800, 3_000),
        ("Riddle Bot", 25_600, 1_480),
        ("Fable Bot", 20_700, 1_860),
        ("Rhyme Bot", 16_800, 1_190),
        ("Inky Bot", 13_500, 770),
        ("Scribe Bot", 10_900, 960),
        ("Vowel Bot", 8_850, 620),
        ("Glyph Bot", 7_150, 405),
        ("Serif Bot", 5_800, 500),
        ("Pun Bot", 4_700, 330),
        ("Comma Bot", 3_800, 220),
        ("Story Bot", 3_080, 270),
        ("Noun Bot", 2_490, 180),
        ("Ditto Bot", 2_020, 120),
        ("Ballad Bot", 1_630, 148),
        ("Index Bot", 1_320, 98),
        ("Jot Bot", 1_070, 66),
        ("Memo Bot", 860, 80),
        ("Page Bot", 690, 54),
        ("Echo Bot", 540, 36),
        ("Doodle Bot", 420, 44),
        ("Dash Bot", 320, 29),
        ("Crayon Bot", 240, 17),
        ("Dot Bot", 170, 23),
        ("Typo Bot", 120, 11),
        ("Sleepy Bot", 60, 5),
    ];
}
