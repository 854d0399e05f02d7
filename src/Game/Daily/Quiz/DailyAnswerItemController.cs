namespace Quillon.Game.Daily.Quiz;

/// <summary>One slot of a word answer: empty, red with a wrong letter, or green with its own for good.</summary>
public sealed class DailyAnswerItemController(UIDailyRori m_Father, float fontSize) : Component
{
    Image m_GreenImage = null!;
    Image m_RedImage = null!;
    Image m_HintImage = null!;
    Button m_AnswerCallBick = null!;

    /// <summary>Hidden, it holds the slot's own letter while the slot is untouched, and nothing after a take-back.</summary>
    Label m_TextAnswer = null!;

    public bool m_TrueToAnswer { get; private set; }
    public string LetterStr { get; private set; } = "";

    /// <summary>The position in the answer, from 1.</summary>
    public int Id { get; private set; }

    public void Init(string letter, int position, bool isRight)
    {
        (Id, LetterStr, m_TextAnswer.Text) = (position, letter, letter);
        if (position == 1)
            m_Father.SelectSlot(this);
        if (isRight)
            ShowTrue(true, letter);
        m_AnswerCallBick.Enabled = !isRight;
    }

    public bool HoldsWrongLetter => m_RedImage.Node.ActiveSelf;

    /// <summary>Taps the slot for the keyboard, if the pointer could.</summary>
    public bool TryTap() => m_AnswerCallBick.TryClick();

    public void ShowTrue(bool isRight, string letter)
    {
        if (m_TrueToAnswer)
            return;
        m_TrueToAnswer = isRight;
        m_TextAnswer.Shown(true).Text = letter;
        m_GreenImage.Shown(isRight);
        m_RedImage.Shown(!isRight);
        ShowFrame(false);
    }

    /// <summary>Empties and selects an unsolved slot. True when it has been tried before.</summary>
    public bool UpdateHint()
    {
        if (m_TrueToAnswer)
            return false;
        var wasTried = m_TextAnswer.Text != LetterStr;
        Empty();
        m_Father.SelectSlot(this);
        return wasTried;
    }

    /// <summary>Makes room for a new letter.</summary>
    public void UpDateToMeNow()
    {
        if (m_RedImage.Node.ActiveSelf)
            Log.Error(" item.NumberToLetter++");
        Empty();
    }

    public void ShowFrame(bool isShown) => m_HintImage.Shown(isShown);

    public void Beckon()
    {
        Node.KillTweens();
        Motion.Punch(Node.Scaled(1));
    }

    protected override void OnAttach()
    {
        var shape = new Plate { Radius = fontSize * 0.34f };
        var face = Group(
                Surface(shape).Tinted(Palette.Mist).Stretch(),
                Filled(Tone.Green).Out(out m_GreenImage),
                Filled(Tone.Red).Out(out m_RedImage),
                Surface(shape with { Border = 7, BorderColor = Tone.Blue.Dark })
                    .Stretch()
                    .Hidden()
                    .Out(out m_HintImage),
                Texts.Strong("", fontSize).Tinted(Color.White).At(0, 2).Hidden().Out(out m_TextAnswer)
            )
            .Stretch();
        m_AnswerCallBick = Node.Add(face).AddComponent(new Button { Face = face });
        m_AnswerCallBick.Clicked += ClickBack;

        Image Filled(Tone tone) =>
            Surface(tone.Flat with { Radius = shape.Radius, Lip = 6, LipColor = tone.Deep }).Stretch().Hidden();
    }

    void ClickBack() => UpdateHint();

    void Empty()
    {
        m_TextAnswer.Hide();
        m_RedImage.Hide();
        if (m_TextAnswer.Text == LetterStr)
            return;
        m_Father.GiveBack(m_TextAnswer.Text);
        m_TextAnswer.Text = "";
    }
}
