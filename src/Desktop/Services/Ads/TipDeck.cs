namespace Quillon.Desktop.Services.Ads;

/// <summary>Deals the tips in turn from a random start, so that none comes again before all have been seen.</summary>
sealed class TipDeck
{
    int? m_Index;

    public Tip Next()
    {
        m_Index = (m_Index + 1) % Tip.All.Count ?? Rng.Range(0, Tip.All.Count);
        return Tip.All[m_Index.Value];
    }
}
