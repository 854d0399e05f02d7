/*
 * Builds the tour's announcement: a poster with a countdown, a text, a row for the route and the
 * play button. The row is left empty here, because the countries are read from the route when the
 * panel opens, and OnOpen then adds one Stop for each.
 */
namespace Quillon.Game.Events.Tour.Entry;

public sealed partial class UIWorldTourPop
{
    Countdown TextTimer = null!;
    Node m_Route = null!;

    protected override void BuildLayout() =>
        Root.Add(
            PopFrame(
                TourScreens.Tone,
                TourScreens.Title,
                CloseSelf,
                Picture("WorldTour/Poster", 780, 460)
                    .With(TourScreens.Timer(afterDays: "").At(Anchor.Bottom).Out(out TextTimer)),
                Space(0),
                Texts.Body("Travel from city to city this weekend, and collect their stamps and badges!").Wrapped(760),
                Row(10).OutNode(out m_Route),
                Buttons.Primary("Play Now", ClickPlay).Named("ButtonPlay")
            )
        );

    static ISceneItem Stop(string country) =>
        Column(6, Surface().SetWorldTourFlag(country).Sized(112), Texts.Strong(country, 34).Boxed(264, 48));
}
