/*
 * Loads the lottery machine, shows it once its task is finished, and keeps its look in step with
 * the player's free draw and coins. The machine sits in one static field, which is null until the
 * template has loaded and again after ReleaseLotteryMachine. Loading registers three events that
 * refresh or reveal it, and releasing takes the same three off again. The nested class wires the
 * taps and picks the animation.
 */
namespace Wexo.Game;

// The lottery machine by the gate, which stands there only while its feature switch is on.
public sealed partial class FloorController
{
    private static LotteryMachine? _lotteryMachine;

    public static Node? LotteryMachineTrans => _lotteryMachine?.MachineGo;

    public static void OnClickLotteryMachine()
    {
        // The nested OnClick is static and would open the lottery with no machine in the scene,
        // hence the check.
        if (_lotteryMachine is not null) LotteryMachine.OnClick();
    }

    private static void CheckLotteryStatus()
    {
        // This only ever reveals the machine; an unfinished task leaves it as it is.
        if (_taskModel.IsFinishTask(tGlobal.Value(GlobalId.EmployeeRevealTask))) LotteryMachineTrans?.Active = true;
    }

    private static void UpdateLotteryMachine() => _lotteryMachine?.Update();

    private static void OnLotteryItemChange(BagItemNumChangeEvent change)
    {
        if (change.Items.Key == BagController.GetLotteryCoinId()) UpdateLotteryMachine();
    }

    private static void ReleaseLotteryMachine()
    {
        if (_lotteryMachine is null) return;

        // The node has to be destroyed before the field is cleared, as it is reached through that
        // field.
        LoaderMgr.DestorySync(_lotteryMachine.MachineGo);
        _lotteryMachine = null;
        EventEmitter.Unregister<LotteryTimeRefreshEvent>(UpdateLotteryMachine);
        EventEmitter.Unregister<BagItemNumChangeEvent>(OnLotteryItemChange);
        EventEmitter.Unregister<FinishTaskEvent>(CheckLotteryStatus);
    }

    private void InitLotteryMachine()
    {
        if (ABTestDefine.ShowLottery()) LoadLotteryMachine();
    }

    /// <summary>Puts the machine up whatever the switch says.</summary>
    public void LoadLotteryMachine() => SceneLoader.LoadStructure(LotteryMachine.Path, LoaderMgr.Priority.LOW_PRIORITY, template =>
    {
        if (template is null) return;

        // The position comes from the room list entry of the present building, with x and y as its
        // first two numbers.
        var at = Table<tRoomList>.Get(Data.BuildingId).lotteryPos;
        Node machine = LoaderMgr.InstanceSync(template, SceneLoader.Root.At("StaticScene"));
        (machine.LocalPosition, machine.Active) = (new Vector3(at[0], at[1], 0), false);
        // The field is set before the two calls below, since both reach the machine through it and
        // would do nothing while it is null.
        _lotteryMachine = new LotteryMachine(machine);
        CheckLotteryStatus();
        UpdateLotteryMachine();
        EventEmitter.Register<LotteryTimeRefreshEvent>(UpdateLotteryMachine);
        EventEmitter.Register<BagItemNumChangeEvent>(OnLotteryItemChange);
        EventEmitter.Register<FinishTaskEvent>(CheckLotteryStatus);
    });

    /// <summary>Dances while a draw can be made, and opens the lottery when tapped.</summary>
    private sealed class LotteryMachine
    {
        public const string Path = "Model/scene/Prefab/Common/LotteryMachine.prefab";

        private const uint ObjectId = 999;

        private readonly Node _tx;
        private readonly Node _coin;
        private readonly WorldEventAdaptor _worldEventAdaptor;
        private readonly Animator _animator;

        public LotteryMachine(Node machineGo)
        {
            MachineGo = machineGo;
            _tx = machineGo.At("Canvas/Bubble/TxLoot");
            _coin = machineGo.At("Canvas/Bubble/ImgCoin");
            _animator = machineGo.At<Animator>("Triangle");
            _worldEventAdaptor = machineGo.At<WorldEventAdaptor>("Triangle");
            // The touch handlers compare against this id, so it must be set for their checks to
            // pass.
            _worldEventAdaptor.ObjectId = ObjectId;
            _worldEventAdaptor.onMouseDown += OnWorldEventClickDown;
            _worldEventAdaptor.onMouseUp += OnWorldEventClickUp;
            machineGo.At<EventAdaptor>("Canvas/Bubble").OnClick(OnClick, Sounds.None);
        }

        public Node MachineGo { get; }

        private static LotteryModel _lotteryModel => GamePlayer.GetModel<LotteryModel>();

        public static void OnClick() => OpenUnlessOpen(SystemEntry.SystemEntry_LotteryController);

        public static void OnWorldEventClickDown(WorldEventAdaptor touch)
        {
            if (touch.ObjectId == ObjectId) SceneTap.Press();
        }

        public static void OnWorldEventClickUp(WorldEventAdaptor touch)
        {
            // A release counts only if SceneTap judges it a tap, so the press handler must have
            // run first.
            if (touch.ObjectId == ObjectId && SceneTap.IsTap()) OnClick();
        }

        public void Update()
        {
            // Either one is enough: a free draw with no coins, or a single coin with no free draw.
            bool isReady = _lotteryModel.CanFreeLoot() || BagController.GetLotteryCoin() > 0;
            _tx.Active = !isReady;
            // The coin and the touch area go on and off together. The bubble has a click handler
            // of its own, which is not changed here.
            _coin.Active = _worldEventAdaptor.Enabled = isReady;

            // The animator starts again with its first state when the machine is shown.
            string state = _animator.First = isReady ? "dance" : "idle";
            // Play is called only for a change of state, so a refresh during the dance does not
            // start it over. A hidden machine is left to the first state set above.
            if (MachineGo.Active && _animator.State != state) _animator.Play(state);
        }
    }
}
