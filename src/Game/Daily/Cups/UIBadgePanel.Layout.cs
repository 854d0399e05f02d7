/*
 * Lays out the trophy list: a top bar, a summary card and a scrolling grid of cups. The grid and
 * the earned count start empty, and OnOpen fills them before it scrolls TrophyPage to its end.
 */
using Quillon.Game.Services.Native;

namespace Quillon.Game.Daily.Cups;

public sealed partial class UIBadgePanel
{
    protected override float TallestColumn => float.PositiveInfinity;

    ScrollView TrophyPage = null!;
    /// <summary>
    /// Each opening destroys all children of this node before adding the months again, so nothing
    /// lasting can live in it.
    /// </summary>
    Node m_Trophies = null!;
    Label m_TextEarned = null!;

    /// <summary>
    /// The list's top inset follows the summary card: 190 for the card plus a gap of 24 makes the
    /// 214 below the top bar.
    /// </summary>
    protected override void BuildLayout() =>
        Root.Add(
            Landscape("Landscape/Night").Solid(),
            TopBar(
                Buttons.Back(CloseSelf),
                Buttons.Link(Texts.Outlined("Trophies", 78), ShowTrophyPage).Named("ButtonTrophy"),
                Buttons.Share(NativeLogic.Instance.Share)
            ),
            Summary().Dock(Anchor.Top, y: -TopBarHeight),
            Surface(Sprite.Rounded(56))
                .Tinted(Palette.Shade)
                .Stretch(50, TopBarHeight + 214, 50, BannerHeight + 24)
                .With(
                    ScrollList(out _, 24, Cells(3, CupItem.Size, 14).OutNode(out m_Trophies))
                        .Stretch()
                        .Out(out TrophyPage)
                )
        );

    Image Summary() =>
        Card(980, 190)
            .With(
                Picture("Stock/trophy", 132).At(Anchor.Left, 106),
                Column(
                        4,
                        Texts.Heading("", 58).Out(out m_TextEarned),
                        Texts.Body("Solve every day of a month to win its trophy.", 35).Tinted(Palette.SoftInk)
                    )
                    .Gathered(Anchor.Left)
                    .Dock(Anchor.Left, 200)
            );
}
