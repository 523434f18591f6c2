/*
 * Drives the platform layer against a scripted SDK that records the calls it receives and sends
 * back prepared answers. LogIn brings the player through the first calls and returns that SDK;
 * Script then sets what the next call of a method will hear. Answers arrive in a later frame, so
 * tests step the sandbox before they look at what the callbacks recorded.
 */
namespace Wexo.Tests;

public class DomesticImplTests
{
    private static NativeImpl Platform => NativeMgr.Current;

    [GameTheory]
    [InlineData(Channel.Normal, NativeTag.Inner, "initSDK getGMSwitch login")]
    [InlineData(Channel.Foreign, NativeTag.Haiwai, "initSDK getGMSwitch login")]
    [InlineData(Channel.China, NativeTag.Csj, "initSDK checkRealName getGMSwitch login trackEvent joinQQGroup")]
    public void The_channel_decides_the_flavour_and_the_first_calls(Channel channel, NativeTag tag, string calls)
    {
        PackageSetting.Instance.Channel = channel;
        var sdk = TestPlayer.LogIn();
        // Shows up in the recorded calls as joinQQGroup on the China channel only; the other two
        // ignore it.
        Platform.OpenQQ();

        Assert.Equal(tag, Platform.GetNativeTag());
        Assert.Equal(calls.Split(' '), sdk.Calls.Select(call => call.Method));
        Assert.Equal(["#ADAdaptor", "LoginCallBack", "1"], sdk.CallsOf("login").Single().Args);
        // The app key must not be passed along in any argument.
        Assert.DoesNotContain(SdkSetting.Instance.SdkAppKey, sdk.Calls.SelectMany(call => call.Args));
        Assert.False(Platform.cloubParams.gm);
    }

    [GameTheory]
    [InlineData("")]
    [InlineData("{\"result\":")]
    [InlineData("[1]")]
    [InlineData("{}")]
    [InlineData("{\"result\":\"failed\"}")]
    public void An_unusable_answer_reaches_every_caller_once_as_a_failure(string answer)
    {
        var sdk = TestPlayer.LogIn();
        string[] methods =
            ["login", "requestGameData", "uploadGameDataByVer", "deleteGameData", "useRedeemCode", "getEmailInfo", "receiveEmail"];
        // Each call gets the same bad answer twice, so a callback that is not dropped after its
        // first use would add a second entry.
        foreach (var method in methods) sdk.Script(method, answer, answer);
        List<bool> failed = [];

        Platform.Login(LoginPlatform.Visitor, (_, loggedIn, _) => failed.Add(!loggedIn));
        Platform.GetRemoteData((code, save) => failed.Add(code == LocalCode.FAILED && save is null));
        Platform.SaveData("save", "1.1.0", (code, time) => failed.Add(code == LocalCode.FAILED && time == 0));
        Platform.DeleteRemoteData(deleted => failed.Add(!deleted));
        Platform.ExchangeCode("WELCOME", (code, gifts) => failed.Add(code == -1 && gifts == ""));
        Platform.PullMailList((code, mails) => failed.Add(code == LocalCode.FAILED && mails is null));
        Platform.SetMailRecived(1, code => failed.Add(code == LocalCode.FAILED));
        Sandbox.Step();

        // One true per method checks both things at once: seven answers in all, each with the
        // failure values of its own call.
        Assert.Equal(methods.Select(_ => true), failed);
    }

    [GameFact]
    public void A_login_needs_no_links_and_an_error_in_its_callback_is_not_swallowed()
    {
        // The user id looks like a date, so a JSON reader that converts dates would change it. The
        // answer has no links, which must leave lineUrl empty instead of failing the login.
        TestPlayer.LogIn().Script("login", """{"result":"succeed","userId":"2027-01-04T09:00:00","subpackage":"us"}""");
        Platform.Login(LoginPlatform.Visitor, (_, _, _) => throw new TimeoutException());

        Sandbox.ExpectFault<TimeoutException>(() => Sandbox.Step());

        // The callback threw, yet the id and the subpackage from the answer are in place.
        Assert.Equal(("2027-01-04T09:00:00", ESubIapType.US, ""), (Platform._openId, Platform.GetSubIapType(), Platform.lineUrl));
    }

    [GameFact]
    public void Overlapping_uploads_are_answered_in_call_order()
    {
        // Only the first upload is scripted to fail, and it has no callback. The second must hear
        // its own SUCCESS and not the failure that arrives before it.
        TestPlayer.LogIn().Script("uploadGameDataByVer", SdkOutcome.Failed);
        List<LocalCode> heard = [];

        Platform.SaveData("timed", "1.1.0", null);
        Platform.SaveData("by hand", "1.1.0", (code, _) => heard.Add(code));
        Sandbox.Step();

        Assert.Equal([LocalCode.SUCCESS], heard);
    }

    [GameFact]
    public void Funnel_events_are_reported_in_the_first_run_only()
    {
        // Counts the log lines that carry the event marker. The level has to be raised first, or
        // nothing would reach the sink.
        static int Reported()
        {
            var lines = 0;
            ULogger.LogLv = ULogger.LogLevel.DEBUG;
            ULogger.Sink = (_, line) => lines += line.Contains("wx新手打点") ? 1 : 0;
            Platform.WxNewUserEvent("firstframe");
            Platform.WxNewUserEvent("login");
            return lines;
        }

        Assert.Equal(2, Reported());
        // The same two events now give 0 lines, so the end of the first run is remembered across a
        // restart.
        Sandbox.Restart(() => Assert.Equal(0, Reported()));
    }
}
