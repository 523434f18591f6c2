/*
 * Checks what a running player reports and uploads, and how uploaded data is wrapped and read
 * back. Tests create a player and then step the frame loop or move the wall clock by hand, so
 * minutes of play pass without waiting. Results are read from the calls and events recorded by the
 * local SDK, or from the codes passed to callbacks.
 */
namespace Wexo.Tests;

public class GamePlayerTests
{
    /// <summary>
    /// Takes the fourth argument of each recorded upload, in call order, so a missing, extra or
    /// swapped upload changes the list.
    /// </summary>
    private static List<string> UploadedVersions => [.. LocalSdk.Current.CallsOf("uploadGameDataByVer").Select(call => call.Args[3])];

    private static void Pass(int seconds)
    {
        for (var i = 0; i < seconds; i++) FrameLoop.Step(1);
    }

    [GameFact]
    public void Online_time_is_reported_every_30_seconds_and_uploaded_every_240()
    {
        TestPlayer.Create();
        // Uploads fall due at 240 and 480 seconds. 495 leaves a margin after the second and stays
        // well short of a third at 720.
        Pass(495);

        Assert.Equal(["240.1.0", "480.2.0"], UploadedVersions);
        Assert.Equal(["{\"onlineTimes\":30}", "{\"onlineTimes\":60}"], LocalSdk.Current.Events("onlinetimes").Take(2));
    }

    [GameFact]
    public void An_upload_by_hand_is_refused_for_360_seconds_after_the_last()
    {
        var player = TestPlayer.Create();
        List<LocalCode> heard = [];
        // The calls come at 0, 300 and 362 seconds. The second is inside the 360 and fails; the
        // third passes only because a refused call does not restart the wait.
        foreach (var wait in (int[])[300, 62, 1])
        {
            player.PlayerUploadData(heard.Add);
            Pass(wait);
        }

        Assert.Equal([LocalCode.SUCCESS, LocalCode.FAILED, LocalCode.SUCCESS], heard);
    }

    [GameFact]
    public void An_upload_by_hand_goes_out_after_the_clock_was_put_back()
    {
        var player = TestPlayer.Create();
        List<LocalCode> heard = [];
        player.PlayerUploadData(heard.Add);
        Pass(1);
        // The last upload now lies two days ahead, so the elapsed time is negative and must not
        // count as a wait. The third call, a second later, is refused because the second upload
        // set a new starting time.
        WallClock.Pin(WallClock.UtcNow.AddDays(-2));
        player.PlayerUploadData(heard.Add);
        Pass(1);
        player.PlayerUploadData(heard.Add);
        Pass(1);

        Assert.Equal([LocalCode.SUCCESS, LocalCode.SUCCESS, LocalCode.FAILED], heard);
    }

    [GameFact]
    public void A_test_channel_is_drawn_once_and_ends_with_the_next_release()
    {
        PackageSetting.Instance.ABTestChannel = ABTestChannel.Random;
        var life = TestPlayer.Create().PlayerData.LifeCycleData;
        life.SetUser(App.Version, "");
        var drawn = life.abTest;
        Assert.InRange(drawn, 1, 3);

        // The outer restart keeps the version and must find the same channel. The inner one
        // changes the version before creating the player, which resets the channel to 0.
        Sandbox.Restart(() =>
        {
            TestPlayer.Create();
            Assert.Equal(drawn, (int)ABTestDefine.GetRuntimeValue());
            Sandbox.Restart(() =>
            {
                App.Version = "99.0.0";
                Assert.Equal(0, TestPlayer.Create().PlayerData.LifeCycleData.abTest);
            });
        });
    }

    [GameFact]
    public void Both_envelope_formats_read_back_and_anything_else_reads_as_nothing()
    {
        TestPlayer.LogIn();
        Dictionary<string, string> entries = new() { ["a"] = "1", ["b"] = "" };
        var envelope = RemoteDataMgr.SaveToRemote_version200(entries, -5);

        Assert.Equal(entries, RemoteDataMgr.TryReadRemoteData(envelope, out var check));
        Assert.Equal(-5, check);
        Assert.Equal(entries, RemoteDataMgr.TryReadRemoteData(RemoteDataMgr.SaveToRemote_version100(entries), out _));

        // Replaces the key for later reads, so it has to follow the successful ones. The default
        // data key stays the same, which leaves the second argument as the only difference.
        DataEncryExtension.Init(SdkSetting.Instance.DefaultDataKey, "somebody else");
        Assert.All([envelope, envelope[..^8], "", "not Base64"], text => Assert.Null(RemoteDataMgr.TryReadRemoteData(text, out _)));
    }
}
