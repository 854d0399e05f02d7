/*
 * Pops up a word of praise on a ribbon, with sparkles and a sound, and takes it away again. Show
 * plays the animator state whose tween SpringUp builds, while a separate frame count hides the
 * node afterwards.
 */
namespace Quillon.Game.Board.Views;

/// <summary>The word of praise for every third find.</summary>
public sealed class UICombo : Component
{
    const string State = "Correct";
    /// <summary>
    /// At 60 frames a second this is about 1.72 s, just over the 1.7 s that SpringUp takes (0.3 +
    /// 1.15 + 0.25).
    /// </summary>
    const int ShownFrames = 103;

    Label m_Text = null!;
    Node m_Banner = null!;
    ParticleSystem m_Sparkles = null!;
    AlphaGroup m_Group = null!;
    Animator m_Animator = null!;
    ActionHandle m_DelayAction;

    public void Show(string text)
    {
        Orvo.Audio.PlaySound(Sounds.Combo);
        Node.Show();
        m_Text.Text = text;
        m_Animator.Play(State);
        // Drops the hide still pending from an earlier call, which would cut this word short.
        m_DelayAction.Deinit();
        m_DelayAction = ActionKit.DelayFrame(ShownFrames, Node.Hide).Start(this);
    }

    protected override void OnAttach()
    {
        m_Banner = Ribbon("Art/RibbonPurple", m_Text = Texts.Golden("", 84), 780).Node;
        m_Text.OutlineColor = Tone.Purple.Deep;
        m_Sparkles = Effects.SparkleBurst(420);
        m_Group = Node.Add(m_Sparkles, m_Banner).AddComponent<AlphaGroup>();
        m_Animator = Node.AddComponent(new Animator { [State] = SpringUp });
    }

    Tween SpringUp()
    {
        // The previous run ended by fading the group to 0.
        m_Group.Alpha = 1;
        m_Sparkles.Play();
        return Tween
            .Sequence(this)
            .Append(m_Banner.Scaled(0.2f).TweenScale(1, 0.3f).SetEase(Ease.OutBack))
            .AppendInterval(1.15f)
            .Append(m_Group.TweenFade(0, 0.25f));
    }
}
