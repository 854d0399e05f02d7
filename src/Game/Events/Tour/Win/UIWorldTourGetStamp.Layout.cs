/*
 * Builds the screen that presents a prize, with its title, picture, name and the buttons to
 * collect or share it. Create attaches it hidden, and OnAttach leaves the picture and the name
 * blank, keeping them in fields to be filled later.
 */
namespace Quillon.Game.Events.Tour.Win;

public sealed partial class UIWorldTourGetStamp
{
    AlphaGroup m_Group = null!;
    Label m_TextName = null!;
    Image m_ImageIcon = null!;
    Button m_ButtonCollect = null!;

    /// <summary>Hidden, and as large as the screen's column.</summary>
    public static UIWorldTourGetStamp Create(string title) =>
        new Node(nameof(UIWorldTourGetStamp)).Stretch().Hidden().AddComponent(new UIWorldTourGetStamp(title));

    /// <summary>
    /// The title reaches this method through the constructor, so it is known before the nodes are
    /// built.
    /// </summary>
    protected override void OnAttach()
    {
        m_Group = Node.AddComponent<AlphaGroup>();
        Node.Add(
            PrizeStage(),
            Effects.Sunburst(1250).At(0, 130),
            PrizeTitle(title, 80).At(0, 650),
            Surface().Sized(640, 680).At(0, 130).PoppingIn().Out(out m_ImageIcon),
            Effects.SparkleBurst(520).At(0, 130),
            Texts.Golden().PlaceName().Boxed(940, 140).At(0, -320).Out(out m_TextName),
            Column(
                Anchor.Bottom,
                gap: 40,
                Buttons.Primary("Collect", ClickCollect).Out(out m_ButtonCollect),
                Buttons.WideShare(ClickShare).Named("m_ButtonShare")
            )
        );
        // The Collect button keeps its colours while it is disabled.
        m_ButtonCollect.GreyWhenDisabled = false;
    }
}
