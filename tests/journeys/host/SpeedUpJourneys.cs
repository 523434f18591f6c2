/*
 * Plays the speed-up button in a running tower: holding it runs the clock at three times its pace
 * and uses up a saved gauge. A journey starts its own game through Driver, works the button by
 * Hold or by raw pointer input, then compares Clock.Scale and the saved gauge with figures from
 * the global table.
 */
namespace Wexo.Tests;

public class SpeedUpJourneys
{
    private static BaseData Saved => GamePlayer.MainPlayer.PlayerData.BaseData;
    private static float Full => tGlobal.Value(GlobalId.SpeedUpGauge);

    [GameFact]
    public void Holding_triples_the_rent_and_drains_the_gauge_which_refills_and_is_saved()
    {
        Driver game = Driver.StartInTower();
        List<int> ticks = TestTower.Hear((DisplayEarnEvent earned) => earned.earnNum);
        game.Hold("BtnSpeedUp", 21);
        // Twenty-one seconds held at triple pace make 63 seconds of rent time, enough for two
        // ticks of thirty. The gauge, in contrast, drains by the 21 unscaled seconds.
        Assert.Equal(2, ticks.Count);
        Assert.Equal(1, Clock.Scale);
        Assert.Equal(Full - 21 * tGlobal.Value(GlobalId.SpeedUpDrain), Saved.speedUpValue, 0.5);

        float refilled = Saved.speedUpValue + 10 * tGlobal.Value(GlobalId.SpeedUpRefill);
        game.Until(() => Saved.speedUpValue == refilled, 13).Away(600, again =>
        {
            again.InTower();
            Assert.Equal(refilled, Saved.speedUpValue);
        });
    }

    [GameFact]
    public void An_empty_gauge_ends_the_hold_and_only_a_finished_advert_refills_it()
    {
        Driver game = Driver.StartInTower();
        Saved.SetSpeedUpValue(1, save: true);
        game.Hold("BtnSpeedUp", 2).Expect("UITimeSpeedUpView");
        Assert.Equal((1, 0), (Clock.Scale, Saved.speedUpValue));
        Assert.Single(LocalSdk.Current.Events("speedup_over"));

        // The script covers one advert: the first tap is cancelled and leaves the gauge at zero,
        // the second runs to its end and fills it.
        LocalSdk.Current.Script("showRewardVideoAd", SdkOutcome.Cancelled);
        game.Tap("btn_Reply").Wait(12);
        Assert.Equal(0, Saved.speedUpValue);
        game.Tap("btn_Reply").Gone("UITimeSpeedUpView", 2);
        Assert.Equal(Full, Saved.speedUpValue);
    }

    [GameTheory]
    [InlineData("released outside the window")]
    [InlineData("focus lost")]
    [InlineData("button folded away")]
    public void The_hold_ends_however_the_finger_leaves(string how)
    {
        Driver game = Driver.StartInTower().Settle();
        InputFeed.PointerDown(game.Find("BtnSpeedUp").Rect.WorldArea.Centre);
        game.Wait(0.5);
        Assert.Equal(3, Clock.Scale);

        // A name without a branch of its own falls to the last one, a release.
        if (how == "focus lost") InputFeed.FocusLost();
        else if (how == "button folded away") EventEmitter.Emit(new ReturnBtnEvent());
        else InputFeed.PointerUp(new Vector2(2000, -50));
        game.Step(3);
        Assert.Equal((1, false), (Clock.Scale, GameTimeManager.speedUp));
    }
}
