namespace Quillon.Game.Ui;

/// <summary>One of a podium's three steps, with the face, name and score of whoever stands on it.</summary>
public sealed class PodiumStep(int place) : Component
{
    public const int Count = 3;

    const float Gap = 8;

    static readonly (int Side, float Height, string Medal)[] s_Places =
    [
        (0, 232, "Art/MedalGold"),
        (-1, 190, "Art/MedalSilver"),
        (1, 166, "Art/MedalBronze"),
    ];

    static readonly Vector2 s_MedalBesideFace = new(76, 30);
    static readonly Vector2 s_MedalOnStep = new(0, -76);

    Image m_Block = null!;
    Node m_Medal = null!;
    Image m_Face = null!;
    Label m_Name = null!;
    Node m_Score = null!;

    /// <summary>A step in its place at the bottom of its parent. Places count from 1.</summary>
    /// <param name="score">What stands under the name; the caller fills it.</param>
    /// <param name="raise">Added to the step's height.</param>
    public static PodiumStep Create(int place, float width, ISceneItem score, float raise = 0)
    {
        var (side, height, _) = s_Places[place - 1];
        var step = new Node($"Place{place}").AddComponent(new PodiumStep(place));
        step.Sized(width, height + raise).Dock(Anchor.Bottom, side * (width + Gap));
        step.Build(score.Node);
        return step;
    }

    public static Image Medal(int place, float size) =>
        Picture(s_Places[place - 1].Medal, size).With(Texts.Heading($"{place}", size * 0.4f).At(0, size * 0.07f));

    public PodiumStep Painted(Tone tone)
    {
        (m_Block.Sprite, m_Name.OutlineColor) = (tone.Frame with { Radius = 32, Shadow = 0 }, tone.Deep);
        return this;
    }

    /// <summary>Puts someone on the step, and returns the image for their face.</summary>
    public Image Seat(string name)
    {
        m_Name.Text = name;
        SetTaken(true);
        return m_Face;
    }

    public void Vacate() => SetTaken(false);

    void SetTaken(bool isTaken)
    {
        m_Face.Shown(isTaken);
        m_Name.Shown(isTaken);
        m_Score.SetActive(isTaken);
        m_Medal.AnchoredPosition = isTaken ? s_MedalBesideFace : s_MedalOnStep;
    }

    void Build(Node score)
    {
        Node.Add(
            m_Block = Surface().Stretch(),
            m_Face = Surface().Sized(148).At(Anchor.Top, 0, 64),
            Medal(place, 90).At(Anchor.Top).OutNode(out m_Medal),
            m_Name = Texts.Outlined("", 40).Boxed(Node.Width - 20, 54).At(Anchor.Top, 0, -44),
            m_Score = score.At(Anchor.Top, 0, -106)
        );
        if (place == 1)
            m_Face.With(Picture("Art/Crown", 92).At(Anchor.Top, -42, 8).Rotated(24));
    }
}
