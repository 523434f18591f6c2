using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

// Where the hand points in each view. Lists are searched after a delay, once their rows have been placed.
public sealed partial class HostController
{
    private const float _delayTime = 0.35f;
    private const float QueueHandSeconds = _delayTime + 0.3f;
    private const float TabSwitchSeconds = 0.2f;

    private EventAdaptor? _handedManager;

    private static Node? KeyButton(View view) => view switch
    {
        BuildPanel panel => panel.BtnBuild.Node,
        FurniturePanel panel => panel.BtnBuy.Node,
        UICityMapView map => CheckCityMap(map),
        UIComposeView panel => panel.BtnShop.Node,
        UILotteryView panel => panel.loot1Btn.Node,
        UIPEDetailView panel => panel.BtnTrain.Node,
        _ => null,
    };

    private static EPropertyCondition FirstUnmetCondition()
    {
        tPropertyLv next = Table<tPropertyLv>.Get(Math.Min(BagController.GetStarNum() + 1, _hostModel.GetMaxPropertyLvl()));
        int[] needs = [next.furniture, next.company, next.environment];
        return Enum.GetValues<EPropertyCondition>().FirstOrDefault(condition => needs[(int)condition] > _floorModel.GetTotalScore(condition));
    }

    private static tManager? CheapestToTrain() => Saved.PEData.DicPEInfo.Values
        .Select(info => (Info: info, Row: Table<tManager>.Get(info.Id)))
        .Where(manager => manager.Info.State > EPEState.Cruit && !manager.Info.IsMaxLvl())
        .OrderBy(manager => manager.Row.consume_num[manager.Info.Lvl])
        .Select(manager => manager.Row)
        .FirstOrDefault();

    private void FindTarget(View view)
    {
        if (view.ViewId == eVIEW_ID.eVIEW_ID_PROPERTY_INFO_VIEW) TimerMgr.StartTimeTick(_delayTime, _ => DealyCheckPropertyLvl(view));
        else if (view.ViewId == eVIEW_ID.eVIEW_ID_PE_VIEW) FindManager(view);
        else PointAt(KeyButton(view));
    }

    private void DealyCheckPropertyLvl(View view) =>
        PointAt(view.ViewRoot.Find($"Content/Condition/LayoutCondition/Viewport/Content/Item{(int)FirstUnmetCondition()}/Btn"));

    private void FindManager(View view)
    {
        int wanted = PropertyPersonController.IsPEViewHand;
        uint named = PropertyPersonController.HandOnManager;
        (PropertyPersonController.IsPEViewHand, PropertyPersonController.HandOnManager) = (0, 0);
        if (wanted == PropertyPersonController.RecruitHand) TimerMgr.StartTimeTick(_delayTime, _ => DealyCheckPE(view, named));
        else if (wanted == PropertyPersonController.TrainHand) TimerMgr.StartTimeTick(_delayTime, _ => DealyCheckTrainPE(view));
        else PointAt(null);
    }

    /// <summary>The city map marks the first open district with a building that waits for the player.</summary>
    private static Node? CheckCityMap(UICityMapView map) => map.HandTarget;

    /// <summary>A hire task names its manager, who need not be the first of his tab; without a name the first card is meant.</summary>
    private void DealyCheckPE(View view, uint named)
    {
        if (named == 0) PointAtManager(view, 0);
        else if (!view.IsShowed || Table<tManager>.FindItemByID(named) is not { tab: > 0 } manager) PointAt(null);
        else PointAtListed(view, manager);
    }

    private void DealyCheckTrainPE(View view)
    {
        if (!view.IsShowed || CheapestToTrain() is not { tab: > 0 } manager)
        {
            PointAt(null);
            return;
        }

        PointAtListed(view, manager);
    }

    /// <summary>Brings the manager's tab up and his card into the list, then points at it once the list has moved.</summary>
    private void PointAtListed(View view, tManager manager)
    {
        int index = _propertyPersonModel.GetManagerIdsByType((EPEType)manager.tab).IndexOf(manager.id);
        CheckTrainPEView choice = EventCollection.CheckTrainPEView;
        (choice.type, choice.peID, choice.peIndex) = (manager.tab, (int)manager.id, index);
        if (index >= 0) EventEmitter.Emit(choice);
        TimerMgr.StartTimeTick(TabSwitchSeconds, _ => PointAtManager(view, index));
    }

    /// <summary>
    /// The whole card is the manager's button, and its words fill its right side: the finger rests on the portrait, where the hand
    /// covers none of them. The next tap on that manager carries the hand on into the detail view.
    /// </summary>
    private void PointAtManager(View view, int index)
    {
        Node? item = view.ViewRoot.Find($"Content/LayoutScroll/Viewport/Content/Item{index}");
        Node? card = item?.Find("UnLock/BtnClick");
        PointAt(card.IfAlive() is { ActiveInScene: true } ? item!.Find("ImgMask") : null, atItsMiddle: true);
        _handedManager?.onPointerClick -= HandOnToDetail;
        _handedManager = card?.Get<EventAdaptor>();
        _handedManager?.onPointerClick += HandOnToDetail;
    }

    private void HandOnToDetail(EventAdaptor? card, PointerEvent? pointer)
    {
        _handedManager?.onPointerClick -= HandOnToDetail;
        RequestHand(eVIEW_ID.eVIEW_ID_PE_DETAIL_VIEW);
    }

    private void CheckQueuePos(uint building)
    {
        if (BesideManager.GetBesideEntity(building)?.BesideEntry?.ListQueuePerson is not [{ bubbleMsg: { } bubble }, ..]) return;
        PointIntoScene(bubble.GetOrderTrans().Position);
    }
}
