/*
 * Gives room and shop panels a shared slide-in and a card for one piece of furniture. Each control
 * is looked up by its path on first use and then kept, so the paths must match the view's node
 * tree. ShowOffer and ShowStarLimit fill different parts of the card, and neither hides what the
 * other, or ObjMax, has shown; the caller clears those when the selection changes.
 */
namespace Wexo.Game;

/// <summary>A sheet that slides up under a room or a shop, with a card for the selected piece of furniture.</summary>
public abstract class FurniturePanel : View
{
    private const float SlideDistance = 420;
    private const float SlideSeconds = 0.25f;

    public EventAdaptor BtnMask => field ??= Button("Mask");
    public Node Content => field ??= At("Content");
    public Label TmpTitle => field ??= Text("Content/Titles/TmpTitle");
    public Node ObjRent => field ??= At("Content/Titles/ObjRent");
    public Image IconFur => field ??= Picture("Content/FurDisplay/ImgIcon");
    public Label TmpFurName => field ??= Text("Content/FurDisplay/TmpName");
    public Label TmpFurLvl => field ??= Text("Content/FurDisplay/TmpLvl");
    public Rows<FurPropertyItem> ListFurPropertyItem => field ??= RowsOf<FurPropertyItem>("Content/FurDisplay/Incomes/ImgItem");
    public EventAdaptor BtnBuy => field ??= Button("Content/FurDisplay/BtnBuy");
    public Label TmpBuyVerb => field ??= Text("Content/FurDisplay/BtnBuy/TmpVerb");
    public Image IconBuyCost => field ??= Picture("Content/FurDisplay/BtnBuy/ImgBuy");
    public Label TmpBuyCost => field ??= Text("Content/FurDisplay/BtnBuy/TmpBuy");
    public Node ObjMax => field ??= At("Content/FurDisplay/ObjMax");
    public Node ObjStarLimit => field ??= At("Content/FurDisplay/ObjStarLimit");
    public Label TmpStarLimit => field ??= Text("Content/FurDisplay/ObjStarLimit/TmpStarLimit");
    public Image ImgStarLimit => field ??= Picture("Content/FurDisplay/ObjStarLimit/ImgStarLimit");
    public MarkRow ListStar => field ??= Block<MarkRow>("Content/FurDisplay/ObjStarLimit/Star");

    /// <summary>
    /// Shows the property level that is needed: its crown picks the sprite, and every mark in the
    /// row stays visible while lv_star of them are filled.
    /// </summary>
    public void ShowStarLimit(tPropertyLv needed)
    {
        ObjStarLimit.Active = true;
        ImgStarLimit.Sprite = GetSprite($"{needed.lv_crown}_1");
        TmpStarLimit.Text = LanguageUtility.ToWords(needed.lv_name);
        ListStar.Show(ListStar.Marks.Count, needed.lv_star);
    }

    /// <summary>
    /// Takes the row of the level to be bought, not the level owned. Its cost must hold two
    /// entries: the item's id, then the amount.
    /// </summary>
    public void ShowOffer(tFurniture next)
    {
        // Level 1 is the first purchase and reads as Buy; any higher level reads as Upgrade.
        TmpBuyVerb.Text = LanguageUtility.ToWords(next.level == 1 ? RoomInfoTexts.Buy : RoomInfoTexts.Upgrade);
        IconBuyCost.Sprite = GetSprite(GamePlayer.GetModel<BagModel>().GetSourceIcon((uint)next.cost[0]));
        TmpBuyCost.Text = BagController.SeparateNumberWithComma((uint)next.cost[1]);
        BtnBuy.Node.Active = BtnBuy.Enabled = true;
    }

    // The whole view slides, not just its panel, so that the hand stays on whatever it points at.
    protected override void OnBeginShow(Action onShowFinish)
    {
        // The start position is set before the tween, which then runs from 420 below up to 0. The
        // finish callback runs only when the tween ends.
        ViewRoot.Rect.At = new Vector2(0, -SlideDistance);
        _transitionTween = ViewRoot.TweenAtY(0, SlideSeconds).Eased(Ease.OutCubic).Then(onShowFinish);
    }
}
