/*
 * Registers a layout template under a resource path for each part that a board repeats, and builds
 * copies from those paths. Register must run before the first Instantiate, which takes the loaded
 * template to be there.
 */
namespace Quillon.Game.Board.Views;

/// <summary>The layouts that a board makes many copies of, by resource path.</summary>
static class BoardTemplates
{
    public const string Cell = "Game/WordItem";
    public const string Line = "Game/LineObj";
    public const string Chip = "Game/ItemGridWord";

    public static void Register()
    {
        Register<GridItemController>(Cell);
        Register<LineItemController>(Line);
        Register<TargetWordController>(Chip);
    }

    /// <summary>
    /// T must be the controller registered for the path, since it is looked up on the new node.
    /// </summary>
    public static T Instantiate<T>(string path)
        where T : Component => Orvo.Res.Load<LayoutTemplate>(path)!.Instantiate().GetComponent<T>()!;

    static void Register<T>(string path)
        where T : Component, new() => Resources.Current.Register(path, new LayoutTemplate(() => Node.Create<T>().Node));
}
