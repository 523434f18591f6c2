/*
 * Leads the staff of one filled tower from locked to hired, trained and replaced, with each step
 * building on the staff that earlier ones recruited. Save pictures the settled screen and only
 * then taps the buttons it is given, in order. Those taps close the screen or open the one that
 * the next picture shows, so the calls cannot be freely reordered.
 */
using static Wexo.Game.EnumDefine;

namespace Wexo.Tools;

/// <summary>The roster, a manager in every state, the replacement screens, and the staff at their posts.</summary>
internal sealed class ManagersSheet : Sheet
{
    private const uint RentManager = 201101;
    private const uint NightManager = 201102;
    private const uint BetterRentManager = 201103;
    private const uint BestRentManager = 201104;
    private const uint Cook = 201202;
    private const uint Cleaner = 201301;
    private const uint Fixer = 201402;

    public override void Draw(Gallery gallery)
    {
        // The tasks to finish are read from this manager's own unlock condition, so they follow
        // the tables.
        Driver game = Driver.StartInTower(tower => tower.Fill().Stars(6).Hold(ItemId.Manual, 5000).At(10)
            .FinishTasks(tGlobal.Value(Table<tManager>.Get(BetterRentManager).unlock[1])));
        var staff = GamePlayer.GetModel<PropertyPersonModel>();
        game.OpenRoster(EPEType.Coffee);
        Save("locked-tab", "UIPEView/Content/BtnClose");
        game.OpenManager(RentManager);
        Save("for-hire", "UIPEDetailView/Content/Tab/Introduce");
        // The detail view is closed before the roster from which it was opened.
        Save("about", "UIPEDetailView/Content/BtnClose", "UIPEView/Content/BtnClose");
        game.OpenManager(BestRentManager);
        Save("in-shop", "UIPEDetailView/Content/BtnClose", "UIPEView/Content/BtnClose");

        staff.UnLockPE(Cleaner);
        foreach (uint id in (uint[])[RentManager, NightManager, Cleaner, Fixer]) game.Recruit(id);
        game.Wait(25).OpenManager(Fixer);
        // The picture is taken before the taps. There is one tap for each level up to the highest,
        // so the count follows the fixer's own data.
        Save("training", [.. Enumerable.Repeat("BtnTrain", staff.GetPEInfo(Fixer)!.GetMaxLvl())]);
        game.Wait(3);
        Save("trained", "UIPEDetailView/Content/BtnClose", "UIPEView/Content/BtnClose");
        // The rooms are asked of the staff rather than fixed here, so each of the three must have
        // been recruited and have a post by now.
        foreach (string room in new[] { RentManager, Cleaner, Fixer }.Select(id => staff.GetPEInfo(id)!.GetSettleInfo().Name))
        {
            game.LookAtRoom(room).Wait(1);
            Save($"scene-{room}".ToLowerInvariant());
        }

        foreach (uint id in (uint[])[BetterRentManager, Cook]) staff.UnLockPE(id);
        game.Recruit(BetterRentManager);
        // Called on the model directly, not through the driver's Recruit; the advice check below
        // is then made for this manager.
        staff.NotifyCruit(BestRentManager);
        game.Wait(3).OpenRoster(EPEType.Manager);
        Save("roster", "UIPEView/Content/BtnClose");
        staff.ReplaceAdviceCheck(BestRentManager);
        // The button tapped after this picture leads to the replacement screen that the next call
        // saves.
        Save("advice", "UIPEReplaceAdviceView/Content/BtnSure");
        Save("replace", "UIPEReplaceView/Content/BtnClose");
        game.Recruit(Cook).Wait(3);
        // BtnSettle is tapped with no post free for the cook, which brings up the last of these
        // screens.
        Save("no-post", "BtnSettle");
        Save("nobody-to-replace");

        // A tap on a breakdown while the tower's one fixer is out on a job.
        PersonManager.GetEntityPE(Fixer, EntityType.Fixer)!.RemoveFlag(EntityFlag.work);
        PersonManager.CheckPEExcuteEntity((int)EnumDefine.EPEJobType.Fixer);
        game.Wait(1.1);
        // Saved directly, since Save would first settle the game and run on past this moment.
        gallery.SaveScreen("managers/fixer-busy");

        void Save(string name, params string[] thenTap)
        {
            game.Settle();
            gallery.SaveScreen($"managers/{name}");
            foreach (string button in thenTap) game.Tap(button).Settle();
        }
    }
}
