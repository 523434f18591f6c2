/*
 * Gives the console's code typed handles to the controls of its panel. Each property finds its
 * control by a path the first time it is read and keeps it in its backing field, so later reads
 * skip the search. The paths must match the panel's template. The class attaches no click handlers
 * and holds no state beyond these handles. Its attribute puts the view on the GM layer and asks
 * for it to stay cached.
 */
namespace Wexo.Game;

/// <summary>The debug console's panel.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_GM, Layer = eUILayerType.GM, Cache = eCachePriority.FOREVER)]
public sealed class UIGMView : View
{
    public EventAdaptor BtnClose => field ??= Button("BtnClose");
    public EventAdaptor BtnHide => field ??= Button("BtnHide");
    public EventAdaptor BtnSure => field ??= Button("BtnSure");
    /// <summary>
    /// The only text input here. The property's name and the path's differ in word order, so a
    /// rename of one does not carry over to the other.
    /// </summary>
    public TextField InputItem => field ??= At<TextField>("ItemInput");
    /// <summary>
    /// From here on the buttons sit under "Content", while the controls above hang directly from
    /// the root; moving a button in the template means changing its path prefix.
    /// </summary>
    public EventAdaptor BtnCash => field ??= Button("Content/BtnCash");
    public EventAdaptor BtnDiamond => field ??= Button("Content/BtnDiamond");
    public EventAdaptor BtnStar => field ??= Button("Content/BtnStar");
    public EventAdaptor BtnTimeAdd => field ??= Button("Content/BtnTimeAdd");
    public EventAdaptor BtnTimeRed => field ??= Button("Content/BtnTimeRed");
    public EventAdaptor BtnExp => field ??= Button("Content/BtnExp");
    public EventAdaptor BtnOfficeBroken => field ??= Button("Content/BtnOfficeBroken");
    public EventAdaptor BtnPlaceBroken => field ??= Button("Content/BtnPlaceBroken");
    public EventAdaptor BtnOfficeClean => field ??= Button("Content/BtnOfficeClean");
    public EventAdaptor BtnPlaceClean => field ??= Button("Content/BtnPlaceClean");
    public EventAdaptor BtnContractFull => field ??= Button("Content/BtnContractFull");
    public EventAdaptor BtnPowerLack => field ??= Button("Content/BtnPowerLack");
    public EventAdaptor BtnDark => field ??= Button("Content/BtnDark");
    public EventAdaptor BtnForbes => field ??= Button("Content/BtnForbes");
    public EventAdaptor BtnFriendVal => field ??= Button("Content/BtnFriendVal");
    public EventAdaptor BtnPiggy => field ??= Button("Content/BtnPiggy");
    public EventAdaptor BtnActivity => field ??= Button("Content/BtnActivity");
    public EventAdaptor BtnAd => field ??= Button("Content/BtnAd");
    public EventAdaptor BtnCompany => field ??= Button("Content/BtnCompany");
    public EventAdaptor BtnFull => field ??= Button("Content/BtnFull");
    public EventAdaptor BtnVIT => field ??= Button("Content/BtnVIT");
    public EventAdaptor BtnMenu => field ??= Button("Content/BtnMenu");
    public EventAdaptor BtnChest => field ??= Button("Content/BtnChest");
    public EventAdaptor BtnUI => field ??= Button("Content/BtnUI");
    public EventAdaptor BtnTask => field ??= Button("Content/BtnTask");
    public EventAdaptor BtnSign => field ??= Button("Content/BtnSign");
}
