/*
 * Runs two popups for shops that are not open: one starts a building for its price, the other
 * finishes a running one for diamonds. Each Open method looks up the shop, locks input and fills
 * the view, which then carries the shop's id and the price to its button's handler. The handlers
 * check the build state again and take the payment before they notify the model, then leave
 * through CommonExit.
 */
namespace Wexo.Game;

// The popups of a shop that is not open yet: building it, and finishing that for diamonds.
public sealed partial class BesideController
{
    private readonly ViewSlot<UIBesideFastBuildView> _uIFastBuildView;
    private readonly ViewSlot<UINewBesideView> _uINewBesideView;

    private static bool IsInState(uint id, int state) => Model.GetBesideRoomData(id).State == state;

    private void WireFastBuild(UIBesideFastBuildView view)
    {
        view.BtnSure.OnClick(() => BuyFastBuild(view));
        view.CloseWith(CommonExit);
    }

    private void OpenFastBuild(uint id)
    {
        // Must come before LockInput: only the shown callback unlocks, so returning later would
        // leave input locked.
        if (BesideManager.GetBesideEntity(id) is not { } entity) return;

        NativeMgr.PlayBannerAd(true);
        UIManager.LockInput(true);
        _uIFastBuildView.Show(Fill, shown: UIManager.UnlockInput);

        void Fill(UIBesideFastBuildView view)
        {
            view.Id = id;
            view.CountDown(entity.BesideRoomData.BuildTime, entity.tSurroundingType.buildTime);
        }
    }

    private void BuyFastBuild(UIBesideFastBuildView view)
    {
        // The building may have ended while the popup was open. CommonExit then closes it, and the
        // IsShown test below stops the purchase.
        if (!IsInState(view.Id, BuildState.Building)) CommonExit();
        if (!_uIFastBuildView.IsShown) return;
        if (!BagController.TryPurchase(EPurchaseWay.BesideFastBuild, BagController.GetDiamondSourceId(), (uint)view.Cost)) return;

        Model.NotifyBuildEnd(view.Id);
        CommonExit();
    }

    private void WireNewBeside(UINewBesideView view)
    {
        view.BtnBuild.OnClick(() => BtnBuildRoom(view));
        view.Wire(close: CommonExit);
    }

    private void OpenNewBeside(uint lvlId, int newRoomType)
    {
        if (BesideManager.GetBesideEntityByLvlId(lvlId)?.tSurroundingType is not { } type) return;

        NativeMgr.PlayBannerAd(true);
        UIManager.LockInput(true);
        _uINewBesideView.Show(view => RefreshNewRoomBuild(view, type, newRoomType == NewRoomController.StarLocked), UIManager.UnlockInput);
    }

    /// <summary>
    /// buildCost holds the item id at 0 and the amount at 1. The type's id is stored as view.Id and
    /// later used as the room's id.
    /// </summary>
    private void RefreshNewRoomBuild(UINewBesideView view, tSurroundingType type, bool isLocked)
    {
        (view.Id, view.CostId, view.Cost) = (type.id, (uint)type.buildCost[0], (int)type.buildCost[1]);
        if (type.icon != "") view.ImgIcon.Sprite = view.GetSprite(type.icon);
        view.TmpName.Text = LanguageUtility.ToWords(type.name);
        view.TmpDes.Text = LanguageUtility.ToWords(type.des);
        view.SetLocked(isLocked, (uint)type.unlockLv);
        view.TmpCost.Text = view.Cost.ToDisplayString();
        view.ImgCost.Sprite = view.GetSprite(Table<tItem>.Get(view.CostId).icon);
        // Comes last, because it reads the IsLocked, CostId and Cost set above.
        RefreshNewRoomBtn();
    }

    private void RefreshNewRoomBtn()
    {
        UINewBesideView view = _uINewBesideView.View;
        view.BtnBuild.SetUsable(!view.IsLocked && BagController.IsEnough(view.CostId, (uint)view.Cost));
    }

    private void BtnBuildRoom(UINewBesideView view)
    {
        // Keeps a shop that is locked or no longer Unbuilt from being charged.
        if (view.IsLocked || !IsInState(view.Id, BuildState.Unbuilt)) return;
        if (!BagController.TryPurchase(EPurchaseWay.BesideBuild, view.CostId, (uint)view.Cost)) return;

        Model.NotifyBuildStart(view.Id);
        CommonExit();
    }
}
