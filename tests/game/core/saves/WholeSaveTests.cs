/*
 * Checks that each saved table survives the whole way from a game model to storage and back.
 * Changes pairs every table with an action that alters it and a test that recognises the result.
 * One test applies them all, uploads, wipes the local save and compares what the cloud returns.
 * The other loads stored save files and runs the same recognising tests on them, so an entry
 * altered in Changes must also hold for those files.
 */
using static Wexo.Game.GamePlayer;

namespace Wexo.Tests;

public class WholeSaveTests
{
    private const uint Tenant = 101;
    private const uint House = 101301;
    private const uint Manager = 201104;
    private const uint Pet = 202101;
    private const uint Worker = 204101;
    private const uint Canteen = 401101;
    private const uint StarCoinPack = 1008;
    private const uint Chat = 1;
    private const uint Story = 7;
    private const uint Tutorial = 1001;

    /// <summary>
    /// Looked up anew at each use, so the conditions in Changes see the player loaded after a
    /// restart and not the one from before it.
    /// </summary>
    private static PlayerData Saved => MainPlayer.PlayerData;

    /// <summary>For each table: a change through its model, and what shows that the change is there.</summary>
    private static (Type Table, Action Change, Func<bool> Holds)[] Changes =>
    [
        (typeof(BaseData),
            () => TestTower.Give(ItemId.Voucher, 17),
            () => Saved.BaseData.currencys.GetValueOrDefault(ItemId.Voucher) == 17),
        (typeof(FloorData), () => TestTower.Sign(RoomModel.Office_1, Tenant), () => TestTower.Room(RoomModel.Office_1).CompanyId == Tenant),
        (typeof(CityMapData),
            () => GetModel<CityMapModel>().AddBuildingCash(House, 5, 9),
            () => GetModel<CityMapModel>().GetAllBuildingCash() == 5),
        (typeof(CompanyData),
            () => TestTower.Companies.SetCompanyUnLock(606, unLock: true),
            () => TestTower.Companies.IsCompanyUnlock(606)),
        (typeof(SettingData), () => GetModel<SettingModel>().SetBgmState(0), () => GetModel<SettingModel>().Bgm == 0),
        (typeof(PhoneData),
            () => GetModel<PhoneModel>().SetChatDataSelect(Chat, 2, 1),
            () => GetModel<PhoneModel>().GetChatDataSelect(Chat, 2) == 1),
        (typeof(TaskData), () => GetModel<TaskModel>().AddFinishTask(260), () => GetModel<TaskModel>().IsFinishTask(260)),
        (typeof(ShopData),
            () => GetModel<ShopModel>().BuyShopItem(StarCoinPack, false),
            () => Saved.ShopData is { firstBuy: false, BuyTimes.Count: 1 }),
        (typeof(DialogData), () => GetModel<DialogModel>().SetOfflineDialog(), () => GetModel<DialogModel>().HasOfflineDialog()),
        (typeof(ShopEmployeeData),
            () => GetModel<ShopEmployeeModel>().GetNewShopEmployee(Manager),
            () => Saved.ShopEmployeeData.employees.Contains(Manager)),
        (typeof(NPCEventData), () => GetModel<NPCEventModel>().SetCashTimes(), () => Saved.NPCEventData.cashADTimes == 1),
        (typeof(PropertyData), () => GetModel<PropertyModel>().AddBought(House), () => GetModel<PropertyModel>().IsBoughtBuilding(House)),
        (typeof(GuideData), () => GetModel<GuideModel>().SkipGuideGroup(Tutorial), () => GetModel<GuideModel>().IsFinished(Tutorial)),
        (typeof(ActivityData), () => GetModel<ActivityModel>().AddWeeklyActivity(30), () => Saved.ActivityData.weeklyActivity == 30),
        (typeof(PetData), () => GetModel<PetModel>().AddNewPet(Pet), () => GetModel<PetModel>().BoughtBefor(Pet)),
        (typeof(TreeHoldData),
            () => GetModel<TreeHoldModel>().RecordStoryReadStep(Story, [0, 1]),
            () => GetModel<TreeHoldModel>().GetRecordStoryStep(Story) is [0, 1]),
        (typeof(LifeCycleData), () => MainPlayer.AddAdTimes(), () => Saved.LifeCycleData.RewardAdTimes == 1),
        (typeof(MallData), () => GetModel<MallModel>().AddWorker(Worker), () => GetModel<MallModel>().BoughtWorkerBefor(Worker)),
        (typeof(ComposeData),
            () => GetModel<ComposeModel>().SaveBalls([(301102, new(4.5f, -8))], 0),
            () => Saved.ComposeData.balls is [(301102, { X: 4.5f })]),
        (typeof(StarShopData),
            () => GetModel<StarShopModel>().RefreshCostItems(RefreshType.Cost),
            () => Saved.StarShopData.costRefreshTimes == 1),
        (typeof(PEData),
            () => TestTower.Give(Manager, 1),
            () => GetModel<PropertyPersonModel>().GetPEInfo(Manager) is { IsRecruited: true }),
        (typeof(LotteryData), DrawFromNewPool, () => Saved.LotteryData.lootTimes == 5),
        (typeof(SpecialMissionData),
            () => GetModel<SpecialMissionModel>().EnableNextMission(),
            () => Saved.SpecialMissionData.missionId == 1),
        (typeof(BesideData),
            () => GetModel<BesideModel>().NotifyBuildStart(Canteen),
            () => GetModel<BesideModel>().GetBesideRoomData(Canteen).State != BuildState.Unbuilt),
        (typeof(CompanyMailData), SendMail, () => TestTower.Mail.GetAllMail() is [{ isGood: true }]),
        (typeof(QuizData), () => GetModel<QuizModel>().SetLastQuizTime(1234), () => GetModel<QuizModel>().LastQuizTime() == 1234),
        (typeof(AchiveData), ClaimAchievement, () => Saved.AchiveData.takenTaskSet.Count == 1),
        (typeof(SignInData), () => GetModel<SignInModel>().AddSignInDays(2), () => GetModel<SignInModel>().IsSignInDays(2)),
    ];

    [GameFact]
    public void Every_table_is_changed_by_its_model_and_comes_back_from_the_cloud_on_a_new_device()
    {
        Start();
        // The cloud save wins by the time played, which counts in steps of ten seconds.
        Sandbox.Wait(11);
        // Order counts as well as content. A table type added to PlayerData.TableTypes fails here
        // until Changes has an entry for it at the same position.
        Assert.Equal(PlayerData.TableTypes, Changes.Select(change => change.Table));
        // Each condition must be false just before its own change, or a later true would prove
        // nothing. This also catches an earlier entry that already brings about the state a later
        // one looks for, so the order of entries matters when one is added.
        Assert.All(Changes, change =>
        {
            Assert.False(change.Holds(), $"a new player already has the change to {change.Table.Name}");
            change.Change();
            Sandbox.Step();
        });
        // Checked again once all changes are made, because a later change or frame could have
        // undone an earlier one.
        AssertEveryChangeHolds();
        MainPlayer.ForceUploadLocalData();
        // Described straight after the upload and before the next step, so the text matches the
        // tables as they were sent and not as a later frame left them.
        string[] uploaded = DescribeTables();
        Sandbox.Step();

        Sandbox.Crash(() =>
        {
            // Removes the save file and any neighbour whose name begins the same way. With nothing
            // left locally, the tables can come back only from the cloud.
            foreach (string file in Directory.GetFiles(App.DataFolder, Prefs.FileName + "*")) File.Delete(file);
            Driver.Start().Until(() => HasMainPlayer);
            // Compares the full description of every table, which also catches lost fields that
            // the conditions in Changes do not look at.
            Assert.Equal(uploaded, DescribeTables());
        });
    }

    /// <summary>
    /// The files are what released builds wrote. They are never edited or made anew; a new format adds one. Such a save loads in a new
    /// folder, and copied over the save of a folder that this build has played in, which has an account of its own and a cloud save
    /// bound to it, while the copied tables are bound to the account that every folder shared then.
    /// </summary>
    [GameTheory]
    [InlineData("first-release.json", false)]
    [InlineData("first-release.json", true)]
    public void A_save_of_an_earlier_build_still_loads(string fixture, bool overAFolderWithItsOwnAccount)
    {
        // In a new folder the file has to be in place before Start, because the player is loaded
        // there.
        if (!overAFolderWithItsOwnAccount)
        {
            CopyIn(fixture);
            Start();
            AssertEveryChangeHolds();
            return;
        }

        // Plays in the folder first, so that it gets an account and a cloud save of its own for
        // the copied file to compete with.
        Driver.Start().Until(() => HasMainPlayer).Step();
        MainPlayer.ForceUploadLocalData();
        Sandbox.Step();
        // Confirms the starting point: if the folder already used the shared account, the check
        // after the restart would pass without any switch having taken place.
        Assert.NotEqual(LocalSdk.SharedUserId, NativeMgr.Current._openId);

        Sandbox.Restart(() =>
        {
            // Copied after the first run has ended and before the next one starts. Earlier, the
            // running game could write over it; later, the folder's own save would already be
            // loaded.
            CopyIn(fixture);
            // Waits for the game world and not just for a main player, so the account and tables
            // are checked once startup has gone all the way through.
            Driver.Start().Until(() => GameStateMgr.CurStateCode == StateCode.GameWorld).Step();
            // The account follows the copied tables, not the folder. Had the folder's own cloud
            // save won, the changes checked next would be missing.
            Assert.Equal(LocalSdk.SharedUserId, NativeMgr.Current._openId);
            AssertEveryChangeHolds();
        });
    }

    /// <summary>
    /// Stores the fixture under the name the game loads. Overwriting is needed for the folder that
    /// has been played in, where a save already exists; File.Copy would otherwise throw.
    /// </summary>
    private static void CopyIn(string fixture) => File.Copy(
        Path.Combine(AppContext.BaseDirectory, "fixtures", "saves", fixture), Path.Combine(App.DataFolder, Prefs.FileName), overwrite: true);

    /// <summary>
    /// Shared by both tests, so that the conditions are evaluated in the same state. The person
    /// model is set up last, on top of the started tower; the PEData condition reads from it.
    /// </summary>
    private static void Start()
    {
        TestTower.Start();
        GetModel<PropertyPersonModel>().Init();
    }

    /// <summary>
    /// Collects the names of the tables that fail instead of stopping at the first, so one run
    /// lists them all.
    /// </summary>
    private static void AssertEveryChangeHolds() =>
        Assert.Empty(Changes.Where(change => !change.Holds()).Select(change => change.Table.Name));

    /// <summary>
    /// Reads the tables by reflection, so a new table property is included without a change here.
    /// OfType drops properties that are null or not tables; a table missing after loading therefore
    /// shortens the array and fails the comparison. The arrays are compared by position, which
    /// relies on the properties coming in the same order both times.
    /// </summary>
    private static string[] DescribeTables() =>
        [.. typeof(PlayerData).GetProperties().Select(table => table.GetValue(Saved)).OfType<DataTableBase>().Select(SavedValues.Describe)];

    private static void DrawFromNewPool()
    {
        // The pool is refreshed before the draw. A single Fifth draw brings lootTimes from 0 to
        // the 5 that Changes expects.
        GetModel<LotteryModel>().RefreshPool();
        GetModel<LotteryModel>().LootReward(LotteryCount.Fifth);
    }

    private static void SendMail()
    {
        // Uses the first rows of the game tables instead of fixed ids, so it needs at least one
        // row in each. The true isConvertGood is what the condition later finds as isGood.
        uint employee = Table<tEmployee>.At(0)!.id;
        TestTower.Mail.EnqueueMail(Table<tBubble>.At(0)!.id, employee, dialogId: 0, roomId: 0, isConvertGood: true);
    }

    /// <summary>
    /// Claims the first achievement row, which leaves one entry in takenTaskSet for the condition
    /// to count.
    /// </summary>
    private static void ClaimAchievement() => GetModel<AchiveModel>().TaskTaskReward(Table<tAchieveTask>.At(0)!);
}
