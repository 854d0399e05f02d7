/*
 * Shows how full the jar of extra words is and animates words going into it. The level is always
 * worked out from the player's list and NumberLoadingWord, never counted here, so ShowJarLevel can
 * be called at any time. PlayExtraWord moves one shared label and ends in DropIntoJar, which plays
 * the arrival but leaves the count alone.
 */
using Quillon.Game.Screens.Jar;
using Quillon.Game.Shell.Player;

namespace Quillon.Game.Board.Panel;

// The jar that collects extra words.
public sealed partial class UIGamePanel
{
    const float JarFullSeconds = 0.7f;
    const float ExtraWordRestSeconds = 0.25f;
    const float ExtraWordFlightSeconds = 0.4f;
    const float ExtraWordEndScale = 0.4f;
    const float FoundBeforeSeconds = 0.85f;

    ActionHandle m_unitOut;
    Tween? m_TimeOrExtra;

    public void ClickExtraWord()
    {
        if (Board.IsGameWin)
            return;
        Orvo.UI.OpenPanel<UIExtraWord>(
            UILayer.Popup,
            new UIExtraWordData { CloseOut = () => UpdateCollectWord(Player) }
        );
    }

    public void UpdateCollectWord(IUserDataModel useDataModel)
    {
        ShowJarLevel(useDataModel);
        // Below the target only the level is redrawn. Reaching it also shows the full sign for 0.7
        // seconds.
        if (useDataModel.OutAllList().Count < useDataModel.NumberLoadingWord)
            return;
        m_ExtraWordFull.Show();
        Stage.After(JarFullSeconds, m_ExtraWordFull.Hide);
    }

    /// <summary>Flies a new extra word from the bubble into the jar.</summary>
    public void PlayExtraWord(string wordNow)
    {
        m_ExtraText.Text = wordNow;
        var word = m_ExtraText.Node.Scaled(1).Shown(true);
        word.Position = m_PressHint.Node.Position;
        // There is one label for all flights, so an earlier flight must let go of it. The jar
        // reacts 0.65 seconds after the start: 0.25 at rest and 0.4 in the air.
        m_TimeOrExtra?.Kill();
        m_TimeOrExtra = Tween
            .Sequence(Stage)
            .AppendInterval(ExtraWordRestSeconds)
            .Append(word.TweenMove(m_ExtraButton.Node.Position, ExtraWordFlightSeconds))
            .Join(word.TweenScale(ExtraWordEndScale, ExtraWordFlightSeconds))
            .AppendCallback(DropIntoJar);
    }

    /// <summary>Says that an extra word is in the jar already.</summary>
    public void OpenOutCollectYes(string word)
    {
        // A hide that is still pending is started over, so a repeat within 0.85 seconds keeps the
        // badge up. Only when there is none to restart is a new one scheduled.
        if (!m_unitOut.Reset())
            m_unitOut = Stage.After(FoundBeforeSeconds, m_FillWordCollectTrue.Hide);
        m_WordCollectTrue.Text = word;
        // Ends an earlier pop-in, which would otherwise compete with the new one for the scale.
        m_FillWordCollectTrue.KillTweens();
        m_FillWordCollectTrue.Shown(true).Scaled(0).TweenScale(1, 0.3f);
    }

    void DropIntoJar()
    {
        Orvo.Audio.PlaySound(Sounds.Token);
        m_ExtraText.Hide();
        Motion.Punch(m_ExtraButton.Node, 1.2f, 0.1f);
        Stage.Burst(Effects.SparkleBurst(140), m_ExtraButton.Node.Position);
    }

    void ResetJar()
    {
        m_FillWordCollectTrue.Hide();
        m_ExtraWordFull.Hide();
        m_ExtraText.Hide();
        ShowJarLevel(Player);
    }

    void ShowJarLevel(IUserDataModel player)
    {
        var words = player.OutAllList().Count;
        // The cast keeps the fraction: 3 words of 12 fill the jar to 0.25, where whole-number
        // division would give 0.
        m_FillWordCollect.FillAmount = words / (float)player.NumberLoadingWord;
        m_WordCollectNumber.Text = $"{words}";
    }
}
