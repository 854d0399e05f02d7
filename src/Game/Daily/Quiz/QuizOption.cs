namespace Quillon.Game.Daily.Quiz;

/// <summary>One of the four answer buttons of a question.</summary>
public sealed class QuizOption(string choice) : Component
{
    /// <summary>The plate of an unmarked option, of a right one and of a wrong one.</summary>
    static readonly Plate[] m_AllOutAnswerBg = [TilePlate, MarkedPlate(Tone.Green), MarkedPlate(Tone.Red)];

    Button m_Button = null!;
    Image m_Plate = null!;
    Label TextIssue = null!;
    Image m_RightSign = null!;
    Image m_WrongSign = null!;
    Action? m_OnChosen;

    /// <summary>"a" to "d", as the question table names its answers.</summary>
    public string Choice => choice;

    /// <summary>Without a callback the option is only for show.</summary>
    public void Ask(string text, Action? onChosen)
    {
        TextIssue.Text = $"{choice.ToUpperInvariant()}. {text}";
        (m_OnChosen, m_Button.Interactable) = (onChosen, onChosen is not null);
    }

    /// <summary>Shows it as right, as wrong or, with null, as neither.</summary>
    public void Mark(bool? isRight)
    {
        var look = isRight switch
        {
            null => 0,
            true => 1,
            false => 2,
        };
        m_Plate.Sprite = m_AllOutAnswerBg[look];
        TextIssue.Color = isRight is null ? Palette.Ink : Color.White;
        m_RightSign.Shown(isRight == true);
        m_WrongSign.Shown(isRight == false);
    }

    protected override void OnAttach()
    {
        m_Plate = Surface(TilePlate)
            .Stretch()
            .With(
                Texts.Strong("", 48).Boxed(700, 90).Aligned(Anchor.Left).Dock(Anchor.Left, 44, 5).Out(out TextIssue),
                Picture("Glyph/check-bold", 64).At(Anchor.Right, -66, 5).Out(out m_RightSign),
                Picture("Glyph/x-bold", 64).At(Anchor.Right, -66, 5).Out(out m_WrongSign)
            );
        m_Button = Node.Sized(872, 120)
            .Add(m_Plate)
            .AddComponent(new CommonButton { Face = m_Plate.Node, GreyWhenDisabled = false });
        m_Button.Clicked += () => m_OnChosen?.Invoke();
        m_Button.Shortcut = Enum.Parse<Key>(choice, ignoreCase: true);
    }

    static Plate MarkedPlate(Tone tone) =>
        tone.Button with
        {
            Radius = TilePlate.Radius,
            Lip = TilePlate.Lip,
            Gloss = 0,
        };
}
