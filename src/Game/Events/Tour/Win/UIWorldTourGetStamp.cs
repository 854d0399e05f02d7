using Quillon.Game.Services.Native;

namespace Quillon.Game.Events.Tour.Win;

/// <summary>Presents a stamp or a badge that has just been won, over the whole screen, until it is collected.</summary>
public sealed class UIWorldTourGetStamp(string title) : Component
{
    const float FadeSeconds = 0.25f;

    AlphaGroup m_Group = null!;
    Label m_TextName = null!;
    Image m_ImageIcon = null!;
    Button m_ButtonCollect = null!;

    /// <summary>Hidden, and as large as the screen's column.</summary>
    public static UIWorldTourGetStamp Create(string title) =>
        new Node(nameof(UIWorldTourGetStamp)).Stretch().Hidden().AddComponent(new UIWorldTourGetStamp(title));

    public void Show(string itemName, bool isStamp)
    {
        m_TextName.Text = itemName;
        m_ImageIcon.SetSouvenir(isStamp ? EItemType.Stamp : EItemType.Badge, itemName);
        (m_Group.Alpha, m_ButtonCollect.Interactable) = (1, true);
        Node.Show();
    }

    protected override void OnAttach()
    {
        m_Group = Node.AddComponent<AlphaGroup>();
        Node.Add(
            PrizeStage(),
            Effects.Sunburst(1250).At(0, 130),
            PrizeTitle(title, 80).At(0, 650),
            Surface().Sized(640, 680).At(0, 130).PoppingIn().Out(out m_ImageIcon),
            Effects.SparkleBurst(520).At(0, 130),
            Texts.Golden().Boxed(940, 140).At(0, -320).Out(out m_TextName),
            Column(
                Anchor.Bottom,
                gap: 40,
                Buttons.Primary("Collect", ClickCollect).Out(out m_ButtonCollect),
                Buttons.WideShare(ClickShare)
            )
        );
        m_ButtonCollect.GreyWhenDisabled = false;
    }

    void ClickCollect()
    {
        m_ButtonCollect.Interactable = false;
        m_Group.TweenFade(0, FadeSeconds).OnComplete(Node.Hide);
    }

    static void ClickShare() => NativeLogic.Instance.Share();
}
