namespace Wexo.Game;

/// <summary>The phone's home screen: the apps of the configuration, each with its badge.</summary>
[Feature(SystemEntry.SystemEntry_Phone)]
public sealed class PhoneController : Controller
{
    private const string AppItemPath = "UI/Unit/Phone/appItem.prefab";

    private readonly ViewSlot<UIPhoneView> _view;

    public PhoneController() => _view = new(Wire, failed: Exit);

    /// <summary>Has the badges of the apps and of the main screen counted again.</summary>
    public static void RecountBadges()
    {
        EventEmitter.Emit(EventCollection.getNumPhoneEvent);
        EventEmitter.Emit(EventCollection.getNumHostEvent);
    }

    public override void OnRegisterPersistentEvent() => EventEmitter.Register<GetNumPhoneEvent>(RefreshBadges);

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        _view.Show(_ => RefreshApp(), shown: UIManager.UnlockInput);
    }

    public override void OnExited()
    {
        base.OnExited();
        _view.Hide();
    }

    private static int BadgeOf(string key) => key switch
    {
        "Chat" => GamePlayer.GetModel<PhoneModel>().GetAllMessageCount(),
        "Bank" => GamePlayer.GetModel<PhoneModel>().GetBankRedPointCount(),
        "WexoMail" => GamePlayer.GetModel<WexoMailModel>().CheckMailRedPoint(),
        _ => 0,
    };

    private static void OpenApp(string key)
    {
        bool isKnown = Enum.TryParse($"{nameof(SystemEntry)}_{key}", out SystemEntry app) && ControllerManager.Controllers.ContainsKey(app);
        if (!isKnown) ULogger.Error(0, "The phone has no app {0}", key);
        if (!isKnown || ControllerManager.SystemIsOpened(app)) return;
        UIManager.LockInput(true);
        ControllerManager.OpenSystem(app);
    }

    private void Wire(UIPhoneView view)
    {
        view.btnQuit.OnClick(Exit, Sounds.PanelCloses);
        GameObjectPool.InitPool(
            AppItemPath, tGlobal.GetAPPCount(), LoadingSetting.Instance.GetLoadUi, LoaderMgr.Priority.UI, LoaderMgr.Channel.UI,
            GameObjectPoolInflationType.Increment, _ => RefreshApp());
    }

    private void RefreshApp()
    {
        if (!GameObjectPool.PoolIsInit(AppItemPath) || _view.Loaded is not { } view) return;
        foreach (PhoneAppIcon icon in view.appList.Values.Reverse()) GameObjectPool.Recycle(icon.Root);
        view.appList.Clear();
        for (int index = 0; index < tGlobal.GetAPPCount(); index++)
        {
            string key = tGlobal.GetAPPController(index);
            PhoneAppIcon icon = view.appList[key] = GameObjectPool.Allocate(AppItemPath)!.AsRow<PhoneAppIcon>();
            icon.Root.Attach(view.appRoot);
            icon.Name.Text = LanguageUtility.ToWords(tGlobal.GetAPPName(index));
            icon.Icon.Sprite = view.GetSprite(tGlobal.GetAPPIcon(index));
            icon.Btn.OnClick(() => OpenApp(key));
        }

        RefreshBadges();
    }

    private void RefreshBadges()
    {
        foreach ((string key, PhoneAppIcon icon) in _view.Loaded?.appList ?? []) icon.ShowBadge(BadgeOf(key));
    }
}
