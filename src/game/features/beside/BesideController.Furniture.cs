/*
 * Lists an open shop's furniture and raises the selected piece one level at a time. A tap runs
 * OnItemClick, then CommonSetFurInfoData, which tells listeners and lets DisplayFurInfo work out
 * _offer. BuyFur acts only on that offer: it checks the piece required first, takes the price and
 * calls Raise, which updates the model, the list and the rent. FinishPurchase ends the pause after
 * PurchaseSeconds and shows the next level. _pieces, _selectIndex, _offer and IsBuyFur tie these
 * steps together.
 */
namespace Wexo.Game;

// The list of an open shop's furniture, and buying it with manuals.
public sealed partial class BesideController
{
    private const float PurchaseSeconds = 0.35f;
    private const string Gain = "<color=#1CCAFF>";
    private const string TooFewColour = "#ffb0a8";
    private const string EnoughColour = "#fffe9e";

    private List<Furniture> _pieces = [];
    private int _selectIndex;

    /// <summary>The next level of the selected piece, if it can be bought.</summary>
    private tFurniture? _offer;

    /// <summary>Set for the moment in which a purchase is shown; nothing else can be selected or bought meanwhile.</summary>
    public bool IsBuyFur { get; set; }

    /// <summary>
    /// Needs a filled list and _selectIndex within it; OnItemClick checks a new index with IsSlot.
    /// </summary>
    private Furniture Selected => _pieces[_selectIndex];

    /// <summary>The row of a piece's level, or of level 1 until it is bought.</summary>
    private static tFurniture RowOf(Furniture piece) => RoomController.GetFurConfigByCateAndLvl(piece.Category, Math.Max(piece.Lvl, 1))
        ?? throw new KeyNotFoundException($"Furniture {piece.Category} has no level {piece.Lvl}");

    /// <summary>
    /// Yields a line for each property the next row has. If both rows are the same, as at the last
    /// level or before the first purchase, no gain is shown, only the value.
    /// </summary>
    private static IEnumerable<(string Icon, string Words)> Describe(tFurniture next, tFurniture cur)
    {
        if (next.score != 0)
        {
            yield return ("icon_leaf", next.score > cur.score
                ? LanguageUtility.Format(CommonTexts.EnvironmentScoreGain, next.score - cur.score)
                : LanguageUtility.ToWords(CommonTexts.EnvironmentScore) + next.score);
        }

        if (next.rent_addition != 0)
        {
            (int rent, string unit) = (cur.rent_addition, LanguageUtility.ToWords(BesideTexts.PerOrder));
            // With rent 30 now and 45 next, 30+15 is shown, the 15 in the Gain colour.
            int more = next.rent_addition - rent;
            yield return ("icon_shop_cash", more > 0 ? $"{rent}+{Gain}{more}{unit}</color>" : $"{rent}{unit}");
        }

        if (next.time == 0) yield break;
        // A fall has no plus, because the number brings its own minus: 6 to 5.5 reads 6.0-0.5/30S.
        yield return ("OfflineLimit", (next.time - cur.time) switch
        {
            > 0 and var more => $"{cur.time}+{Gain}{more}/30S</color>",
            < 0 and var less => $"{cur.time:0.0}{Gain}{less:0.0}/30S</color>",
            _ => $"{cur.time}/30S",
        });
    }

    private static void OfferWaysToManuals(uint itemId, uint price)
    {
        // Asks for the missing amount: price 50 with 20 held gives 30. Math.Min keeps it at 0 when
        // more is held, where unsigned subtraction would wrap.
        ItemWayController.OpenFor(itemId, price - Math.Min(price, BagController.GetItemCount(itemId)));
        ItemWayController.itemWayInfo.ClickActionCallBack(way => GameAnalytics.NewBusinessEvent("investlack_jump", ("type", way + 1)));
    }

    private bool IsSlot(int index) => index >= 0 && index < _pieces.Count;

    /// <summary>
    /// Redraws the whole list, so that the old and the new selection both get their right scale.
    /// </summary>
    private void DisplayItem() => Panel.ScrollItem.Show<RoomFurItem>(_pieces.Count, (row, index) =>
    {
        Furniture piece = _pieces[index];
        (row.Root.Name, row.Lvl) = ($"Item{index}", piece.Lvl);
        row.Show(Panel, RowOf(piece).icon, Table<tFurnitureType>.FindItemByID(piece.Category)?.object_lock);
        row.SetSelected(index == _selectIndex, RoomFurItem.BesideSelectedScale, RoomFurItem.BesideScale);
        row.BtnClick.OnClick(() => OnItemClick(index));
    });

    private void OnItemClick(int index)
    {
        if (IsBuyFur || index == _selectIndex || !IsSlot(index)) return;

        _selectIndex = index;
        DisplayItem();
        CommonSetFurInfoData();
    }

    private void CommonSetFurInfoData()
    {
        EventEmitter.Emit(EventCollection.recyclePreBuyEvent);
        Furniture piece = Selected;
        var select = EventCollection.SelectBesideFurEvent;
        (select.besideId, select.category, select.lvl, select.index) = (Shop.Id, piece.Category, Math.Max(piece.Lvl, 1), piece.Index);
        EventEmitter.Emit(select);
        // The slot is named by category and index, such as 12_0; without one the floor is not
        // moved to it.
        if (_entity.TransFurniture?.Find($"{piece.Category}_{piece.Index}") is { } slot) FloorController.LookAt(slot.Position);

        // A piece not yet bought has Lvl 0, so next is level 1, the same row that RowOf gives.
        tFurniture? next = RoomController.GetFurConfigByCateAndLvl(piece.Category, piece.Lvl + 1);
        DisplayFurInfo(next ?? RowOf(piece), RowOf(piece), isMaxLvl: next is null);
    }

    private void DisplayFurInfo(tFurniture next, tFurniture cur, bool isMaxLvl)
    {
        Panel.IconFur.Sprite = Panel.GetSprite(next.icon);
        (Panel.TmpFurName.Text, Panel.TmpFurLvl.Text) = (LanguageUtility.ToWords(next.name), $"{next.level}");
        Panel.ListFurPropertyItem.Show(Describe(next, cur), (row, line) =>
            (row.ImgIcon.Sprite, row.Tmp.Text) = (Panel.GetSprite(line.Icon), line.Words));

        // Exactly totalLv stars are enough. At the last level next is the current row, so stars
        // are not asked for.
        bool lacksStars = !isMaxLvl && BagController.GetStarNum() < next.totalLv;
        _offer = isMaxLvl || lacksStars ? null : next;
        (Panel.ObjMax.Active, Panel.ObjStarLimit.Active, Panel.BtnBuy.Node.Active) = (isMaxLvl, false, _offer is not null);
        if (lacksStars) Panel.ShowStarLimit(Table<tPropertyLv>.Get((uint)next.totalLv));
        if (_offer is null) return;

        Panel.ShowOffer(next);
        RefreshManual();
    }

    private void RefreshManual()
    {
        if (_offer is null) return;

        (uint held, uint price) = (BagController.GetItemCount(BagController.GetManualSourceId()), (uint)_offer.cost[1]);
        // Equal counts as enough: 20 held for a price of 20 gives EnoughColour.
        string colour = held < price ? TooFewColour : EnoughColour;
        Panel.TmpManual.Text = $"<color={colour}>{BagController.SeparateNumberWithComma(held)}</color>";
        Panel.TmpBuyCost.Text = $"/{BagController.SeparateNumberWithComma(price)}";
    }

    private void BuyFur()
    {
        if (!IsOpen || IsBuyFur || _offer is not { } offer) return;

        // No such row means nothing is required first. This is checked before TryPurchase, so a
        // refusal costs nothing.
        var first = Table<tFurniture>.FindItemByID((uint)RowOf(Selected).hire_condition);
        if (first is not null && !BesideModel.HasHireFur(Shop, first.furniture_id, first.level))
        {
            Tips.ShowTips(LanguageUtility.Format(RoomInfoTexts.NeedsFirst, LanguageUtility.ToWords(first.name)));
            return;
        }

        (uint itemId, uint price) = ((uint)offer.cost[0], (uint)offer.cost[1]);
        if (!BagController.TryPurchase(EPurchaseWay.BuyFur, itemId, price))
        {
            OfferWaysToManuals(itemId, price);
            return;
        }

        (IsBuyFur, Panel.BtnBuy.Enabled) = (true, false);
        // IsBuyFur is already set, so taps during the pause can neither select nor buy.
        FurnitureReports.Purchase(offer, _entity.tSurroundingLevel.id, "manual");
        Raise(Selected);
        Tween.Later(PurchaseSeconds, FinishPurchase);
    }

    private void Raise(Furniture piece)
    {
        Model.NotifyFurUp(Shop, piece, 1);
        DisplayItem();
        RefreshProgress();
        Model.UpdateBesideRentInfo(_entity);
        _entity.UpdateFurnitureRequire();

        // Filled after NotifyFurUp, so the event carries the level after the raise.
        var bought = EventCollection.BuyBesideFurEvent;
        (bought.besideId, bought.isGMBuy) = (Shop.Id, false);
        (bought.category, bought.lvl, bought.index) = (piece.Category, piece.Lvl, piece.Index);
        EventEmitter.Emit(bought);
        GameAnalytics.NewBusinessEvent("surrounding_up", ("ID", Shop.Id), ("LV", Shop.Lvl));
        RefreshInfo();
    }

    private void FinishPurchase()
    {
        // Cleared even if the view has gone, or later purchases would stay blocked. The next offer
        // is worked out only if the view is still shown.
        IsBuyFur = false;
        _uIBesideInfoView.Loaded?.BtnBuy.Enabled = true;
        IfShown(CommonSetFurInfoData);
    }
}
