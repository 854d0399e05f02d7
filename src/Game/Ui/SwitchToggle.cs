namespace Quillon.Game.Ui;

/// <summary>A knob that slides along a track, which is green while the switch is on.</summary>
public sealed class SwitchToggle : Toggle
{
    const float Travel = 36;
    const float SlideSeconds = 0.14f;

    static readonly Plate s_Off = new() { Top = Color.Hex(0xB9C3D4), Bottom = Color.Hex(0xCDD5E2) };

    Image m_Track = null!;
    Node m_Knob = null!;

    protected override void OnAttach()
    {
        m_Knob = Surface(new Plate { Shadow = 5 }).Sized(66).At(-Travel, 0).Node;
        m_Track = Surface(s_Off).Stretch().With(m_Knob);
        Face = m_Track.Node;
        Node.Sized(152, 80).Add(m_Track);
        Shown += Slide;
    }

    // The click comes last, so that the sound switch is heard going on and not going off.
    protected override void OnClick()
    {
        base.OnClick();
        CommonButton.PlaySound();
    }

    void Slide(bool isOn)
    {
        m_Track.Sprite = isOn ? Tone.Green.Flat : s_Off;
        m_Knob.KillTweens();
        m_Knob.TweenAnchoredX(isOn ? Travel : -Travel, SlideSeconds);
    }
}
