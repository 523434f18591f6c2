using System.Net;
using System.Net.Sockets;
using System.Text;
using static Wexo.Tests.TestTower;

namespace Wexo.Tests;

public class OfflineJourneys
{
    private const string Offer = "UIOfflineView";

    private static uint Reward => Driver.Scene._offLineReward;

    [GameFact]
    public void An_offer_can_be_closed_reopened_and_claimed_once()
    {
        StartWith(stars: 2).Away(600, game =>
        {
            game.InTower().Until(Offer).Settle().Expect("prog/text", "00:10").Expect("text1", @"up to 0\.67H$")
                .Expect("MidPanel/Story", "^Some rent came in while you were away\\.$").Tap("quitBtn").Gone(Offer);
            game.Expect("OffLineReward/Tag", "^Rent$").Tap("OffLineReward").Until(Offer).Settle();
            (uint cash, uint reward) = (BagController.GetCashNum(), Reward);
            Assert.Equal($"+{reward}", game.TextOf("reward/num"));

            game.Tap("ClaimBtn");
            UIManager.GetView<UIOfflineView>()!.btnGetReward.EmitterPointerClickEvent();
            Assert.Equal(cash + reward, BagController.GetCashNum());
            game.Gone(Offer).Gone("OffLineReward").Away(10, again => Assert.False(again.InTower().Wait(1).IsVisible(Offer)));
        });
    }

    [GameFact]
    public void An_offer_left_open_is_made_again_and_an_advert_triples_it()
    {
        StartWith(stars: 2).Away(600, game => game.InTower().Until(Offer).Away(10, again =>
        {
            again.InTower().Until(Offer).Settle().Expect("prog/text", "00:10");
            (uint cash, uint reward) = (BagController.GetCashNum(), Reward);
            again.Tap("TribleBtn").Gone(Offer);
            Assert.Equal(cash + (3 * reward), BagController.GetCashNum());
        }));
    }

    // The game was closed during the gift centre's talk, which is said again at the next start: the offer of that start is not made
    // under it, and waits behind the rent button, which opens it with the same sum, to be claimed once.
    [GameFact]
    public void An_offer_due_while_a_lesson_talks_at_the_start_waits_behind_the_rent_button()
    {
        const uint GiftCentre = 103602;
        Driver game = ClaimTheGiftCentreTask();
        while (game.AwaitGuideStep() is { } step && step.CurLogicData.id != GiftCentre) game.Obey(step);
        Assert.Equal(GiftCentre, Driver.GuideStep?.CurLogicData.id);

        game.Away(600, again =>
        {
            again.Until(() => Driver.IsInTower);
            while (again.AwaitGuideStep() is { } talk)
            {
                Assert.False(again.IsVisible(Offer), $"the offer is open under the talk {talk.CurLogicData.id}");
                again.Obey(talk);
            }

            uint reward = Reward;
            Assert.NotEqual(0u, reward);
            again.Wait(2);
            Assert.False(again.IsVisible(Offer), "the offer opened of itself");
            again.Expect("OffLineReward/Tag", "^Rent$").Tap("OffLineReward").Until(Offer).Settle().Expect("prog/text", "00:10");
            Assert.Equal($"+{reward}", again.TextOf("reward/num"));
            uint cash = BagController.GetCashNum();
            again.Tap("ClaimBtn").Gone(Offer).Gone("OffLineReward");
            Assert.Equal(cash + reward, BagController.GetCashNum());
            Assert.Equal(TimeSpan.Zero, Floor.Data.OfflineSpan);
        });
    }

    // The other way round: the talks light buttons of the head-up display that the open offer covers, so they wait for it to close.
    [GameFact]
    public void Lessons_that_come_while_the_offer_is_open_wait_for_it_to_close()
    {
        Driver game = ClaimTheGiftCentreTask(before =>
        {
            Driver.Scene.ShowOffLineView(600);
            before.Until(Offer).Settle();
        });
        for (int frame = 0; frame < Sandbox.FramesIn(3); frame++)
        {
            game.Step();
            Assert.True(Driver.GuideStep is null, $"a talk shows over the offer after {frame} frames");
        }

        game.Tap("quitBtn").Gone(Offer);
        Assert.Equal(103602u, game.AwaitGuideStep()?.CurLogicData.id);
    }

    /// <summary>
    /// From the star at which signing in opens, claims the task after which the lesson on the gift centre is given, the other lessons
    /// being over but signing in's, which came as its button showed.
    /// </summary>
    private static Driver ClaimTheGiftCentreTask(Action<Driver>? beforeTheClaim = null)
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(tGlobal.Value(GlobalId.SignInStars)).Hold(ItemId.Cash, 0))
            .Until("BtnSignIn", 2);
        TaskModel tasks = GamePlayer.GetModel<TaskModel>();
        List<TaskBase> main = tasks.allTask[TaskLine.Main];
        uint claimed = tGlobal.Value(GlobalId.GiftCenterTask);
        while (tasks.GetCurrentMainTaskId() != claimed) tasks.CompleteClaimedTask(main, tasks.GetCurrentMainTaskId());
        GamePlayer.MainPlayer.PlayerData.GuideData.BatchAddFinishGuideGroup(
            [.. Table<tGuideGroup>.TableKeys.Where(id => id % 100 is not (36 or 48))]);
        SystemSetting.Instance.UseGuide = true;
        beforeTheClaim?.Invoke(game);
        tasks.CompleteClaimedTask(main, claimed);
        return game;
    }

    // The time still on offer is offered, and the clock behind is told as when nothing is on offer: it holds back what comes next.
    [GameFact]
    public void A_clock_set_back_keeps_the_time_away_still_on_offer_and_is_told()
    {
        StartWith(stars: 2).Away(600, game =>
        {
            game.InTower().Until(Offer).Settle().Tap("quitBtn").Gone(Offer);
            game.Away(-16 * 3600, again =>
            {
                const string Notice = "UIBtnTipsView/Content/tips";
                again.InTower().Until(Notice, 2).Expect($"{Notice}/HeadPanel/desc", @"^Your clock is 15h 5\dm behind your last visit");
                again.Tap($"{Notice}/BottomPanel/YesBtn").Gone(nameof(UIBtnTipsView), 1);
                again.Until(Offer).Settle().Expect("prog/text", "00:10");
            });
        });
    }

    [GameTheory]
    [InlineData(1u, 600, @"^Away 10m \ds: .* from your second star")]
    [InlineData(2u, 224, @"^Away 3m 4\ds: .* more than 5 minutes")]
    [InlineData(2u, 30, "")]
    [InlineData(2u, -30, "")]
    public void A_beginner_or_a_short_absence_gets_no_offer_but_is_told_why(uint stars, int seconds, string told) =>
        StartWith(stars).Away(seconds, game =>
        {
            // Told once the loading screen has gone, and long enough to be read on the tower.
            game.InTower();
            if (told == "") Assert.False(game.Wait(1).IsVisible("tip_item"));
            else game.Until("tip_item", 2).Wait(2).Expect("tip_item", told);
            Assert.False(game.IsVisible(Offer));
        });

    // What a clock set back costs lasts until it catches up, so the words stay until the player closes them, on a dialog clear of
    // the tower's buttons.
    [GameTheory]
    [InlineData(2u, "en", @"^Your clock is 59m 5\ds behind your last visit, so time away is not counted until it catches up\.$")]
    [InlineData(1u, "cn", "^设备时间比上次离开时早了59分5\\d秒，追上之前不计算离线收益。$")]
    [InlineData(2u, "tc", "^裝置時間比上次離開時早了")]
    public void A_clock_set_back_gets_no_offer_and_a_notice_that_stays_until_it_is_closed(uint stars, string language, string told)
    {
        Prefs.SetString("UseLanguage", language);
        StartWith(stars).Away(-3600, game =>
        {
            const string Notice = "UIBtnTipsView/Content/tips";
            game.InTower().Until(Notice, 2).Wait(8).Expect($"{Notice}/HeadPanel/desc", told).Expect($"{Notice}/BottomPanel/YesBtn");
            Assert.False(game.IsVisible($"{Notice}/CancelBtn"));
            Assert.False(game.IsVisible("tip_item") || game.IsVisible(Offer));

            game.Tap($"{Notice}/BottomPanel/YesBtn").Gone(nameof(UIBtnTipsView), 1);
        });
    }

    // Two days on pay what the limit allows; the clock set back a day lands among seconds that those two days paid for, so nothing
    // more comes and the player is told why.
    [GameFact]
    public void A_clock_set_back_into_a_leap_that_paid_gets_no_second_offer_and_the_notice() =>
        StartWith(2).Away(2 * 24 * 3600, game =>
        {
            game.InTower().Until(Offer).Settle().Tap("ClaimBtn").Gone(Offer);
            game.Away(-24 * 3600, back =>
            {
                const string Notice = "UIBtnTipsView/Content/tips";
                back.InTower().Until(Notice, 2).Expect($"{Notice}/HeadPanel/desc", @"^Your clock is 23h 5\dm behind your last visit");
                Assert.False(back.IsVisible(Offer));
                Assert.Equal(0u, Reward);
            });
        });

    [GameFact]
    public void A_huge_reward_is_capped_and_a_full_safe_asks_before_it_is_lost()
    {
        // From the second star, where time away pays.
        Driver game = Driver.StartInTower(tower => tower.Fill().Stars(2).Hold(ItemId.Cash, int.MaxValue));
        var building = Table<tProperty>.Get(Floor.Data.BuildingId);
        building.reward_index = int.MaxValue;
        Driver.Scene.ShowOffLineView(1e6);
        Assert.Equal((uint)building.offline_reward_limit, Reward);
        Assert.Equal(FloorController.GetOfflineLimitTime(), Floor.Data.OfflineSpan.TotalSeconds);

        // The cut sum is not passed off as the time away's rent.
        game.Until(Offer).Settle().Expect("MidPanel/Story", $"most for one absence: {building.offline_reward_limit:N0}\\.$");
        game.Tap("ClaimBtn").Until("UIBtnTipsView").Expect(Offer);
        Assert.NotEqual(0u, Reward);
    }

    [GameTheory]
    [InlineData("TribleBtn", 1u, 0, 1, 0)]
    [InlineData("TribleBtn", 0u, 1, 1, 0)]
    [InlineData("ShareBtn", 0u, 0, 0, 1)]
    public void At_a_full_safe_a_triple_claim_asks_before_a_ticket_an_advert_or_a_share_is_spent(
        string claim, uint tickets, int shown, int counted, int shares)
    {
        const string Question = "UIBtnTipsView";
        Driver game = Driver.StartInTower(tower => tower.Stars(2).Hold(ItemId.Cash, int.MaxValue)).Give(ItemId.AdTicket, tickets);
        uint cash = BagController.GetCashNum();
        Driver.Scene.ShowOffLineView(600);
        game.Until(Offer).Settle();
        // The share stands in the advert's place, where it shows after a failed advert on the mini-game channel.
        UIManager.GetView<UIOfflineView>()!.btnShare.Node.Active = claim == "ShareBtn";

        game.Tap(claim).Until(Question).Expect(Question, "would be lost");
        Assert.False(game.IsVisible("UIAdTipsView"));
        game.Tap($"{Question}/Content/tips/CancelBtn").Gone(Question, 1).Expect(Offer);
        Assert.Equal((tickets, 0, 0, 0), (Tickets, AdvertsShown, AdvertsCounted, Shares));
        Assert.NotEqual(0u, Reward);

        // Taken anyway, the ticket, the advert or the share goes and the cash is lost, with no second question after it.
        game.Tap(claim).Until(Question).Tap($"{Question}/Content/tips/BottomPanel/YesBtn").Gone(Question, 1);
        if (tickets > 0) game.Settle().Tap("btn_Sure");
        game.Gone(Offer).Settle();
        Assert.False(game.IsVisible(Question));
        Assert.Equal((0u, shown, counted, shares), (Tickets, AdvertsShown, AdvertsCounted, Shares));
        Assert.Equal((cash, 0u), (BagController.GetCashNum(), Reward));
    }

    private static int Shares => GamePlayer.MainPlayer.PlayerData.BaseData.ShareCount;

    private static uint Tickets => BagController.GetItemCount(ItemId.AdTicket);

    private static int AdvertsCounted => GamePlayer.MainPlayer.PlayerData.LifeCycleData.RewardAdTimes;

    private static int AdvertsShown => LocalSdk.Current.CallsOf("showRewardVideoAd").Count();

    private static Driver StartWith(uint stars) => Driver.StartInTower(tower => tower.Stars(stars).Hold(ItemId.Cash, 0));

    [GameFact]
    public void The_web_clock_takes_the_date_that_a_server_answers_and_keeps_its_time_when_the_answer_has_none()
    {
        Driver game = Driver.StartInTower();
        foreach ((string? header, DateTime expected) in new (string?, DateTime)[]
        {
            ("Date: Tue, 05 Jan 2027 10:20:30 GMT", new DateTime(2027, 1, 5, 10, 20, 30, DateTimeKind.Utc)),
            (null, new DateTime(2027, 1, 5, 10, 20, 30, DateTimeKind.Utc)),
        })
        {
            using var server = new TcpListener(IPAddress.Loopback, 0);
            server.Start();
            Task answered = Answer(server, header);
            SystemSetting.Instance.WebTimeUrl = $"http://127.0.0.1:{((IPEndPoint)server.LocalEndpoint).Port}/";
            Routine asking = Camera.Main!.StartRoutine(Driver.Scene.GetWebTime());
            game.Until(() => answered.IsCompleted && asking.IsDone, 5);
            Assert.Equal(expected, Driver.Scene.webTime.ToUniversalTime());
        }

        static async Task Answer(TcpListener server, string? header)
        {
            using TcpClient client = await server.AcceptTcpClientAsync();
            NetworkStream stream = client.GetStream();
            byte[] request = new byte[4096];
            _ = await stream.ReadAsync(request);
            string head = $"HTTP/1.1 200 OK\r\n{(header is null ? "" : header + "\r\n")}Content-Length: 0\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        }
    }
}
