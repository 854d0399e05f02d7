/*
 * Shows one day of the calendar and passes its selection on to the screen. Init gives it a day and
 * a solved state, and SetReached decides whether it can be tapped. Its toggle shares a group with
 * the other days, and each change of the toggle swaps the plain tile for the blue plate or back.
 */
namespace Quillon.Game.Daily.Challenge;

/// <summary>One day of the calendar: its number, or a crown once it is solved.</summary>
public sealed class DailyItem : Component
{
    const float Size = 104;
    const float FutureAlpha = 0.5f;

    static readonly Color s_Unselected = new(0.6f, 0.3607843f, 0.1215686f);

    Image image_icon = null!;
    Image m_Selection = null!;
    Label text_day = null!;
    Image ShowMeWin = null!;
    UIDailyChallenge systemPanel = null!;
    int m_Day;

    public Toggle toggle { get; private set; } = null!;

    public void Init(bool IsFinish, int day, UIDailyChallenge systemPanel)
    {
        (this.systemPanel, m_Day, Node.Name) = (systemPanel, day, $"Day{day}");
        text_day.Shown(!IsFinish).Text = $"{day}";
        ShowMeWin.Shown(IsFinish);
        // Keeps the present alpha, because a selected day has its tile faded to 0 and a new colour
        // alone would bring it back.
        image_icon.Color = (IsFinish ? Palette.Mist : Palette.Sand).WithAlpha(image_icon.Alpha);
    }

    /// <summary>A day that has not come yet is a faint number that ignores taps.</summary>
    public void SetReached(bool isReached)
    {
        toggle.Interactable = isReached;
        text_day.Alpha = isReached ? 1 : FutureAlpha;
        image_icon.Shown(isReached);
    }

    public void SetAlpha(float alpha) => image_icon.Alpha = alpha;

    protected override void OnAttach()
    {
        var face = Group(
            Well(Size, Size).Out(out image_icon),
            Surface(Tone.Blue.Round with { Radius = 38 }).Sized(Size + 12).Hidden().Out(out m_Selection),
            Texts.Heading("", 50).Tinted(s_Unselected).Out(out text_day),
            Picture("Art/Crown", 82).At(0, 3).Out(out ShowMeWin)
        );
        // Stays ungreyed when disabled, since SetReached already fades the number of a day to
        // come.
        toggle = Node.Sized(Size + 12).Add(face).AddComponent(new Toggle { Face = face, GreyWhenDisabled = false });
        toggle.ValueChanged += OnSelectionChanged;
    }

    void OnSelectionChanged(bool isOn)
    {
        text_day.Color = isOn ? Color.White : s_Unselected;
        m_Selection.Shown(isOn);
        SetAlpha(isOn ? 0 : 1);
        // The day that loses the selection gets here too; only the newly chosen one makes a sound
        // and reports itself.
        if (!isOn)
            return;
        Orvo.Audio.PlaySound(Sounds.DayClick);
        // Needs the panel from Init, so a cell must not be switched on before that.
        systemPanel.SelectDay(m_Day);
    }
}
