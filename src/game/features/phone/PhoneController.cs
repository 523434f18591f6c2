/*
 * Builds the phone's home screen from the app configuration and keeps the badges on its icons
 * current. Icons come from an object pool that is set up when the view is wired, and RefreshApp
 * lays them out once both pool and view are ready. The view's appList maps an app's key to its
 * icon; the same key selects the badge count and, through the SystemEntry name, the system that a
 * tap opens. Other controllers call RecountBadges after a change, which reaches the three badge
 * handlers by event.
 */
namespace Wexo.Game;

/// <summary>The phone's home screen: the apps of the configuration, each with its badge.</summary>
[Feature(SystemEntry.SystemEntry_Phone)]
public sealed class PhoneController : Controller
{
    private const string _appItemPath = "UI/Unit/Phone/appItem.prefab";
    private const string ChatApp = "Chat";
    private const string BankApp = "Bank";
    private const string MailApp = "WexoMail";

    private readonly ViewSlot<UIPhoneView> _uIPhoneView;

    public PhoneController() => _uIPhoneView = new(Wire, failed: Exit);

    /// <summary>Has the badges of the apps and of the main screen counted again.</summary>
    public static void RecountBadges()
    {
        EventEmitter.Emit(EventCollection.getNumPhoneEvent);
        EventEmitter.Emit(EventCollection.getNumHostEvent);
    }

    public override void OnRegisterPersistentEvent()
    {
        EventEmitter.Register<GetNumPhoneEvent>(RefreshPhoneRP);
        EventEmitter.Register<GetNumPhoneEvent>(RefreshBankRP);
        EventEmitter.Register<GetNumPhoneEvent>(RefreshWexoMailRP);
    }

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        _uIPhoneView.Show(_ => RefreshApp(), shown: UIManager.UnlockInput);
    }

    public override void OnExited()
    {
        base.OnExited();
        _uIPhoneView.Hide();
    }

    private static PhoneModel _phoneModel => GamePlayer.GetModel<PhoneModel>();

    private static WexoMailModel _wexoMailModel => GamePlayer.GetModel<WexoMailModel>();

    private static int BadgeOf(string key) => key switch
    {
        ChatApp => _phoneModel.GetAllMessageCount(),
        BankApp => _phoneModel.GetBankRedPointCount(),
        MailApp => _wexoMailModel.CheckMailRedPoint(),
        _ => 0,
    };

    private static void OpenApp(string key)
    {
        // The key Chat becomes SystemEntry_Chat. Parsing alone is not enough: the entry must also
        // have a registered controller to open.
        bool isKnown = Enum.TryParse($"{nameof(SystemEntry)}_{key}", out SystemEntry app) && ControllerManager.Controllers.ContainsKey(app);
        if (!isKnown) ULogger.Error(0, "The phone has no app {0}", key);
        if (!isKnown || ControllerManager.SystemIsOpened(app)) return;
        // Locked only after the checks, since an early return would otherwise leave the input
        // locked with nothing opening to release it.
        UIManager.LockInput(true);
        ControllerManager.OpenSystem(app);
    }

    private void Wire(UIPhoneView view)
    {
        view.btnQuit.OnClick(Exit, Sounds.PanelCloses);
        // The pool's callback calls RefreshApp, as showing the view does.
        GameObjectPool.InitPool(
            _appItemPath, tGlobal.GetAPPCount(), LoadingSetting.Instance.GetLoadUi, LoaderMgr.Priority.UI, LoaderMgr.Channel.UI,
            GameObjectPoolInflationType.Increment, _ => RefreshApp());
    }

    private void RefreshApp()
    {
        // Pool and view can become ready in either order; the call that comes too early does
        // nothing and the later one builds the icons.
        if (!GameObjectPool.PoolIsInit(_appItemPath) || _uIPhoneView.Loaded is not { } view) return;
        foreach (PhoneAppIcon icon in view.appList.Values.Reverse()) GameObjectPool.Recycle(icon.Root);
        // The icons now belong to the pool, so the old references must go before new ones are
        // allocated.
        view.appList.Clear();
        for (int index = 0; index < tGlobal.GetAPPCount(); index++)
        {
            string key = tGlobal.GetAPPController(index);
            // Keys must be unique in the configuration: a second app with the same key would
            // replace the first in appList, which recycling and badges rely on.
            PhoneAppIcon icon = view.appList[key] = GameObjectPool.Allocate(_appItemPath)!.AsRow<PhoneAppIcon>();
            icon.Root.Attach(view.appRoot);
            icon.Name.Text = LanguageUtility.ToWords(tGlobal.GetAPPName(index));
            icon.Icon.Sprite = view.GetSprite(tGlobal.GetAPPIcon(index));
            // The key is declared inside the loop, so each handler keeps its own app.
            icon.Btn.OnClick(() => OpenApp(key));
        }

        RefreshBadges();
    }

    private void RefreshBadges()
    {
        foreach ((string key, PhoneAppIcon icon) in _uIPhoneView.Loaded?.appList ?? []) icon.ShowBadge(BadgeOf(key));
    }

    private void RefreshPhoneRP() => RefreshBadge(ChatApp);

    private void RefreshBankRP() => RefreshBadge(BankApp);

    private void RefreshWexoMailRP() => RefreshBadge(MailApp);

    private void RefreshBadge(string key)
    {
        // Nothing happens while the view is not loaded or when the configuration lacks this app.
        if (_uIPhoneView.Loaded?.appList.GetValueOrDefault(key) is { } icon) icon.ShowBadge(BadgeOf(key));
    }
}
