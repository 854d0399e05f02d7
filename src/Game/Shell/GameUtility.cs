namespace Quillon.Game.Shell;

/// <summary>Small helpers shared by the game and its tools.</summary>
public static class GameUtility
{
    public static T GetAndRemoveRandomItem<T>(IList<T> list) => list.GetAndRemoveRandomItem();
}
