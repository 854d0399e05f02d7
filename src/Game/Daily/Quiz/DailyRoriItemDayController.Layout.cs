/*
 * Builds one day cell of the quiz strip and wires its two buttons. OnAttach creates the looks
 * together: grey coin, claimable coin on rays, right and wrong badges. Init then shows those that
 * fit the day's state, so the cell must be attached before Init runs. Taps go on to
 * ClickAddDayTime or ClickToMeUpDate.
 */
namespace Quillon.Game.Daily.Quiz;

public sealed partial class DailyRoriItemDayController
{
    public const float Width = 172;
    public const float Height = 212;

    const float CoinSize = 108;
    const float CoinY = 28;

    static readonly Vector2 m_CoinPos = new(0, -130);

    Image m_CoinLightImage = null!;
    Image m_CoinNoImage = null!;
    Image m_RightImage = null!;
    Image m_WrongImage = null!;
    Image m_YellowLeft = null!;
    Image m_YellowRight = null!;
    Button m_ClickButton = null!;
    Button m_ClickCoinButton = null!;

    /// <summary>Marks the selected day.</summary>
    public Image YellOutShow { get; private set; } = null!;

    protected override void OnAttach() =>
        Node.Sized(Width, Height)
            .Add(
                YellOutShow = Surface(
                        new Plate
                        {
                            Radius = 36,
                            Border = 6,
                            BorderColor = Tone.Orange.Dark,
                        }
                    )
                    .Stretch(6)
                    .Hidden(),
                m_YellowLeft = Link(side: -1),
                m_YellowRight = Link(side: 1),
                m_CoinLightImage = Picture("Art/Rays", 176).Tinted(Tone.Orange.Light).At(0, CoinY).Spinning(),
                m_CoinNoImage = CoinFace().At(0, CoinY).Having(new AlphaGroup { Grey = true }),
                Texts.Heading($"Day{MyId}", 38).Named("m_DayText").Boxed(Width - 28, 50).At(0, -62),
                m_ClickCoinButton = CellButton(
                    "Claim",
                    ClickAddDayTime,
                    CoinFace().Named("m_CoinYellowImage").At(0, CoinY).Pulsing(1.1f)
                ),
                m_ClickButton = CellButton(
                    "Select",
                    ClickToMeUpDate,
                    Group(
                            m_RightImage = Picture("Art/Check", CoinSize).At(0, CoinY),
                            m_WrongImage = Disc(Tone.Red, "Glyph/question-mark-bold", CoinSize - 6).At(0, CoinY)
                        )
                        .Named("m_MarkImage")
                )
            );

    static Color LinkColor(bool isReached) => isReached ? Tone.Orange.Light : Palette.Sand;

    /// <summary>
    /// Covers half the cell, from one edge to the middle: side -1 puts the centre at -43 and the
    /// span at -86 to 0. The halves of two neighbouring days meet at the cell border and read as
    /// one bar.
    /// </summary>
    static Image Link(int side) => Surface().Sized(Width / 2, 16).At(side * Width / 4, CoinY);

    /// <summary>
    /// Both buttons stretch over the whole cell. They don't compete, because Init shows at most
    /// one: a day is claimed or claimable, never both, and a later day shows neither.
    /// </summary>
    static Button CellButton(string name, Action onClick, params IEnumerable<ISceneItem> content)
    {
        var face = Group(content).Stretch();
        var button = new Node(name).Stretch().Add(face).AddComponent(new Button { Face = face });
        button.Clicked += onClick;
        return button;
    }

    /// <summary>
    /// Makes a new coin on each call, so the one that flies off is not taken from the cell.
    /// </summary>
    Image CoinFace() => Picture("Art/Coin", CoinSize).With(Texts.Outlined($"+{Coins}", 42, Tone.Orange).At(34, -32));
}
