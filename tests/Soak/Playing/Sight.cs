/*
 * Reads the panels and the node tree to tell what is on show. The monkey picks its presses from
 * LiveButtons, and Describe puts the same view into the message of a fault.
 */
using Quillon.Framework.Modules;

namespace Quillon.Soak.Playing;

/// <summary>What a player has before them.</summary>
static class Sight
{
    const float FaintestAlpha = 0.1f;

    public static IEnumerable<UIPanelBase> ShownPanels => Orvo.UI.Panels.Where(panel => panel.IsActive);

    /// <summary>The buttons that can be seen and that a click would reach, in drawing order.</summary>
    public static List<Button> LiveButtons(this GameHarness game) =>
        [
            .. game
                .Root.GetComponentsInChildren<Button>()
                .Where(button => IsVisible(button.Node) && game.CanClick(button)),
        ];

    public static string Describe(this GameHarness game) =>
        $"It is {game.Now:ddd yyyy-MM-dd HH:mm}, level {game.User.LevelId}. "
        + $"Screens: {string.Join(", ", ShownPanels.Select(panel => panel.PanelName))}. "
        + $"Buttons: {string.Join(", ", game.LiveButtons().Select(game.NameOf))}.";

    /// <summary>
    /// Trimmed because a button without text would leave a space at the end.
    /// </summary>
    public static string NameOf(this GameHarness game, Button button) =>
        $"{button.Node.Name} {string.Join(' ', game.Texts(button))}".Trim();

    /// <summary>
    /// Climbs to the root, and one group below the limit on the way hides the node. Alphas are not
    /// multiplied: 0.3 inside 0.3 still counts as visible.
    /// </summary>
    static bool IsVisible(Node? node) =>
        node is null || (node.GetComponent<AlphaGroup>() is not { Alpha: < FaintestAlpha } && IsVisible(node.Parent));
}
