/*
 * Checks that payments, orders and adverts are answered correctly when the SDK succeeds, fails,
 * repeats itself, sends nonsense or stays silent. Buy and Watch start an operation and return a
 * list that its callback fills later, so a test steps a frame before reading it, while OpenOrders
 * steps one itself. A paid order stays open until EndOrder closes it, and a running advert holds
 * Clock.Scale at 0 until it is over.
 */
using static Wexo.FirmWare.ADResult;

namespace Wexo.Tests;

public class PaymentAndAdvertTests
{
    private const string Advert = "showRewardVideoAd";

    private static List<ADResult> Watch()
    {
        List<ADResult> heard = [];
        NativeMgr.PlayAD((int)ADType.RewardAD, "7", "double", 0, result => heard.Add(result.adResult));
        return heard;
    }

    private static List<(IapResult Result, string Order)> Buy(string product)
    {
        List<(IapResult, string)> heard = [];
        NativeMgr.Pay(product, 600, result => heard.Add((result.iapResult, result.businessId)), "Pack");
        return heard;
    }

    private static (string ProductId, string OrderId)[] OpenOrders()
    {
        (string, string)[]? open = null;
        // Null means that the orders could not be read, an empty array that none is open, so a
        // failed query cannot pass for an empty list.
        NativeMgr.Current.QueryOrder((readable, orders) => open = readable ? orders ?? [] : null);
        Sandbox.Step();
        return open!;
    }

    /// <summary>
    /// An unreadable answer counts as a failed payment, but its order stays open (BadJson: Fail,
    /// 1), so what was paid for can still be delivered.
    /// </summary>
    [GameTheory]
    [InlineData(SdkOutcome.Normal, IapResult.Success, 1)]
    [InlineData(SdkOutcome.Twice, IapResult.Success, 1)]
    [InlineData(SdkOutcome.Failed, IapResult.Fail, 0)]
    [InlineData(SdkOutcome.Cancelled, IapResult.Fail, 0)]
    [InlineData(SdkOutcome.BadJson, IapResult.Fail, 1)]
    public void A_payment_is_answered_once_in_the_next_frame(SdkOutcome outcome, IapResult expected, int paidOrders)
    {
        TestPlayer.LogIn().Script("purchase", outcome);
        var heard = Buy("cash1");
        Assert.Empty(heard);

        Sandbox.Step();

        Assert.Equal(expected, Assert.Single(heard).Result);
        Assert.Equal(paidOrders, OpenOrders().Length);
    }

    [GameFact]
    public void An_order_paid_just_before_quitting_is_delivered_once_with_its_goods_on_disk()
    {
        TestPlayer.Create();
        // No frame is stepped, so the payment is never answered in this run and only the open
        // order survives the restart.
        Buy("cash1");

        Sandbox.Restart(() =>
        {
            var amounts = TestPlayer.Create().PlayerData.BaseData;
            var (product, order) = Assert.Single(OpenOrders());
            // The goods are added before the order is closed and nothing is saved explicitly, so
            // EndOrder itself must bring both to disk before the crash.
            amounts.AddItem(3, 60);
            NativeMgr.Current.EndOrder(order, product, 600);

            Sandbox.Crash(() =>
            {
                Assert.Equal(60u, TestPlayer.Create().PlayerData.BaseData.currencys[3]);
                Assert.Empty(OpenOrders());
            });
        });
    }

    [GameFact]
    public void An_order_delivered_while_the_list_is_on_its_way_is_not_listed()
    {
        TestPlayer.LogIn();
        // The payment's answer and the order query fall into the same frame. The callback closes
        // the order before the list is handed over, so the list must leave it out.
        NativeMgr.Pay("cash1", 600, result => NativeMgr.Current.EndOrder(result.businessId, "cash1", 600), "Pack");
        Assert.Empty(OpenOrders());
    }

    [GameFact]
    public void Overlapping_payments_and_adverts_each_hear_their_own_answer()
    {
        var sdk = TestPlayer.LogIn();
        // The scripts are used up in call order: "a" is never answered, "b" twice, and "b2" is
        // cancelled. The advert between them takes none.
        sdk.Script("purchase", SdkOutcome.Never);
        sdk.Script("purchase", SdkOutcome.Twice);
        sdk.Script("purchase", SdkOutcome.Cancelled);
        var (lost, paid, advert, cancelled) = (Buy("a"), Buy("b"), Watch(), Buy("b2"));

        Sandbox.Step();

        Assert.Empty(lost);
        // Index 1, because the unanswered purchase "a" left its own order open at index 0.
        Assert.Equal((IapResult.Success, OpenOrders()[1].OrderId), Assert.Single(paid));
        Assert.Equal(IapResult.Fail, Assert.Single(cancelled).Result);
        Assert.Equal([AD_Reward_Start, AD_Reward_Finished, AD_Reward_Close], advert);
    }

    [GameTheory]
    [InlineData(SdkOutcome.Normal, 1)]
    [InlineData(SdkOutcome.Twice, 1)]
    [InlineData(SdkOutcome.Cancelled, 0)]
    [InlineData(SdkOutcome.Failed, 0)]
    [InlineData(SdkOutcome.BadJson, 0)]
    public void An_advert_pauses_the_game_pays_at_most_once_and_always_resumes(SdkOutcome outcome, int rewards)
    {
        TestPlayer.LogIn().Script(Advert, outcome);
        var heard = Watch();
        // The game stands still from the call on, not only from the SDK's first message.
        Assert.Equal(0, Clock.Scale);

        Sandbox.Step();

        Assert.Equal(rewards, heard.Count(state => state == AD_Reward_Finished));
        Assert.Equal(1, Clock.Scale);
    }

    [GameFact]
    public void An_empty_message_finishes_an_advert_and_an_unknown_one_does_not_pay_again()
    {
        // Three messages for one advert: a click, an empty one that counts as finished, and an
        // unknown one that adds nothing to the list.
        TestPlayer.LogIn().Script(Advert, """{"result":"ad_reward_clicked"}""", "", """{"result":"other"}""");
        var heard = Watch();
        Sandbox.Step();

        Assert.Equal([AD_Reward_Clicked, AD_Reward_Finished], heard);
        Assert.Equal(1, Clock.Scale);
    }

    [GameFact]
    public void The_closing_of_an_advert_does_not_reach_the_one_that_its_reward_started()
    {
        TestPlayer.LogIn();
        List<ADResult>? second = null;
        // The reward of the first advert starts the second from inside the callback; ??= keeps
        // later messages from starting another.
        NativeMgr.PlayAD((int)ADType.RewardAD, "1", "series", 0, result =>
            second ??= result.adResult == AD_Reward_Finished ? Watch() : null);

        Sandbox.Step();
        // The first advert has closed in this frame, but the clock must stay at 0 because the
        // second is still running. Its own messages come in the next frame.
        Assert.Equal(0, Clock.Scale);
        Sandbox.Step();

        Assert.Equal([AD_Reward_Start, AD_Reward_Finished, AD_Reward_Close], second);
        Assert.Equal(1, Clock.Scale);
    }

    [GameFact]
    public void Without_an_sdk_everything_is_answered_at_once()
    {
        // With this off nothing is stepped: the callbacks run inside the calls, and a purchase
        // reports the product as its order id. Claiming a mail still fails.
        DebugSetting.Instance.UseNativeImpl = false;
        LocalCode? claim = null;

        NativeMgr.Current.SetMailRecived(1, code => claim = code);
        NativeMgr.Exit(false);

        Assert.Equal([AD_Reward_Finished], Watch());
        Assert.Equal([(IapResult.Success, "cash1")], Buy("cash1"));
        Assert.Equal(LocalCode.FAILED, claim);
        Assert.True(App.WantsToQuit);
    }
}
