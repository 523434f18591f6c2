namespace Wexo.Game;

/// <summary>The card that opens over a building of the map.</summary>
public sealed class BuildingInfoPanel : Widgets
{
    public EventAdaptor InfoCloseBtn => field ??= Button("BtnClose");
    public Node InfoTrans => field ??= At("anchor");
    public Image TypeIcon => field ??= Picture("anchor/top/Icon");
    public Image BuildingIcon => field ??= Picture("anchor/top/Icon_building");
    public Label BuildingName => field ??= Text("anchor/top/building_name");
    public Label BuildingInfo => field ??= Text("anchor/top/building_info");
    public EventAdaptor BuildingBuyBtn => field ??= Button("anchor/bottom/BtnBuy");
    public EventAdaptor BuildingMoveBtn => field ??= Button("anchor/bottom/BtnMove");
    public EventAdaptor BuildingGoBtn => field ??= Button("anchor/bottom/BtnGo");
    public Label BuildingBuyVerb => field ??= Text("anchor/bottom/BtnBuy/verb");
    public Label BuildingBuyNum => field ??= Text("anchor/bottom/BtnBuy/num");
    public Node MaxLevelTip => field ??= At("anchor/bottom/Max");
    /// <summary>The row of what the building needs or gives; hidden when it holds neither, so that the card closes up.</summary>
    public Node Mid => field ??= At("anchor/mid");
    public Node GreatProjectInfo => field ??= At("anchor/mid/Greatproject_info");
    public Label GreatPInfoText => field ??= Text("anchor/mid/Greatproject_info/GreatTxt");
    public Node BuilidingLockInfo => field ??= At("anchor/mid/unLock_info");
    public Image BuildingStarIcon => field ??= Picture("anchor/mid/unLock_info/Star");
    public MarkRow BuildingStar => field ??= Block<MarkRow>("anchor/mid/unLock_info/Star/StarLvl");
    public Label BuilidingLockInfoTmplvl => field ??= Text("anchor/mid/unLock_info/tx_lvl");
    public Label BuildingLockCaption => field ??= Text("anchor/mid/unLock_info/Needs");

    /// <summary>The requirement stays on a card that is not yet owned, and reads as met once the player's rank reaches it.</summary>
    public void ShowRankMet(bool isMet)
    {
        BuildingLockCaption.Text = LanguageUtility.ToWords(isMet ? CityTexts.RankReached : CityTexts.Needs);
        (BuildingLockCaption.Color, BuilidingLockInfoTmplvl.Color) = isMet
            ? (Palette.Get("good"), Palette.Get("good"))
            : (Palette.Get("muted"), Palette.Get("ink"));
    }
}
