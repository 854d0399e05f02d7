/*
 * Shows one letter of a word question and keeps count of how often it can still be placed. A
 * click, or the letter's key, hands the tile to the UIDailyRori panel through PlaceLetter; the
 * click itself leaves the count alone. Init, Use, TakeBack and Retire all go through UpdateState,
 * which keeps the button, fade, badge and hint in step with the count.
 */
namespace Quillon.Game.Daily.Quiz;

/// <summary>A letter tile of a word question, which can be placed as often as its badge says.</summary>
public sealed class DailyLetterItemController(UIDailyRori m_MyFather) : Component
{
    const float InertAlpha = 0.2f;

    AlphaGroup m_Fade = null!;
    Image m_HintImage = null!;
    Image m_RedNumberImage = null!;
    Label m_RedNumberText = null!;
    Label m_LetterText = null!;
    Button m_LetterCallBick = null!;

    /// <summary>The day is answered already, and the tile only for show.</summary>
    bool GetOrFalse;

    public string LetterStr { get; private set; } = "";
    public int NumberToLetter { get; private set; }

    /// <summary>Used up.</summary>
    public bool LetterTrueOrFalse => NumberToLetter == 0;

    public bool IsHinted => m_HintImage.Node.ActiveSelf;

    public void Init(string letter, int count, bool isRight)
    {
        (LetterStr, m_LetterText.Text, GetOrFalse) = (letter, letter, isRight);
        // Only a single ASCII letter gets a key, so "q" and "Q" both give Key.Q. Anything else,
        // such as "É" or a pair of letters, gets none and never reaches Enum.Parse, which throws
        // on an unknown name.
        m_LetterCallBick.Shortcut =
            letter is [var typed] && char.IsAsciiLetter(typed) ? Enum.Parse<Key>(letter, ignoreCase: true) : null;
        UpdateState(count);
    }

    /// <summary>
    /// Expects a count above zero: from 0 it would reach -1, which LetterTrueOrFalse does not read
    /// as used up.
    /// </summary>
    public void Use() => UpdateState(NumberToLetter - 1);

    public void TakeBack() => UpdateState(NumberToLetter + 1);

    /// <summary>
    /// The flag is reversed: true hides the hint.
    /// </summary>
    public void ShowHint(bool close) => m_HintImage.Shown(!close);

    /// <summary>The word is solved: what is left of the tiles is only for show, as on a later visit.</summary>
    public void Retire()
    {
        GetOrFalse = true;
        // The count stays as it is; the call applies the new flag to the button and the fade.
        UpdateState(NumberToLetter);
    }

    protected override void OnAttach()
    {
        var face = Group(
                Surface(TilePlate).Stretch(),
                Surface(Tone.Orange.Button with { Radius = 30, Lip = 10 }).Stretch().Pulsing().Out(out m_HintImage),
                Texts.Strong("", 80).Filling().Stretch(8, 4, 8, 14).Out(out m_LetterText),
                CountBadge(out m_RedNumberText, Tone.Red)
                    .Scaled(0.85f)
                    .At(Anchor.TopRight, -14, -10)
                    .Out(out m_RedNumberImage)
            )
            .Stretch();
        m_Fade = Node.Add(face).AddComponent<AlphaGroup>();
        m_LetterCallBick = Node.AddComponent(new Button { Face = face, GreyWhenDisabled = false });
        m_LetterCallBick.Clicked += OnClickToButton;
    }

    void OnClickToButton() => m_MyFather.PlaceLetter(this);

    void UpdateState(int count)
    {
        NumberToLetter = count;
        var isPlayable = count > 0 && !GetOrFalse;
        (m_LetterCallBick.Interactable, m_Fade.Alpha) = (isPlayable, isPlayable ? 1 : InertAlpha);
        ShowMeNumber();
        // Every change of count clears the hint, so a hint has to be shown after Init, Use or
        // TakeBack, not before.
        ShowHint(close: true);
    }

    void ShowMeNumber()
    {
        // A count of 2 shows the badge, while 1 and 0 hide it and the fade alone tells them apart.
        m_RedNumberImage.Shown(NumberToLetter > 1);
        m_RedNumberText.Text = $"{NumberToLetter}";
    }
}
