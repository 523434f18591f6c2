namespace Wexo.Game;

/// <summary>One day's card of the sign-in.</summary>
public sealed class SignItem : Widgets
{
    public EventAdaptor btn => field ??= Button("");
    public Image bg => field ??= Picture("");
    public Label txDay => field ??= Text("tx_day");
    public Image icon => field ??= Picture("img_item");
    public Label txNum => field ??= Text("tx_num");
    public Node canGet => field ??= At("Go_canGet");
    public Node got => field ??= At("Go_got");
    public Image tag => field ??= Picture("Go_tag");
    public Label txTag => field ??= Text("Go_tag/tx_tag");
}
