/*
 * Adds two prices that are known only as display text, by splitting each into sign and amount:
 * "$4.99" and "$5" give "$9.99". If either cannot be read, the label shows the loading text
 * instead.
 */
using System.Globalization;

namespace Wexo.Game;

public sealed partial class GiftCenterController
{
    /// <summary>Writes what two goods cost apart into the button's text "common", if it has one.</summary>
    public static void GetPackPrice(string? price, string? price2, Node button)
    {
        if (button.Find("common")?.Get<Label>() is not { } label) return;

        label.Node.Active = true;
        label.Text = (SplitPrice(price), SplitPrice(price2)) is ({ } first, { } second)
            ? $"{first.Sign}{first.Amount + second.Amount:0.##}"
            : ShopTexts.Loading;
    }

    private static (string Sign, decimal Amount)? SplitPrice(string? price)
    {
        // A null price becomes an empty span, which has no digit, so it yields null.
        int start = price.AsSpan().IndexOfAnyInRange('0', '9');
        return start >= 0 && decimal.TryParse(price.AsSpan(start), CultureInfo.InvariantCulture, out decimal amount)
            ? (price![..start], amount)
            : null;
    }
}
