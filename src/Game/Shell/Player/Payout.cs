namespace Quillon.Game.Shell.Player;

/// <summary>One kind of goods that a product can pay: coins, or a booster.</summary>
public sealed record Payout(string Picture, PropType Booster = PropType.Undefined)
{
    public static readonly Payout Coins = new("Art/Coins2");
    public static readonly Payout Hints = new("Stock/light-bulb", PropType.Hint);
    public static readonly Payout Wands = new("Art/Wand", PropType.Fairy);
    public static readonly Payout Rockets = new("Stock/rocket", PropType.Rocket);

    /// <summary>In the order of a product's <c>Payouts</c>.</summary>
    public static readonly Payout[] Kinds = [Coins, Hints, Wands, Rockets];

    public bool IsCoins => Booster == PropType.Undefined;

    /// <summary>How many of these the player has.</summary>
    public int Held(IController asker)
    {
        var player = asker.GetModel<IUserDataModel>();
        return IsCoins ? player.Coin : player.GetPropCount(Booster);
    }

    public void Credit(IController payer, int amount)
    {
        if (IsCoins)
            payer.SendCommand(new AddCoinCommand(amount));
        else
            payer.GetModel<IUserDataModel>().AddPropCount(Booster, amount);
    }
}
