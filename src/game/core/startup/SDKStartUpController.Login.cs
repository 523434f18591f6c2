namespace Wexo.Game;

public sealed partial class SDKStartUpController
{
    private void CheckLogin()
    {
        ULogger.Log(0, "sdk：开始检查登陆");
        _isNewInstall = StoredPlatform == LoginPlatform.None;
        if (_isNewInstall && PlatformExtension.BenchLevel == PlatformExtension.PhoneBenchLevel.High) _sdkmodel.SetFigureAnimation(true);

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
        // TODO(UILoginView): ShowSelectLoginView, then hide UIPatcherView's progress bar.
    }

    private void ShowLoginFailure()
    {
        // TODO(UILoginView): ShowSelectLoginView, then hide SelectRoot and show LoginFail.
    }

    // TODO(UILoginView): ShowSelectLoginView(onShow) creates the view once (own canvas above the loading screen's order 10000), shows it
    // unrecorded and runs onShow. Each of Sdk.LoginPlatorm gets its button, whose click logs "选择登陆方式{0}", hides SelectRoot and runs
    // DoLogin. RetryBtn shows SelectRoot, hides LoginFail and hides the progress bar.
}
