using Quillon.Framework.Util;

namespace Quillon.Desktop.Services.Ads;

/// <summary>
/// Deals the tips that suit where the player stands, in a shuffled order and each of them once, and then again in
/// turn for whoever asks for more.
/// </summary>
sealed class TipDeck(Func<PlayerStage> stage)
{
    readonly List<Tip> mOrder = Shuffled();
    readonly HashSet<Tip> mDealt = [];
    int mRepeats;

    public TipDeck()
        : this(PlayerStage.Now) { }

    /// <summary>Some tip that suits the player has not been dealt yet.</summary>
    public bool HasUnseen => Suiting().Any(tip => !mDealt.Contains(tip));

    public Tip Next()
    {
        var suiting = Suiting().ToList();
        if (suiting.Count == 0)
            suiting = mOrder;
        var tip = suiting.FirstOrDefault(tip => !mDealt.Contains(tip)) ?? suiting[mRepeats++ % suiting.Count];
        mDealt.Add(tip);
        return tip;
    }

    IEnumerable<Tip> Suiting()
    {
        var now = stage();
        return mOrder.Where(tip => tip.Suits(now));
    }

    static List<Tip> Shuffled()
    {
        List<Tip> order = [.. Tip.All];
        order.Shuffle();
        return order;
    }
}
