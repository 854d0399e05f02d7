/*
 * Draws one step of the leaderboard's podium and the player on it. Create passes the zero-based
 * place to the component, OnAttach builds the step from the matching row of s_Steps, and Show then
 * fills or empties it. Show writes to nodes that OnAttach makes, so it can only follow it, and may
 * be called again with other entries.
 */
using Quillon.Game.Services.Leaderboards;

namespace Quillon.Game.Screens.Ranking;

/// <summary>One of the podium's three steps, with whoever stands on it.</summary>
public sealed class PodiumPlace(int index) : Component
{
    public const int Count = 3;

    const float Width = 310;

    /// <summary>How much of a step is hidden behind the list, so that it shows no lower corners.</summary>
    const float Sunk = 50;

    /// <summary>
    /// Ordered by place, not from left to right: the winner is in the middle, second to the left,
    /// third to the right. The sides are offset by 318, which leaves a gap of 8 between steps 310
    /// wide. An index outside 0 to 2 fails on the lookup.
    /// </summary>
    static readonly (float X, float Height, Tone Tone, string Medal)[] s_Steps =
    [
        (0, 216, Tone.Orange, "Art/MedalGold"),
        (-Width - 8, 182, Tone.Blue, "Art/MedalSilver"),
        (Width + 8, 155, Tone.Pink, "Art/MedalBronze"),
    ];

    static readonly Vector2 s_MedalBesideFace = new(90, 26);
    static readonly Vector2 s_MedalOnStep = new(0, -80);

    Node m_Winner = null!;
    Node m_Medal = null!;
    Image m_Face = null!;
    Label m_Name = null!;
    Label m_Score = null!;

    public static PodiumPlace Create(int index) => new Node($"Place{index + 1}").AddComponent(new PodiumPlace(index));

    /// <param name="entry">Null leaves the step empty.</param>
    public void Show(LeaderboardPlayerData? entry)
    {
        m_Winner.SetActive(entry is not null);
        // With nobody on the step, the medal moves to the centre to fill the space.
        m_Medal.AnchoredPosition = entry is null ? s_MedalOnStep : s_MedalBesideFace;
        // The face follows the place, not the entry, so the first step has Avatar1. A null entry
        // turns both texts below into empty strings.
        m_Face.Sprite = Avatars.Get(index);
        (m_Name.Text, m_Score.Text) = (entry?.UserName ?? "", $"{entry?.Score}");
    }

    protected override void OnAttach()
    {
        var (x, height, tone, medal) = s_Steps[index];
        m_Winner = Avatars.Frame(150, tone, out m_Face).At(Anchor.Top, 0, 66).Node;
        if (index == 0)
            m_Winner.Add(Picture("Art/Crown", 96).At(Anchor.Top, -44, 10).Rotated(24));
        // Made taller and lowered by the same 50, so the visible height stays that of the table:
        // the first step is 266 high and shows 216.
        Node.Sized(Width, height + Sunk)
            .Dock(Anchor.Bottom, x, -Sunk)
            .Add(
                Surface(tone.Frame with { Radius = 36 }).Stretch(),
                m_Winner,
                Picture(medal, 100)
                    .At(Anchor.Top)
                    .OutNode(out m_Medal)
                    .With(Texts.Heading($"{index + 1}", 40).At(0, 7)),
                Texts.Outlined("", 42, tone).Boxed(Width - 24, 56).At(Anchor.Top, 0, -54).Out(out m_Name),
                Texts.Outlined("", 52, tone).Boxed(Width - 40, 64).At(Anchor.Top, 0, -112).Out(out m_Score)
            );
    }
}
