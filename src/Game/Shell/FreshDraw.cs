namespace Quillon.Game.Shell;

/// <summary>Draws ids at random so that none comes twice while there is one that has not come yet.</summary>
public static class FreshDraw
{
    /// <summary>The result of drawing from nothing. No question and no level has this id.</summary>
    public const int None = 0;

    /// <summary>Draws one of <paramref name="ids"/> and notes it in <paramref name="used"/>.</summary>
    public static int Next(IReadOnlyList<int> ids, List<int> used)
    {
        if (ids.Count == 0)
            return None;

        var fresh = ids.Except(used).ToList();
        if (fresh.Count == 0)
            return ids.GetRandomItem();

        var id = fresh.GetRandomItem();
        used.Add(id);
        return id;
    }
}
