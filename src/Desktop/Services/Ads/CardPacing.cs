namespace Quillon.Desktop.Services.Ads;

/// <summary>
/// How often the house has a card for a moment the game did not choose: at most one in every few chances, and only
/// while the deck still holds a tip the player has not seen.
/// </summary>
sealed class CardPacing(TipDeck deck)
{
    /// <summary>
    /// A chance is a level, daily puzzle or tour level begun, or the way home from the settings. A return to the game
    /// may bring the card that the next chance would have brought.
    /// </summary>
    public const int ChancesPerCard = 4;

    int mChancesWithoutCard;

    /// <summary>This chance may bring a card: the ones since the last card have passed without one.</summary>
    public bool IsDue => mChancesWithoutCard >= ChancesPerCard - 1 && deck.HasUnseen;

    public void ChancePassed() => mChancesWithoutCard++;

    public void CardShown() => mChancesWithoutCard = 0;
}
