/*
 * Picks a login platform, logs in through the SDK and passes control on to the service check.
 * CheckLogin runs after the real-name step and either calls DoLogin at once or shows the choice,
 * whose buttons call it. The answer reaches OnLoginResult, which continues to CheckServiceStatus
 * or shows the failure panel, whose retry button leads back to the choice.
 */
namespace Wexo.Game;

public sealed partial class SDKStartUpController
{
    // Its buttons are silent, because the sound table loads only after the login.
    private ViewSlot<UILoginView>? _uiLoginView;

    private ViewSlot<UILoginView> LoginView => _uiLoginView ??= new(WireLoginView, failed: () => StartUpDialog.Show());

    private void CheckLogin()
    {
        ULogger.Log(0, "sdk：开始检查登陆");
        // Read before HandleRemoteData stores the platform of this login, after which a first
        // start would look like a later one.
        _isNewInstall = StoredPlatform == LoginPlatform.None;
        if (_isNewInstall && PlatformExtension.BenchLevel == PlatformExtension.PhoneBenchLevel.High) _sdkmodel.SetFigureAnimation(true);

        // A sole platform is used whatever is stored. With several on offer, a stored Visitor is
        // asked again, while another stored platform logs in directly.
        if (Sdk.LoginPlatorm is [var only]) DoLogin(only);
        else if (!_isNewInstall && StoredPlatform != LoginPlatform.Visitor) DoLogin(StoredPlatform);
        else ShowPlatformChoice();
    }

    private void DoLogin(LoginPlatform platform)
    {
        ULogger.Log(0, "sdk：调用登陆{0}", platform);
        _loginPlatform = platform;
        Sdk.Login(platform, OnLoginResult);
    }

    private void OnLoginResult(LoginPlatform platform, bool succeeded, string message)
    {
        ULogger.Log(0, "sdk：登陆结果 {0} {1}", succeeded, message);
        if (!succeeded)
        {
            ShowLoginFailure();
            ReportLogin(platform, succeeded);
            return;
        }

        // A success with any other message stops here, before the user ID is set or a save is
        // read.
        if (message != NativeImpl.LoginOk)
        {
            StartUpDialog.Show();
            return;
        }

        ReportLogin(platform, succeeded);
        UIPatcherView.ShowProgressBar = true;
        UIPatcherView.InitialProgressBar = LoggedInPercent;
        _sdkmodel.SetUserID(Sdk._openId);
        ULogger.Log(0, "sdk：初始化data {0}", _sdkmodel.UserID);
        // Takes the user ID, so SetUserID must come first.
        DataEncryExtension.Init(Sdk.cloubParams.dataKey, _sdkmodel.UserID);
        CheckServiceStatus();
    }

    private static void ReportLogin(LoginPlatform platform, bool succeeded)
    {
        GameAnalytics.NewBusinessEvent("login_archive", ("login_result", succeeded), ("archive_result", true), ("login_type", platform));
        Sdk.WxNewUserEvent("login_archive");
    }

    private void ShowPlatformChoice()
    {
        ULogger.Log(0, "sdk：选择登陆方式");
        ShowSelectLoginView(_ => UIPatcherView.ShowProgressBar = false);
    }

    /// <summary>
    /// Also shown by ReadRemoteData when the cloud save cannot be fetched.
    /// </summary>
    private void ShowLoginFailure() => ShowSelectLoginView(view => ShowFailure(view, true));

    private void ShowSelectLoginView(Action<UILoginView> onShow) => LoginView.Show(onShow);

    private void WireLoginView(UILoginView view)
    {
        foreach (var platform in Sdk.LoginPlatorm)
        {
            view.Platforms[platform].Node.Active = true;
            view.Platforms[platform].OnClick(() => Choose(platform), Sounds.None);
        }

        view.RetryBtn.OnClick(Retry, Sounds.None);

        void Choose(LoginPlatform platform)
        {
            ULogger.Dbg(0, "选择登陆方式{0}", platform);
            view.SelectRoot.Active = false;
            DoLogin(platform);
        }

        // Starts no login itself: the player picks a platform again.
        void Retry()
        {
            ShowFailure(view, false);
            UIPatcherView.ShowProgressBar = false;
        }
    }

    private static void ShowFailure(UILoginView view, bool failed)
    {
        view.SelectRoot.Active = !failed;
        view.LoginFail.Active = failed;
    }
}
