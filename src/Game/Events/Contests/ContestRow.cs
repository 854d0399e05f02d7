/*
 * Shows one standing on a contest's board, in the list or as the player's own row. OnAttach builds
 * the parts, after which Init and Highlight can be called again and again, since they overwrite
 * whatever the row showed before. Derived rows differ only in SetIcon, which turns the contest's
 * icon name into a picture.
 */
using Quillon.Game.Events.Entry;
using Quillon.Game.Events.Weekly;

namespace Quillon.Game.Events.Contests;

/// <summary>A row of a contest's board: the place or its medal, the avatar, the name and the count.</summary>
public abstract class ContestRow : Component
{
    /// <summary>
    /// Both plates are static and shared by the rows, so Highlight swaps one for the other and must
    /// not alter either.
    /// </summary>
    static readonly Plate s_Rival = new() { Radius = 34, Top = Palette.Sand };
    static readonly Plate s_Player = new()
    {
        Radius = 34,
        Top = Color.Lerp(Palette.Gold, Color.White, 0.45f),
        Bottom = Palette.Gold,
        Border = 5,
        BorderColor = Tone.Orange.Dark,
    };

    Image m_Plate = null!;
    Image[] m_ImagesMedal = [];
    Label m_TextRanking = null!;
    Image m_ImageAvatar = null!;
    Label m_TextName = null!;
    Image m_ThemeIcon = null!;
    Label m_TextScore = null!;

    /// <summary>
    /// Needs OnAttach to have run, as the labels and images are null until then.
    /// </summary>
    public void Init(int ranking, string userName, int score, string iconName)
    {
        // At most one medal is left showing: ranking 2 shows the one at index 1, ranking 4 shows
        // none.
        foreach (var (index, medal) in m_ImagesMedal.Index())
            medal.Shown(ranking == index + 1);
        // The number takes over where the medals end. With three medals, ranking 3 hides it and
        // ranking 4 shows it.
        m_TextRanking.Shown(ranking > m_ImagesMedal.Length).Text = Standing.TextOf(ranking);
        m_ImageAvatar.SetAvatar(userName);
        m_TextName.Text = userName;
        m_TextScore.Text = $"{score}";
        SetIcon(m_ThemeIcon, iconName);
    }

    public void Highlight(bool isPlayer) => m_Plate.Sprite = isPlayer ? s_Player : s_Rival;

    protected abstract void SetIcon(Image image, string iconName);

    protected override void OnAttach()
    {
        // The array order is the place order, which Init relies on when it compares a ranking with
        // index + 1. The medals and the number share one spot at the left edge.
        m_ImagesMedal = [.. Enumerable.Range(1, PodiumStep.Count).Select(place => PodiumStep.Medal(place, 96))];
        Node.Sized(EventKit.StageWidth, 112)
            .Add(
                Surface(s_Rival).Stretch().Out(out m_Plate),
                Group([.. m_ImagesMedal, Texts.Heading("", 48).Boxed(112, 70).Out(out m_TextRanking)])
                    .At(Anchor.Left, 72),
                Surface().Sized(92).At(Anchor.Left, 184).Out(out m_ImageAvatar),
                Texts.Strong("", 40).Boxed(320, 70).Aligned(Anchor.Left).Dock(Anchor.Left, 246).Out(out m_TextName),
                Pill(208, 72, Color.White)
                    .Dock(Anchor.Right, -20)
                    .With(
                        Surface().Sized(60).At(Anchor.Left, 42).Out(out m_ThemeIcon),
                        Texts.Heading("", 42).Boxed(116, 60).At(32, 0).Out(out m_TextScore)
                    )
            );
    }
}
