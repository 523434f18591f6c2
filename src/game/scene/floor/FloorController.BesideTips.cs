/*
 * Shows a building's waiting tips as one pile node out of several, flies notes to the award
 * button, and turns the tips into the player's cash. A landed note emits a refresh event for its
 * building instead of redrawing the pile itself. A tap goes from press to release, then to the
 * overload that checks the cash limit, clears the shop's income and fills the bag.
 */
namespace Wexo.Game;

// The tips that pile up by a beside building's door until the player collects them.
public sealed partial class FloorController
{
    private const float TipFlightSeconds = 0.7f;

    private static void RefreshBesideCashTips(BesideEntity entity)
    {
        if (entity.Markers is not { } markers) return;

        (BesideRoomData shop, IReadOnlyList<Node> piles) = (entity.BesideRoomData, markers.TransAwardCash.Children);
        int stage = Math.Clamp(shop.TipCount, 0, piles.Count);
        // With five piles, a count of 3 shows index 2 alone and a count of 9 is clamped to 5 and
        // shows index 4. A count of 0 gives index -1, so no pile shows.
        for (int i = 0; i < piles.Count; i++) piles[i].Active = i == stage - 1 && shop.TipCash != 0;
        markers.ObjAwardTip.Active = stage == piles.Count;
    }

    private static Node GetFlyItem(BesideMarkers markers) =>
        markers.TransFly.Children.FirstOrDefault(item => !item.Active) ?? markers.ObjCashFlyItem.Clone();

    private static void FlyTip(BesideEntity entity)
    {
        if (entity.Markers is not { } markers) return;

        Node notes = GetFlyItem(markers);
        (notes.Active, notes.Position) = (true, entity.TransAward.Position);
        notes.TweenPosition(markers.btnaward.Node.Position, TipFlightSeconds).Then(() =>
        {
            // Hiding the notes also frees them, since GetFlyItem picks the first inactive child.
            notes.Active = false;
            EventCollection.RefreshBesideCashTipsEvent.besideId = entity.BesideRoomData.Id;
            EventEmitter.Emit(EventCollection.RefreshBesideCashTipsEvent);
        });
    }

    private static void BesideAwardClickDown(WorldEventAdaptor box) => SceneTap.Press();

    private static void BesideAwardClickUp(WorldEventAdaptor box)
    {
        if (SceneTap.IsTap() && BesideManager.GetBesideEntity(box.SecondId) is { Markers: { } markers } entity)
        {
            BesideAwardClickUp(entity.BesideRoomData, markers);
        }
    }

    private static void BesideAwardClickUp(BesideRoomData shop, BesideMarkers markers)
    {
        // Read before the income is cleared, because the bag and the collected label need the
        // amount afterwards.
        uint tips = shop.TipCash;
        if (!shop.IsOpen || tips == 0) return;
        if (BagController.GetCashNum() >= BagController.GetCashLimit())
        {
            Tips.ShowBtnTips(LanguageUtility.ToWords(CommonTexts.CashAtLimit), () => CommonClearIncome(shop));
            return;
        }

        CommonClearIncome(shop);
        Vector2 from = Camera.Main!.WorldToScreen(markers.btnaward.Node.Position);
        BagController.AddItem(EAddWay.BesideServerTipMoney, BagController.GetCashSourceId(), tips, EShowType.FlyIcon, from);
        markers.ShowCollected(tips);
    }

    private static void CommonClearIncome(BesideRoomData shop)
    {
        // Logged first, since the amount is read from the shop whose income is cleared next.
        GameAnalytics.NewBusinessEvent("tips_get", ("totallv", BagController.GetStarNum()), ("amount", shop.TipCash));
        _besideModel.ClearIncome(shop.Id);
    }
}
