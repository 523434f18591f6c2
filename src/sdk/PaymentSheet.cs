namespace Wexo.Sdk;

/// <summary>
/// The store's own sheet that asks the player before a payment: the product, its price, Buy and Cancel. It answers once, true for Buy,
/// and closes.
/// </summary>
internal static class PaymentSheet
{
    private const string TemplatePath = "Sdk/PaymentSheet";

    public static void Ask(string product, string price, Action<bool> answered)
    {
        Node view = Assets.Load<Node>(TemplatePath).Instantiate(UINode.UiRoot);
        bool isAnswered = false;
        UIManager.CoverSpinner(view);
        view.At<Label>("panel/product").Text = product;
        view.At<Label>("panel/price").Text = price;
        OnClick("panel/buttons/Pay", bought: true);
        OnClick("panel/buttons/Cancel", bought: false);

        void OnClick(string path, bool bought)
        {
            var button = view.At<EventAdaptor>(path);
            button.ClearEvent();
            button.onPointerClick += (_, _) =>
            {
                if (isAnswered) return;

                isAnswered = true;
                UIManager.UncoverSpinner(view);
                view.Destroy();
                answered(bought);
            };
        }
    }

    /// <summary>A price in hundredths as the store writes it in its currency, the dollar; any other text as it came.</summary>
    public static string PriceText(string hundredths) =>
        long.TryParse(hundredths, out long cents) && cents >= 0 ? $"${cents / 100}.{cents % 100:00}" : hundredths;
}
