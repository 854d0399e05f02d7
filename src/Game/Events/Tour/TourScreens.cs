using Quillon.Game.Board.Commands;
using Quillon.Game.Board.Rules;
using Quillon.Game.Shell.Tables;

namespace Quillon.Game.Events.Tour;

/// <summary>What the tour's screens have in common.</summary>
static class TourScreens
{
    public const string Title = "World Tour";
    public const string EndedText = "Event End";
    public const string FinishedText = "Stay Tuned!";
    public const float HeaderHeight = 260;

    const float FooterHeight = 336;

    /// <summary>Puts a plate's outer corners out of sight.</summary>
    const float BeyondWindow = 80;

    public static readonly Tone Tone = Tone.Teal;

    /// <summary>Counts down to the tour's end.</summary>
    public static Countdown Timer(string afterDays = " ")
    {
        var timer = Countdown.Create(EndedText);
        timer.AfterDays = afterDays;
        return timer;
    }

    /// <summary>A plate along the top of the column, under which a screen's content scrolls.</summary>
    public static Image Header(Button back, ISceneItem middle, ISceneItem right) =>
        Surface(Tone.Frame)
            .Solid()
            .Band(Anchor.Top, HeaderHeight + BeyondWindow, BeyondWindow)
            .With(TopBar(back, middle, right).Band(Anchor.Bottom, HeaderHeight, Tone.Frame.Lip / 2, margin: 40));

    /// <summary>The header's twin along the bottom, for the main button to stand on.</summary>
    public static Image Footer() =>
        Surface(Tone.Frame with { Top = Tone.Dark, Bottom = Tone.Deep, ShadowDrop = 0 })
            .Solid()
            .Band(Anchor.Bottom, FooterHeight + BeyondWindow, -BeyondWindow);

    /// <summary>
    /// Draws a city's or a country's name in the face of the letters, which has the accents of every name on the routes
    /// where the rounded face of the headings lacks some.
    /// </summary>
    public static Label PlaceName(this Label label)
    {
        label.Style = label.Style with { Font = TextStyles.Strong.Font };
        return label;
    }

    /// <summary>The name of the place that a stamp or a badge comes from, as it is spelled.</summary>
    public static string PlaceOf(string souvenir) => TableWorldTour.Instance.PlaceOf(souvenir);

    public static bool HasSouvenir(this DRWorldTour city) => city.Stamp != "" || city.Badge != "";

    public static Image SetSouvenir(this Image image, EItemType type, string name) =>
        type == EItemType.Badge ? image.SetBadge(name) : image.SetStamp(name);

    /// <summary>Goes on to the tour's next level. When there is none, a toast says so and the screen stays.</summary>
    public static void LeaveForTourLevel(this UIPanel screen, string adPlacement)
    {
        if (StartGameCommand.TrySend(EGameMode.Tour, adPlacement))
            screen.CloseSelf();
    }
}
