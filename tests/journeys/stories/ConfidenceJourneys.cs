/*
 * Drives the tree-hole screens as a player would, checking both confidences read in the chat view
 * and timed endings claimed from the list. Confidence tests go through Open, which emits the
 * display event for condition 1, and Read, which answers two questions and waits for the close
 * button. Ending tests plant entries in the model, then tap through the list. Several tests edit
 * table rows in place, and must do so before the screen that uses them opens.
 */
namespace Wexo.Tests;

public class ConfidenceJourneys
{
    private const string Close = "UITreeChatView/Content/BtnClose";
    private const uint Theo = 1012;
    private const uint Cat = 202101;
    private const uint Snack = 203101;

    /// <summary>
    /// Fetched anew on each access, so checks made after a restart or crash ask for the model again
    /// instead of holding an earlier instance.
    /// </summary>
    private static TreeHoldModel Model => GamePlayer.GetModel<TreeHoldModel>();

    [GameFact]
    public void A_confidence_is_new_until_its_reward_is_taken_and_is_then_replayed_with_its_answers()
    {
        Driver game = Driver.StartInTower();
        uint diamonds = BagController.GetDiamondNum();
        Read(game, 1, 2).Expect("Content/TmpDesc", "whole board");
        Assert.False(game.IsVisible("Content/Taken"));
        game.Tap(Close).Settle();
        // Closing with the reward still on offer must leave the story unread, which lets the next
        // reading choose different answers.
        Assert.False(Model.HasRecordStoryRead(1));

        Read(game, 2, 1).Expect("TmpAward", "15").Tap("BtnAward").TakeRewards().Expect("Content/Taken", "^Claimed$").Tap(Close);
        Assert.Equal(diamonds + 15, BagController.GetDiamondNum());
        game.Away(60, again =>
        {
            Open(again.InTower().DismissPopups());
            Assert.False(again.IsVisible("BtnLast"));
            // The answers given were 2 then 1, so the replay marks option 2 at the first question
            // and option 1 at the second.
            Assert.True(IsMarked(again, "BtnSelect2"));
            again.Tap("BtnSelect1").Wait(0.5).Expect("TmpMsg", "secret").Tap("BtnNext").Wait(0.4);
            Assert.True(IsMarked(again, "BtnSelect1") && !IsMarked(again, "BtnSelect2"));

            again.Tap("BtnLast").Expect("TmpMsg", "secret").Tap("BtnNext").Wait(0.4).Tap("BtnNext").Expect("Content/TmpDesc", "blanket");
            again.Expect("Content/Taken", "^Claimed$");
            Assert.False(again.IsVisible("BtnAward") || again.IsVisible("BtnNext"));
            again.Tap(Close).Gone(nameof(UITreeChatView), 1);
        });
    }

    [GameFact]
    public void A_confidence_that_lacks_its_ending_its_answers_or_its_tree_never_traps_the_reader()
    {
        Driver game = Driver.StartWithoutTower();
        // Read waits for the close button, so this also proves that a reading without the reward
        // can still be left.
        Table<tTreeholeEvent>.Get(103).object3 = 0;
        Assert.False(Read(game, 1, 1).IsVisible("BtnAward"));

        // One answer is recorded for a story that asks two questions, so the second has nothing to
        // mark and BtnNext must still lead on.
        Model.RecordStoryReadStep(1, [0]);
        Open(game.Tap(Close).Settle()).Tap("BtnNext").Wait(0.4);
        Assert.False(IsMarked(game, "BtnSelect1") || IsMarked(game, "BtnSelect2"));
        game.Tap("BtnNext").Tap(Close).Settle();

        Table<tTreeholeCondition>.Get(1).dtAsset = "untold";
        Sandbox.ExpectFault<Exception>(() =>
        {
            // The wait stays inside the expected-fault block so that a fault raised after the emit
            // returns is caught too.
            EventEmitter.Emit(new DisplayTreeChatEvent { conditionId = 1, employeeId = Theo });
            Sandbox.Wait(1);
        });
        Assert.False(game.IsVisible(nameof(UITreeChatView)) || UIManager.IsInputLocked);
    }

    [GameFact]
    public void An_ending_falls_due_while_the_list_is_open_and_pays_once()
    {
        Driver game = Driver.StartInTower();
        uint manager = Table<tManager>.TableKeys.Last();
        Table<tTreeholeEnding>.Get(12).rewardType = TestTables.AddDrop(799, (Snack, 5), (Cat, 1), (manager, 1)).id;
        Model.AddEndInfo(12, DateTimeExtensions.NowSeconds() + 3);
        // The ending is three seconds off, and one may pass while the list opens, hence 02 or 03.
        game.Open(SystemEntry.SystemEntry_TreeHoleList).Expect("timer/time", "00:0[23]").Gone("item/timer", 4);
        game.Tap("item/bg").Tap("getBtn").TakeRewards().Gone("EndingBg", 1).Expect("icon/name", "Claimed").Tap("item/bg");
        Assert.False(game.IsVisible("getBtn"));
        Assert.Equal(5u, BagController.GetItemCount(Snack));
        Assert.True(GamePlayer.GetModel<PetModel>().BoughtBefor(Cat));
        Assert.True(BagModel.IsAlreadyHired(Table<tItem>.Get(manager)));
    }

    [GameFact]
    public void An_ending_whose_pet_is_saved_at_once_is_paid_whole_and_ended_or_neither_after_a_crash()
    {
        Driver game = Driver.StartInTower();
        Table<tTreeholeEnding>.Get(12).rewardType = TestTables.AddDrop(799, (Cat, 1), (Snack, 5)).id;
        Model.AddEndInfo(12, DateTimeExtensions.NowSeconds() - 1);
        game.Open(SystemEntry.SystemEntry_TreeHoleList).Tap("item/bg").Until("getBtn");
        // Puts the unclaimed ending on disk, so the state after the crash has an entry 12 to look
        // up whichever way the claim went.
        DBLiteMgr.Save();

        // A new pet is saved at once, before the snacks that follow it are granted.
        game.Tap("getBtn");
        Sandbox.Crash(() =>
        {
            Driver.StartInTower();
            bool ended = Model.Data.DicEndInfo[12].hasAward;
            // Only (5, true) with the ending claimed or (0, false) with it unclaimed passes; a pet
            // without its snacks, (0, true), fails either way.
            Assert.Equal((ended ? 5u : 0u, ended), (BagController.GetItemCount(Snack), GamePlayer.GetModel<PetModel>().BoughtBefor(Cat)));
        });
    }

    // The waiting, due and claimed rows each show their state under the box, in letters that read against the row's own colour.
    [GameFact]
    public void Each_endings_state_reads_against_its_row()
    {
        Driver game = Driver.StartInTower();
        Model.AddEndInfo(11, DateTimeExtensions.NowSeconds() + 5000);
        // A due time of zero is long past, so this row is ready at once.
        Model.AddEndInfo(62, 0);
        Model.AddEndInfo(101, 0);
        Model.SetEndInfoAward(101, true);
        game.Open(SystemEntry.SystemEntry_TreeHoleList).Step();

        ScrollRectEx list = game.Find("scrollect_treehole").At<ScrollRectEx>();
        string[] states = [.. Enumerable.Range(0, 3).Select(index => list.ItemAt(index)!).Select(row =>
        {
            (Label tag, Image back) = (row.At<Label>("icon/name"), row.At<Image>("bg"));
            Assert.True(Contrast(tag.Color, back.Color) >= ScreenRules.LeastSmallContrast, $"\"{tag.Text}\" in {tag.Color} on {back.Color} reads at {Contrast(tag.Color, back.Color):0.00}:1");
            return tag.Text;
        })];
        Assert.Equal(["On its way", "Ready", "Claimed"], states);

        // Taking the lighter colour first makes the argument order irrelevant: equal colours give
        // 1, and white on black gives 1.05 / 0.05 = 21.
        static float Contrast(Color a, Color b) => (MathF.Max(Luminance(a), Luminance(b)) + 0.05f) / (MathF.Min(Luminance(a), Luminance(b)) + 0.05f);
        static float Luminance(Color color) => (0.2126f * Linear(color.R)) + (0.7152f * Linear(color.G)) + (0.0722f * Linear(color.B));
        // Undoes the sRGB curve for a channel from 0 to 1, so 0.5 becomes about 0.214.
        static float Linear(float channel) => channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
    }

    private static Driver Open(Driver game)
    {
        EventEmitter.Emit(new DisplayTreeChatEvent { conditionId = 1, employeeId = Theo });
        return game.Settle();
    }

    /// <summary>
    /// Options count from 1, and the pause lets the second question replace the first, whose
    /// buttons have the same names. The view is left open for the caller to close.
    /// </summary>
    private static Driver Read(Driver game, int first, int second) =>
        Open(game).Tap($"BtnSelect{first}").Wait(0.5).Tap($"BtnSelect{second}").Until(Close);

    /// <summary>
    /// Compares the exact tint, so a change to the highlight colour must be made here too.
    /// </summary>
    private static bool IsMarked(Driver game, string option) => game.Find(option).At<Image>().Color == Color.Parse("#FCCE5C");
}
