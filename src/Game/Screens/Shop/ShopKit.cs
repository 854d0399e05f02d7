using Quillon.Game.Shell.Player;

namespace Quillon.Game.Screens.Shop;

/// <summary>The pieces that the shop's pop-ups share.</summary>
public static class ShopKit
{
    /// <summary>The four kinds of goods side by side, with their amounts in the order of <see cref="Payout.Kinds"/>.</summary>
    public static RowLayout Contents(out Label[] amounts)
    {
        var labels = amounts = new Label[Payout.Kinds.Length];
        return Row(16, Payout.Kinds.Select((kind, i) => Goods(kind, out labels[i])));
    }

    /// <summary>One kind of goods over its amount.</summary>
    public static Image Goods(Payout kind, out Label amount) =>
        Well(190, 230)
            .With(
                Picture(kind.Picture, 128).At(0, 34),
                Texts.Heading("", 46).Boxed(170, 60).At(0, -72).Out(out amount)
            );

    public static void ShowAmounts(Label[] amounts, int[] payouts)
    {
        foreach (var (label, amount) in amounts.Zip(payouts))
            label.Text = $"X {amount}";
    }
}
