/*
 * Follows one company in one office from training to the end of its contract, then signs a company
 * for the office again. Most stages are reached by writing the tenant's level, crown or contract
 * time straight into its data, then sending the event or tapping the room that shows it. The local
 * helpers share the driver and the tenant, so each stage starts from the state that the one before
 * left.
 */
using static Wexo.Game.RoomModel;

namespace Wexo.Tools;

/// <summary>A tenant's life: training, a level, a crown and the renewal, then the list and a new contract.</summary>
internal sealed class TenantsSheet : Sheet
{
    private const uint Tenant = 102;

    public override void Draw(Gallery gallery)
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(3).Hold(ItemId.Cash, 5000).Let(Office_1, Tenant).Let(Office_2));
        var companies = GamePlayer.GetModel<CompanyModel>();
        EnterpriseData tenant = companies.Company(Tenant);

        // Materials for the training view, given before it opens: the taps below pick the first of
        // them.
        game.Give(Table<tProp>.At(0)!.item, 9).Give(Table<tProp>.At(1)!.item, 2);
        EventEmitter.Emit(new DisplayExpMatViewEvent { roomName = Office_1, companyId = Tenant });
        Save("training");
        game.Tap("LayoutItem/Item1").Tap("LayoutItem/Item1").Tap("LayoutItem/Item1").Tap("LayoutItem/Item1");
        Save("training-picked");
        game.Tap("UICompanyExpMatView/Content/BtnClose").Settle();
        // The length of the experience table serves as the top level: with 10 entries, level 10.
        // The view is closed and opened again to show it.
        tenant.Lvl = tenant.Config().expMax.Length;
        EventEmitter.Emit(new DisplayExpMatViewEvent { roomName = Office_1, companyId = Tenant });
        Save("training-top");
        game.Tap("UICompanyExpMatView/Content/BtnClose").Settle();

        ShowLevelUp("level", crown: 0, lvl: 1);
        // One below the top, with the highest crown: with 10 entries in the table, level 9.
        ShowLevelUp("last-level", (uint)tenant.Config().crown, tenant.Config().expMax.Length - 1);

        (tenant.CrownLvl, tenant.Lvl) = (1, tenant.Config().expMax.Length);
        // The data was changed directly, so the room is refreshed before its crown-up sign is
        // tapped.
        CompanyModel.RefreshRoom(Office_1);
        game.LookAtRoom(Office_1).Tap($"{Office_1}/room_common/Canvas/crownup");
        Save("crown");
        game.Give(ItemId.CrownTicket, 20).Tap("UICompanyCrownView/Content/BtnUp").Wait(1);
        Save("crown-effect");
        game.Wait(3).DismissPopups();

        // Cuts the contract short and gives the game time to notice, so that tapping the room
        // brings up the renewal.
        tenant.ContractTime = 1;
        game.Wait(1.5).TapRoom(Office_1);
        Save("renewal");
        game.Tap("BtnReInvite");
        Save("list");
        game.Tap("Tab/Item2");
        Save("list-next-grade");
        ShowEveryGrade();
        // The tenant left as the list opened: the office's panel, to let, opens the list again.
        game.Tap("UICompanysView/Content/BtnClose").Settle();
        game.Tap("BtnAddCompany").Settle().Tap("info1/BtnInvite");
        Save("offer");
        game.Tap("UIContractView/Content/BtnCost");
        Save("signed");

        void Save(string name)
        {
            game.Settle().Wait(0.4);
            gallery.SaveScreen($"tenants/{name}");
        }

        // Every grade's tab with all its companies met, so that every name that the list can show is on a picture: the last row's
        // name shows above the list's foot.
        void ShowEveryGrade()
        {
            // The model's own list is filled in place, and the copy beside it keeps what was met
            // so far.
            List<uint> met = companies.Data.ListUnLockCompany;
            List<uint> before = [.. met];
            met.Clear();
            met.AddRange(Table<tCompany>.TableValues.Select(company => company.id));
            // The list is closed and opened again so that it is built with all the companies met.
            game.Tap("UICompanysView/Content/BtnClose").Settle().TapRoom(Office_1).Settle().Tap("BtnAddCompany");
            foreach ((int index, tCompany_quality grade) in Table<tCompany_quality>.TableValues.Index())
            {
                // The index counts from 0 and the tabs from 1: the first grade is on Tab/Item1.
                game.Tap($"Tab/Item{index + 1}");
                Save($"grade-{(EnumDefine.CompanyGrade)grade.company_quality}");
            }

            // Puts the met companies back, so that the rest of the run does not go on with all of
            // them.
            met.Clear();
            met.AddRange(before);
        }

        void ShowLevelUp(string name, uint crown, int lvl)
        {
            (tenant.CrownLvl, tenant.Lvl) = (crown, lvl);
            EventEmitter.Emit(new CompanyUpEvent { roomName = Office_1, id = Tenant });
            Save(name);
            // Hidden directly rather than by a tap, so that the next level-up does not open over
            // this one.
            UIManager.HideView(UIManager.GetView<UICompanyUpView>()!.Uuid);
            game.Settle();
        }
    }
}
