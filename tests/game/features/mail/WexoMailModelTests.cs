/*
 * Checks that the gifts of a mail are paid once and in full, whatever happens to the platform's
 * answer. A claim goes from WexoMailModel to the platform, and LocalSdk scripts the reply to
 * receiveEmail: refused, cut short, late or missing. Tests then compare the diamonds held or
 * granted with the gift that ResolveAwards reads from the mail. Several carry on after a crash or
 * a restart, because a claim has to survive in the save and not just in memory.
 */
using static Wexo.Tests.ShopTesting;
using static Wexo.Tests.StorePlay;

namespace Wexo.Tests;

public class WexoMailModelTests
{
    [GameFact]
    public void The_welcome_mail_pays_once_and_only_when_the_platform_agrees()
    {
        Start();
        Sandbox.Step();
        // Starting from zero makes the diamonds held equal to what the mail has paid.
        Hold(ItemId.Diamond, 0);
        var box = GamePlayer.GetModel<WexoMailModel>();
        WexoMail mail = box.GetMailByIndex(0)!;
        uint gift = (uint)WexoMailModel.ResolveAwards(mail).Single(award => award.Id == ItemId.Diamond).Count;
        // The mail is marked as read first, so the red dot that remains stands for the unclaimed
        // gift and goes out with the claim.
        box.SetMailRead(mail.id);

        LocalSdk.Current.Script("receiveEmail", SdkOutcome.Failed);
        // The scripted failure covers one call. The first claim pays nothing and keeps the dot,
        // the second pays the gift, and the third must add nothing.
        foreach ((uint diamonds, int dots) in new[] { (0u, 1), (gift, 0), (gift, 0) })
        {
            box.GetMailReward(mail.id, showRewardWindow: false);
            Sandbox.Step();
            Assert.Equal((diamonds, dots), (Held(ItemId.Diamond), box.CheckMailRedPoint()));
        }

        // This second way of claiming must respect the finished claim too.
        box.CheckMailReward(mail.id, showRewardWindow: false);
        Assert.Equal(gift, Held(ItemId.Diamond));

        // The platform forgets everything; the save remembers the claim.
        LocalSdk.Current.File.Delete();
        Sandbox.Crash(() =>
        {
            Start();
            Sandbox.Step();
            var again = GamePlayer.GetModel<WexoMailModel>();
            again.GetMailReward(again.GetMailByIndex(0)!.id, showRewardWindow: false);
            Sandbox.Step();
            Assert.Equal((gift, 0), (Held(ItemId.Diamond), again.CheckMailRedPoint()));
        });
    }

    [GameFact]
    public void A_claim_that_is_never_answered_frees_input_after_the_wait_and_a_late_answer_still_pays_once()
    {
        Driver game = Driver.StartInTower().Open(SystemEntry.SystemEntry_WexoMail);
        uint held = BagController.GetDiamondNum();
        uint gift = (uint)WexoMailModel.ResolveAwards(GamePlayer.GetModel<WexoMailModel>().GetMailByIndex(0)!)
            .Single(award => award.Id == ItemId.Diamond).Count;

        // With no answers scripted the claim stays open, so just the time limit can release the
        // input.
        LocalSdk.Current.Script("receiveEmail", answers: []);
        // One second before the limit the input is still locked. The next second passes the limit,
        // and the player is told that no answer came.
        game.Tap("ItemMail/bg").Settle().Tap("Go_MailDetails/Btn_DetailsReward").Wait(AwaitedAnswer.Seconds - 1);
        Assert.True(UIManager.IsInputLocked);
        game.Wait(1).Settle().Expect("tip_item", "No answer came");

        // The late answer is sent twice. The first pays the gift although the wait was given up,
        // and the second must not pay again.
        foreach (var _ in (int[])[1, 2]) Stage.Send(NativeImpl.ReceiverName, "MailReceiveCallBack", """{"result":"succeed"}""");
        game.Step(2);
        Assert.Equal(held + gift, BagController.GetDiamondNum());
        Assert.False(UIManager.IsInputLocked);
    }

    [GameFact]
    public void Gifts_claimed_after_the_last_upload_come_back_with_a_load_of_the_cloud_save()
    {
        Driver game = Driver.StartInTower();
        var box = GamePlayer.GetModel<WexoMailModel>();
        WexoMail mail = box.GetMailByIndex(0)!;
        uint gift = (uint)WexoMailModel.ResolveAwards(mail).Single(award => award.Id == ItemId.Diamond).Count;
        // The upload comes before the claim, so the cloud save knows nothing of it and holds the
        // diamonds without the gift.
        GamePlayer.MainPlayer.ForceUploadLocalData();
        game.Step(2);
        uint held = BagController.GetDiamondNum();

        box.GetMailReward(mail.id, showRewardWindow: false);
        game.Step(3);
        Assert.Equal(held + gift, BagController.GetDiamondNum());

        // The platform holds the mail as claimed for good, so only the cloud save can give its gifts back.
        GamePlayer.MainPlayer.SDKStartUpModel.ForceUseRemoteData();
        Sandbox.Restart(() =>
        {
            Driver.StartInTower().Step(3);
            // The loaded save starts from the old sum, so the gift must have been added again,
            // exactly once, and the mail must count as received.
            Assert.Equal(held + gift, BagController.GetDiamondNum());
            Assert.True(GamePlayer.GetModel<WexoMailModel>().IsMailRecived(mail.id));
        });
    }

    [GameTheory]
    [InlineData(SdkOutcome.BadJson, false)]
    [InlineData(SdkOutcome.Never, false)]
    [InlineData(SdkOutcome.Normal, true)]
    public void A_claim_whose_answer_is_lost_or_killed_grants_the_gifts_once_and_whole(SdkOutcome answer, bool killedBeforeIt)
    {
        Driver game = Driver.StartInTower();
        var box = GamePlayer.GetModel<WexoMailModel>();
        WexoMail mail = box.GetMailByIndex(0)!;
        long gift = (long)WexoMailModel.ResolveAwards(mail).Single(award => award.Id == ItemId.Diamond).Count;

        LocalSdk.Current.Script("receiveEmail", answer);
        box.GetMailReward(mail.id, showRewardWindow: false);
        // In the killed case no frame passes after the claim, so the game goes down before it can
        // deal with an otherwise normal answer.
        if (!killedBeforeIt) game.Step(3);

        // A cut-short answer is settled by the platform's list at once; the others at the next start.
        long now = GrantedSoFar(ItemId.Diamond, EAddWay.WexoMail);
        Assert.Equal(answer == SdkOutcome.BadJson ? gift : 0, now);
        Sandbox.Crash(() =>
        {
            Driver again = Driver.StartInTower().AwaitOrders().Step(3);
            var box = GamePlayer.GetModel<WexoMailModel>();
            // Claiming again by hand must not add a second gift to the one settled at the start.
            box.GetMailReward(mail.id, showRewardWindow: false);
            again.Step(3);
            // GrantedSoFar begins at zero in the new run, so what was paid before the crash is
            // subtracted. A cut-short answer has paid already and leaves 0, while the others still
            // owe the whole gift.
            Assert.Equal((gift - now, 0), (GrantedSoFar(ItemId.Diamond, EAddWay.WexoMail), box.CheckMailRedPoint()));
            Assert.Empty(GamePlayer.MainPlayer.PlayerData.ShopData.OpenMailClaims);
        });
    }

    [GameFact]
    public void Groups_are_repeated_one_to_ten_times_and_faulty_attachments_are_left_out()
    {
        // The drop group holds 2 manuals, so the totals show the repeats: 2.5 counts as 3 and
        // gives 6, -1 is raised to 1 and gives 2, and 15 is held at 10 and gives 20. Plain items
        // take their number as it is. A negative or infinite number, or an id that is missing,
        // unreadable or unknown, leaves the attachment out, for a total of 0.
        Start(() => TestTables.AddDrop(9001, (ItemId.Manual, 2)));
        (string Product, string Num, float Total)[] cases =
        [
            ("tDropGroup_9001", "2.5", 6), ("tDropGroup_9001", "-1", 2), ("tDropGroup_9001", "15", 20), ("tDropGroup_9", "1", 0),
            ("tItem_11", "7", 7), ("tItem_11", "-7", 0), ("tItem_11", "Infinity", 0), ("tItem_x", "1", 0),
            ("tItem_999999", "1", 0), ("tItem", "1", 0),
        ];

        Assert.All(cases, award =>
        {
            var mail = new WexoMail { award_prop = $$"""[{ "productId": "{{award.Product}}", "num": "{{award.Num}}" }]""" };
            Assert.Equal(award.Total, WexoMailModel.ResolveAwards(mail).Sum(item => item.Count));
        });
    }
}
