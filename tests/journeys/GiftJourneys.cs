namespace Wexo.Tests;

public class GiftJourneys
{
    /// <summary>
    /// The drop group whose row the last theory rewrites, and which its answers name as
    /// "tDropGroup_101".
    /// </summary>
    private const uint Group = 101;

    private static Driver OpenDialog() => Driver.StartWithoutTower().Open(SystemEntry.SystemEntry_Gift);

    private static Driver Redeem(Driver game, string code) => game.Tap("input").Type(code).Tap("btn_Confirm").Settle();

    [GameFact]
    public void A_code_typed_in_the_settings_gives_one_popup_is_uploaded_and_works_once()
    {
        Driver game = Driver.StartInTower().Tap("SettingBtn").Settle().Tap("btn_area/gift").Settle();
        var popups = RoomPlay.HearRewards();
        // Counted before the code is sent, so that uploads made while starting do not pass for the
        // one that redeeming must cause.
        int uploads = LocalSdk.Current.CallsOf("uploadGameDataByVer").Count();

        Redeem(game, "welcome");

        Assert.Equal(["3x30 2x2000"], popups);
        Assert.Equal((30u, 12000u), (BagController.GetDiamondNum(), BagController.GetCashNum()));
        Assert.Equal(uploads + 1, LocalSdk.Current.CallsOf("uploadGameDataByVer").Count());

        game.TakeRewards().Expect("Top/CashBg", "12,000").Tap("btn_Confirm").Settle().Expect("tip_item", "has been used");
    }

    [GameFact]
    public void A_code_redeemed_after_a_purchase_is_not_heard_as_that_purchase_again()
    {
        Driver game = Driver.StartInTower();
        Sellers.Buy(Sellers.MonthCardPack);
        game.TakeRewards();
        // The listener joins after the purchase has been announced, so the single 0 it hears
        // belongs to the code; the pack's id here would mean that the purchase was told again.
        var heard = TestTower.Hear((ShopPurchaseResultEvent purchase) => purchase.itemId);

        Redeem(game.Open(SystemEntry.SystemEntry_Gift), "welcome").TakeRewards().Wait(1);

        Assert.Equal([0u], heard);
        Assert.False(game.IsVisible("UIMonthCardShopView"));
    }

    [GameTheory]
    [InlineData(SdkOutcome.BadJson, "code is wrong")]
    [InlineData(SdkOutcome.Never, "No answer came")]
    public void A_code_whose_answer_is_lost_is_not_used_up_and_gives_once_when_tried_again(SdkOutcome loss, string toast)
    {
        Driver game = OpenDialog();
        LocalSdk.Current.Script("useRedeemCode", loss);

        // The whole wait for an answer passes while the game is minimised, and the toast must
        // still come on return.
        game.Tap("input").Type("welcome").Tap("btn_Confirm").Minimise(AwaitedAnswer.Seconds).Settle().Expect("tip_item", toast);
        Assert.Equal(0u, BagController.GetDiamondNum());

        // The same text is confirmed again without retyping: the first confirm pays the 30
        // diamonds, the next finds the code used.
        game.Tap("btn_Confirm").Settle().TakeRewards().Tap("btn_Confirm").Settle().Expect("tip_item", "has been used");
        Assert.Equal(30u, BagController.GetDiamondNum());
    }

    [GameFact]
    public void An_answer_that_comes_after_the_wait_still_gives_once_and_frees_nothing()
    {
        Driver game = OpenDialog();
        string answer = """{"result":"succeed","data":"[{\"id\":\"tItem_3\",\"num\":\"30\"}]"}""";
        // An empty list of answers leaves the call unanswered, so the journey can send the reply
        // itself when the wait is over.
        LocalSdk.Current.Script("useRedeemCode", answers: []);
        game.Tap("input").Type("welcome").Tap("btn_Confirm").Wait(AwaitedAnswer.Seconds - 1);
        Assert.True(UIManager.IsInputLocked);
        game.Wait(1).Settle().Expect("tip_item", "No answer came");

        // This lock belongs to the journey, not to the code's wait, which has ended. The late
        // answer must pay without releasing it, so the journey unlocks the input itself.
        UIManager.LockInput(isShowLoading: false);
        Stage.Send(NativeImpl.ReceiverName, "ExchangeCodeCallBack", answer);
        game.Step(2);
        Assert.True(UIManager.IsInputLocked);
        UIManager.UnlockInput();

        game.TakeRewards().Gone("tip_item").Tap("btn_Confirm").Settle().Expect("tip_item", "has been used");
        Assert.Equal(30u, BagController.GetDiamondNum());
    }

    [GameTheory]
    [InlineData("", SdkOutcome.Normal, "Enter a code")]
    [InlineData("NONSENSE", SdkOutcome.Normal, "code is wrong")]
    [InlineData("WELCOME", SdkOutcome.Failed, "code is wrong")]
    public void A_code_that_fails_gives_a_toast_and_leaves_the_input_free(string code, SdkOutcome outcome, string toast)
    {
        Driver game = OpenDialog();
        LocalSdk.Current.Script("useRedeemCode", outcome);

        // The dialog is closed and opened again to show that the failed code is not left in the
        // field and that the input still takes taps.
        Redeem(game, code).Expect("tip_item", toast).Tap("btn_Quit").Open(SystemEntry.SystemEntry_Gift);

        Assert.Equal("", game.Find("input").At<TextField>().Text);
    }

    [GameFact]
    public void The_dialog_opens_empty_after_a_code_was_redeemed()
    {
        Driver game = Driver.StartInTower().Tap("SettingBtn").Settle().Tap("btn_area/gift").Settle();
        Redeem(game, "welcome").TakeRewards().Tap("btn_Quit").Settle().Tap("btn_area/gift").Settle();

        Assert.Equal("", game.Find("input").At<TextField>().Text);
        game.Tap("input").Type("WELCOME");
        Assert.Equal("WELCOME", game.Find("input").At<TextField>().Text);
    }

    /// <summary>
    /// A group is drawn as often as its number says: "2" repeats "11x3 4x1800", while the
    /// unreadable "many" draws it once. A negative count, a missing one, a bare 7 and an unknown
    /// item are dropped, which leaves "3x1". An answer that is no list, or an empty one, shows no
    /// popup.
    /// </summary>
    [GameTheory]
    [InlineData("""[{"id":"tItem_12","num":5},{"id":"tDropGroup_101","num":"2"}]""", "12x5 11x3 4x1800 11x3 4x1800")]
    [InlineData("""[{"id":"tDropGroup_101","num":"many"}]""", "11x3 4x1800")]
    [InlineData("""[{"id":"tItem_3","num":"-5"},{"id":"tItem"},7,{"id":"tItem_987654","num":1},{"id":"tItem_3","num":1}]""", "3x1")]
    [InlineData("""{"id":"tItem_3","num":1}""", null)]
    [InlineData("[]", null)]
    public void An_answer_grants_its_sound_entries_and_skips_the_rest(string answer, string? popup)
    {
        TestTower.Start();
        // The table's own row is changed, so the controller meets fixed contents: 3 manuals, and a
        // count of 0.5 that comes out as 1800 of item 4.
        tDropGroup group = Table<tDropGroup>.Get(Group);
        (group.itemIdGroups, group.itemsCount) = ([ItemId.Manual, ItemId.CompanyExp], [3, 0.5f]);
        var popups = RoomPlay.HearRewards();

        new GiftController().ParseResultData(NativeImpl.CodeAccepted, answer);

        // SingleOrDefault throws on a second popup, so this also holds all the rewards to one
        // popup, and gives null when there was none.
        Assert.Equal(popup, popups.SingleOrDefault());
    }
}
