/*
 * Keeps the chest's look, its progress text and its fill bar in one place, so that the screens
 * showing them agree.
 */
using Quillon.Game.Shell.Player;

namespace Quillon.Game.Screens.LevelComplete;

/// <summary>How the reward chest and the way to it look, wherever they are shown.</summary>
static class ChestProgress
{
    public const string Look = Chest.Gold;

    public static Image Picture(float size) => Kit.Picture(Look + "Closed", size);

    public static string Text(int won, int goal) => $"{won}/{goal}";

    /// <summary>
    /// With a goal of 5, 4 won gives "1 more level", 3 gives "2 more levels", and 5 or more a full
    /// chest.
    /// </summary>
    public static string Encouragement(int won, int goal) =>
        (goal - won) switch
        {
            <= 0 => "The chest is full!",
            1 => "1 more level to the chest",
            var left => $"{left} more levels to the chest",
        };

    public static void Show(IUserDataModel player, Image fill, Label text)
    {
        // The cast keeps the fraction: 3 of 5 fills 0.6, where whole numbers would give 0.
        fill.FillAmount = player.CurrentBoxLevel / (float)player.BoxLevel;
        text.Text = Text(player.CurrentBoxLevel, player.BoxLevel);
    }
}
