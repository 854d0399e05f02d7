/*
 * Builds two separate parts under the root: the pop-up with the gift and its button, and a hidden
 * banner for after collecting. Captions start empty and the booster images without a sprite;
 * RefreshMyUI fills the pop-up, and PlayingUpdate later copies its values into the banner.
 */
namespace Quillon.Game.Screens.Welcome;

public sealed partial class UIWelcomeBack
{
    const float GiftWidth = 400;

    Button Click_Collect = null!;
    Image OutRocketImage = null!;
    Label CoinNumber = null!;
    Label RocketNumber = null!;
    /// <summary>
    /// Controls the banner's opacity, and through its node the banner's position.
    /// </summary>
    AlphaGroup GetShow = null!;
    Image LittleRocket = null!;
    Label CoinNumberOut = null!;
    Label RocketNumberOut = null!;

    protected override void BuildLayout() =>
        Root.Add(
            PopFrame(
                "Welcome Back!",
                ClickClose,
                Showpiece(Picture("Art/GiftBlueOpen", 320)),
                Texts.Body("We missed you!\nHere is a gift to get you going.", 44).Wrapped(740),
                Row(
                    16,
                    Gift(Picture("Art/Coins3", 220), out CoinNumber),
                    Gift(Surface().Sized(180).Out(out OutRocketImage), out RocketNumber)
                ),
                Buttons.Primary("Collect", ClickCollect).Sized(560, 160).Out(out Click_Collect)
            ),
            CollectedBanner().At(0, 84).Having(GetShow = new()).Hidden()
        );

    /// <summary>
    /// The caption hangs from the right edge and is moved back by half the well's width, 400 / 2 =
    /// 200, which brings it to the middle.
    /// </summary>
    static Image Gift(Image picture, out Label caption) =>
        Well(GiftWidth, 320)
            .With(
                picture.At(0, 42),
                Group(Texts.Heading("", 54).Boxed(360, 70).At(Anchor.Right, -GiftWidth / 2, -3.051f).Out(out caption))
                    .Band(Anchor.Bottom, 110)
            );

    /// <summary>
    /// Its icon and texts are kept apart from those of the pop-up, so both can be on screen while
    /// the banner plays.
    /// </summary>
    RowLayout CollectedBanner() =>
        Row(
                20,
                Picture("Art/Coin", 100).Named("LittleCoin"),
                Texts.Outlined("", 72, Tone.Navy).Out(out CoinNumberOut),
                Space(30),
                Surface().Sized(100).Out(out LittleRocket),
                Texts.Outlined("", 72, Tone.Navy).Out(out RocketNumberOut)
            )
            .Padded(60, 30)
            .Backed(Tone.Navy.Round);
}
