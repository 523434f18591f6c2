namespace Wexo.Game;

// The small label above a price button, for sellers that have one.
public sealed partial class GiftCenterController
{
    /// <summary>Shows the button's "common" label only while the price is still unknown.</summary>
    public static void GetDoublePrice(string price, Node button)
    {
        if (button.Find<Label>("common") is not { } label) return;

        label.SetActivate(price == ShopTexts.Loading);
        label.Text = ShopTexts.Loading;
    }
}
