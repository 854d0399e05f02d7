namespace Quillon.Desktop.Services.Ads;

/// <summary>
/// How often the house has a card for a moment the game did not choose: at most one in every few chances, and only
/// while the deck still holds a tip the player has not seen.
/// </summary>
sealed class CardPacing(TipDeck deck)
{
    /// <summary>A chance is a level, daily puzzle or tour level begun, or the way home from the settings.</summary>
    public const int ChancesPerCard = 4;

    int mChancesSinceCard;

    public bool IsDue => mChancesSinceCard >= ChancesPerCard && deck.HasUnseen;

    public void CountChance() => mChancesSinceCard++;

    public void CardShown() => mChancesSinceCard = 0;
}
