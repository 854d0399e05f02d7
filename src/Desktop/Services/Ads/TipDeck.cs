namespace Quillon.Desktop.Services.Ads;

/// <summary>Deals the tips in turn from a random start, so that none comes again before all have been seen.</summary>
sealed class TipDeck
{
    int? mIndex;

    public Tip Next()
    {
        mIndex = (mIndex + 1) % Tip.All.Count ?? Rng.Range(0, Tip.All.Count);
        return Tip.All[mIndex.Value];
    }
}
