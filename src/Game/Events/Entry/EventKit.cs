namespace Quillon.Game.Events.Entry;

/// <summary>The pieces that the events' pop-ups share.</summary>
static class EventKit
{
    public const float StageWidth = 800;
    public const float StageHeight = 440;

    public static ColumnLayout EventFrame(EventLook look, Action onClose, params IEnumerable<ISceneItem> content) =>
        PopFrame(look.Tone, look.Name, onClose, content);

    /// <summary>The picture at the head of a pop-up, with the event's countdown on its lower edge.</summary>
    public static Node Stage(Image scenery, out Countdown timer, params IEnumerable<ISceneItem> actors) =>
        Group(
                scenery.Sized(StageWidth, StageHeight).Dock(Anchor.Top).With(actors),
                (timer = Countdown.Create()).Dock(Anchor.Bottom)
            )
            .Sized(StageWidth, StageHeight + 36);

    public static Image Scenery(string path) => Picture(path, StageWidth, StageHeight);

    public static string ContinueCaption(bool isCompleted) => isCompleted ? "COMPLETED" : "CONTINUE";
}
