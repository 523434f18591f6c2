namespace Wexo.Game;

/// <summary>The offer of a store's next level.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_STOREUP_VIEW)]
public sealed class UIStoreUpView : View
{
    public EventAdaptor BtnClose => field ??= Button("BtnClose");
    public Label TmpName => field ??= Text("Content/TmpName");
    public Image ImgCurIcon => field ??= Picture("Content/ImgCurIcon");
    public Image ImgNextIcon => field ??= Picture("Content/ImgNextIcon");
    public Label TmpCurLvl => field ??= Text("Content/TmpCurLvl");
    public Label TmpNextLvl => field ??= Text("Content/TmpNextLvl");
    public Label TmpDes => field ??= Text("Content/TmpDes");
    public EventAdaptor BtnBuild => field ??= Button("Content/BtnBuild");
    public Label TmpCost => field ??= Text("Content/BtnBuild/TmpCost");
    public Image ImgCost => field ??= Picture("Content/BtnBuild/ImgCost");
    public Rows<StoreUpMenuItem> ListItem => field ??= RowsOf<StoreUpMenuItem>("Content/ScrollView/Viewport/Content/Item");

    /// <summary>The price of the level, as it was when the offer was drawn.</summary>
    public int Cost { get; set; }

    public uint CostId { get; set; }

    public uint StoreId { get; set; }

    /// <summary>The store's level when the offer was drawn.</summary>
    public uint StoreLvl { get; set; }
}
