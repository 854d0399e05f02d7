using Quillon.Framework.Util;

namespace Quillon.Desktop.Services.Ads;

/// <summary>Deals the tips in a shuffled order, each of them once, and then again from the top for whoever asks for more.</summary>
sealed class TipDeck
{
    readonly List<Tip> mOrder = [.. Tip.All];
    int mDealt;

    public TipDeck() => mOrder.Shuffle();

    /// <summary>Some tip has not been dealt yet.</summary>
    public bool HasUnseen => mDealt < mOrder.Count;

    public Tip Next() => mOrder[mDealt++ % mOrder.Count];
}
