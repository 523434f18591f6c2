/*
 * Looks up a part of the card by its path when its property is first read and keeps it in the
 * backing field, so later reads skip the search and a wrong path shows only on first use.
 */
namespace Wexo.Game;

/// <summary>One day's card of the sign-in.</summary>
public sealed class SignItem : Widgets
{
    public EventAdaptor btn => field ??= Button("");
    public Image bg => field ??= Picture("");
    public Label txDay => field ??= Text("tx_day");
    public Image icon => field ??= Picture("img_item");
    public Node characterIcon => field ??= At("go_characterIcon");
    /// <summary>
    /// Its path runs through characterIcon's node, so renaming that node breaks both.
    /// </summary>
    public Image characterImg => field ??= Picture("go_characterIcon/img_character");
    public Label txNum => field ??= Text("tx_num");
    public Node canGet => field ??= At("Go_canGet");

    /// <summary>Pulses by itself while the day can be claimed.</summary>
    public Node ui_dailyget => field ??= At("Go_canGet/ui_dailyget");

    public Node got => field ??= At("Go_got");
    public Node tag => field ??= At("Go_tag");
    public Image img_tag => field ??= Picture("Go_tag/img_tag");
    public Image img_tag_02 => field ??= Picture("Go_tag/img_tag2");
    public Label txTag => field ??= Text("Go_tag/tx_tag");
}
