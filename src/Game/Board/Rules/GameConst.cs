namespace Quillon.Game.Board.Rules;

/// <summary>The board's fixed values: its size, booster unlock levels, colors and words of praise.</summary>
public static class GameConst
{
    /// <summary>The side of the square that the grid is fitted into.</summary>
    public const float MapSize = 920;

    public const int RefreshPropLevelId = 2;
    public const int HintPropLevelId = 4;
    public const int BombPropLevelId = 7;
    public const int RocketPropLevelId = 12;

    /// <summary>The first day of the daily challenge.</summary>
    public static readonly DateTime ChallengeGameDay = new(2023, 12, 1);

    static readonly (string Line, string Pressed, string Released, string Glow)[] s_LinePalette =
    [
        ("#FF7CA3", "#FF447C", "#ff6894", "#FF2367"),
        ("#6FDE5B", "#3FDE23", "#5dde45", "#1ECD00"),
        ("#FF7CE6", "#FF44DB", "#ff66e2", "#ff2dd7"),
        ("#4CCFD3", "#12CDD3", "#35d0d6", "#3BFAFF"),
        ("#FFB14D", "#FF9001", "#ffa839", "#FF8200"),
        ("#4CA4FF", "#007DFF", "#3097ff", "#0073FF"),
        ("#956BFF", "#682CFF", "#895aff", "#5715FF"),
        ("#56B27A", "#2FB262", "#43b16f", "#00FF68"),
        ("#CE59FF", "#B912FF", "#c742ff", "#C500F6"),
    ];

    static readonly Color[] s_LineColors = Colors([.. s_LinePalette.Select(row => row.Line)]);

    public static readonly IReadOnlyList<Color> LineColors = s_LineColors;

    /// <summary>The line colour of an index, or null when there is none.</summary>
    public static Color? LineColorAt(int index) => index >= 0 && index < LineColors.Count ? LineColors[index] : null;

    /// <summary>The index of a line colour, or -1.</summary>
    public static int IndexOfLineColor(Color color) => Array.IndexOf(s_LineColors, color);

    /// <summary>The three shades of each line color: pressed, the color itself, and released.</summary>
    public static readonly IReadOnlyDictionary<Color, Color[]> LineColorsDic = s_LinePalette.ToDictionary(
        row => row.Line.HtmlStringToColor(),
        row => Colors(row.Pressed, row.Line, row.Released)
    );

    public static readonly IReadOnlyList<string> ComboTextList =
    [
        "TERRIFIC!",
        "PERFECT!",
        "IMPRESSIVE!",
        "AWESOME!",
        "BRILLIANT!",
    ];

    public static readonly IReadOnlyList<string> GameWinTextList =
    [
        "AMAZING!",
        "GREAT!",
        .. ComboTextList,
        "EXCELLENT!",
        "MARVELOUS!",
        "INCREDIBLE!",
        "WONDERFUL!",
    ];

    static readonly Dictionary<Color, Color> s_ColorToGlowDict = s_LinePalette.ToDictionary(
        row => row.Line.HtmlStringToColor(),
        row => row.Glow.HtmlStringToColor()
    );

    public static readonly IReadOnlyList<Color> GamePanelColor = Colors(
        "#0251A1",
        "#26802a",
        "#d05a19",
        "#cf7f37",
        "#bf4040"
    );

    /// <summary>The color of the level's title, by theme id.</summary>
    public static readonly IReadOnlyList<Color> GamePanelText = Colors(
        "#0044ab",
        "#135e18",
        "#ae2e0c",
        "#b25400",
        "#a43627"
    );

    /// <summary>The glow that goes with a line color; white for any other color.</summary>
    public static Color GetGlowColor(Color color) =>
        s_ColorToGlowDict.GetValueOrDefault(color.WithAlpha(1), Color.White);

    static Color[] Colors(params string[] texts) => [.. texts.Select(text => text.HtmlStringToColor())];
}
