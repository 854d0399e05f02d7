using Quillon.Game.Board.Rules;
using Quillon.Game.Board.Views;
using Quillon.Game.Screens.Themes;
using Quillon.Game.Services.Native;

namespace Quillon.Game.Board.Panel;

// Praise: the combo and the win.
public sealed partial class UIGamePanel
{
    const int BannerFrames = 104;

    readonly Color[] m_AllColorToPlay = Palette.Festive;

    /// <summary>Despite its name, the tint of the last win's banner.</summary>
    int m_ComboId = -1;

    public void PlayCombo(string comboText)
    {
        m_UICombo.Show(comboText);
        Stage.AfterFrames(BannerFrames, m_UICombo.Hide);
    }

    /// <summary>Shows the banner at once, and gives the play in which the board fades and its lines gather.</summary>
    public IAction PlayGameWin(List<LineItemController> lineItems)
    {
        ShowWinBanner();
        return ActionKit
            .Sequence()
            .Delay(1.25f, () => LiftLines(lineItems))
            .Delay(0.4f, () => lineItems.ForEach(line => line.PlayScaleToCircle()))
            .Delay(0.3f, () => lineItems.ForEach(line => line.PlayFlyToCenter()))
            .Delay(0.2f, () => MergeLines(lineItems))
            .Delay(0.25f);
    }

    void ShowWinBanner()
    {
        m_ComboId = Enumerable.Range(0, m_AllColorToPlay.Length).Except([m_ComboId]).ToList().GetRandomItem();
        var tone = Tone.Around(m_AllColorToPlay[m_ComboId]);
        (m_ColorToChangeImage.Color, m_TextAmazing.OutlineColor) = (Color.Lerp(tone.Light, tone.Dark, 0.6f), tone.Deep);
        m_TextAmazing.Text = GameConst.GameWinTextList.GetRandomItem();
        m_UICombo.Hide();
        m_AnimatorAmazing.Show();
        Stage.Burst(Effects.Confetti(), m_AnimatorAmazing.Node.Position);
        NativeLogic.Instance.Vibrate();
        Stage.AfterFrames(BannerFrames, m_AnimatorAmazing.Hide);
    }

    void LiftLines(List<LineItemController> lines)
    {
        m_Mask.BlocksRaycasts = false;
        Tween.Sequence(Stage).Append(m_Mask.TweenFade(0, 0.5f).SetEase(Ease.Linear));
        lines.ForEach(line => line.Node.SetParent(m_ParentLineAnimation, keepWorldPosition: true));
        Orvo.Audio.PlaySound(Sounds.Win);
        this.SendCommand<ShowFireworksCommand>();
    }

    void MergeLines(List<LineItemController> lines)
    {
        lines.FirstOrDefault()?.PlayCenterScale();
        foreach (var line in lines.Skip(1))
            line.Hide();
        Stage.Burst(Effects.SparkleBurst(420), m_ParentLineAnimation.Position);
    }
}
