namespace Wexo.Game;

/// <summary>Announces fresh praise over the main screen, a card at a time, and sends its thumb flying to the mail button.</summary>
[Feature(SystemEntry.SystemEntry_CompanyMailTip)]
public sealed class CompanyMailTipController : Controller
{
    private const string tipItemPath = "UI/Unit/CompanyMail/CompanyMailTip.prefab";
    private const string FlightPath = "Effect/Prefabs/UI_dianzan_start.prefab";
    private const string ImpactPath = "Effect/Prefabs/UI_dianzan_end.prefab";
    private const int PooledCards = 5;
    private const float SecondsBetweenCards = 2;
    private const float FlightSeconds = 0.7f;
    private const float ImpactSeconds = 1;
    private const float ImpactShortOfButton = 30;
    private const float PunchSeconds = 0.2f;
    private const float PunchGrowth = 0.2f;
    private const float PunchDistance = 40;

    private readonly Queue<(uint EmployeeId, uint DialogId)> _tipInfos = new();
    private readonly ViewSlot<UICompanyMailTipView> _tipView;
    private TimeTickInfo? _ticker;

    public CompanyMailTipController() => _tipView = new(failed: Exit);

    private Node Stage => _tipView.View.ViewRoot;

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        if (GameObjectPool.PoolIsInit(tipItemPath))
        {
            Begin();
            return;
        }

        GameObjectPool.InitPool(
            tipItemPath, PooledCards, LoadingSetting.Instance.GetLoadUi, LoaderMgr.Priority.UI, LoaderMgr.Channel.UI,
            GameObjectPoolInflationType.Increment, _ => Begin());
    }

    public override void OnExited()
    {
        base.OnExited();
        _tipView.Hide();
        _tipInfos.Clear();
        if (_ticker is null) return;

        TimerMgr.CancelTicker(_ticker.TickId);
        _ticker = null;
        EventEmitter.Unregister<CompanyMailTurnEvent>(AddTip);
    }

    private void Begin()
    {
        if (!IsOpen) return;

        _tipView.Show(_ =>
        {
            if (_ticker is not null) return;

            EventEmitter.Register<CompanyMailTurnEvent>(AddTip);
            _ticker = TimerMgr.StartTimeTick(0, null, ShowTip, null, int.MaxValue, SecondsBetweenCards);
        });
    }

    private void AddTip(CompanyMailTurnEvent praise) => _tipInfos.Enqueue((praise.employeeId, praise.dialogId));

    private void ShowTip(TickInfoBase tick)
    {
        if (!_tipInfos.TryDequeue(out var praise) || GameObjectPool.Allocate(tipItemPath) is not { } node) return;

        node.SetParent(Stage);
        node.Rect.Stretch();
        node.Active = true;
        var card = node.AsRow<CompanyMailTip>();
        card.Icon.Sprite = _tipView.View.GetSprite(Table<tEmployee>.Get(praise.EmployeeId).character_icon);
        card.Dialog.Text = LanguageUtility.ToWords(praise.DialogId);
        card.Play(() =>
        {
            if (UIManager.GetView<UIHostView>() is { } host) Fly(PlaceOf(card.Good), host.BtnCompanyMail.Node);
            GameObjectPool.Recycle(node);
        });
    }

    private Vector2 PlaceOf(Node node) => UICanvas.ScreenToLocal(Stage, UICanvas.ScreenPointOf(node, node.Rect.Area.Centre));

    private void Fly(Vector2 start, Node button)
    {
        Vector2 end = PlaceOf(button);
        Vector2 heading = start == end ? Vector2.Zero : Vector2.Normalize(end - start);
        Spawn(FlightPath, start, thumb => thumb.TweenLocalPosition(new Vector3(end, 0), FlightSeconds).Eased(Ease.InSine).Then(() =>
        {
            LoaderMgr.DestorySync(thumb);
            Hit(button, end - (heading * ImpactShortOfButton), heading);
        }));
    }

    private void Hit(Node button, Vector2 point, Vector2 heading)
    {
        button.PunchScale(new Vector3(PunchGrowth), PunchSeconds);
        button.PunchAt(heading * PunchDistance, PunchSeconds);
        Spawn(ImpactPath, point, splash =>
        {
            splash.LocalRotation = float.RadiansToDegrees(MathF.Atan2(-heading.X, heading.Y));
            LoaderMgr.DestorySync(splash, ImpactSeconds);
        });
    }

    private void Spawn(string path, Vector2 place, Action<Node> play) => LoaderMgr.LoadAsync<Node>(
        path, LoadingSetting.Instance.GetLoadScene, LoaderMgr.Channel.Scene, LoaderMgr.Priority.LOW_PRIORITY, resident: false,
        (_, template) =>
        {
            if (template is null || _tipView.Loaded is null) return;

            Node effect = LoaderMgr.InstanceSync(template, Stage);
            effect.LocalPosition = new Vector3(place, 0);
            play(effect);
        });
}
