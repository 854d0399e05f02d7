using Quillon.Game.Services.Native;

namespace Quillon.Game.Events.Tour.Win;

/// <summary>Presents a stamp or a badge that has just been won, over the whole screen, until it is collected.</summary>
public sealed partial class UIWorldTourGetStamp(string title) : Component
{
    const float FadeSeconds = 0.25f;

    public void Show(string itemName, bool isStamp)
    {
        m_TextName.Text = TourScreens.PlaceOf(itemName);
        m_ImageIcon.SetSouvenir(isStamp ? EItemType.Stamp : EItemType.Badge, itemName);
        (m_Group.Alpha, m_ButtonCollect.Interactable) = (1, true);
        Node.Show();
    }

    void ClickCollect()
    {
        m_ButtonCollect.Interactable = false;
        m_Group.TweenFade(0, FadeSeconds).OnComplete(Node.Hide);
    }

    static void ClickShare() => NativeLogic.Instance.Share();
}
