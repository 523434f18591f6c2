/*
 * Puts a company at its highest crown and level into an office and pictures the room panel, the
 * end of the contract, the renewal, the company list and the share button. Everything runs in one
 * game, and the tenant's data is written directly before the room is tapped.
 */
using static Wexo.Game.RoomModel;

namespace Wexo.Tools;

/// <summary>The room panel and its dialogs late in the game, with the longest name, the most marks and the largest figures.</summary>
internal sealed class TopTenantSheet : Sheet
{
    private const uint Tenant = 706;

    public override void Draw(Gallery gallery)
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(30).Hold(ItemId.Cash, 0).Furnish(ShuiDianFang_103, uint.MaxValue)
            .Furnish(Office_1, level: 5).Let(Office_1, Tenant));
        EnterpriseData tenant = GamePlayer.GetModel<CompanyModel>().Company(Tenant);
        (tenant.CrownLvl, tenant.Lvl) = ((uint)tenant.Config().crown, tenant.Config().expMax.Length);
        // The last entry of the table belongs to the top level, so the experience bar is full.
        tenant.Exp = tenant.Config().expMax[^1];

        // Both are set before the tap that opens the panel.
        RoomInfoModel.MaxCompanyTip = 1;
        RoomInfoController.ParamSelect = 7;
        game.DismissPopups().TapRoom(Office_1);
        Save("panel");
        game.Tap("BtnContract");
        Save("free-end");

        tenant.ContractTime = 1;
        game.Tap("UIContractCancel/BtnClose").Tap(360, 1000).Wait(1.5).TapRoom(Office_1);
        Save("renewal");
        game.Tap("BtnReInvite").Settle().Tap("Tab/Item7");
        Save("list");
        // Tab 7 is already saved as the plain list, and tab 1 is opened below for the invitation.
        for (int grade = 2; grade < 7; grade++)
        {
            game.Tap($"Tab/Item{grade}");
            Save($"list-{grade}");
        }

        game.Tap("Tab/Item1").Tap("info0/BtnInvite").Settle();
        // Switched on by hand, so that the picture has the button.
        UIManager.GetView<UIContractView>()!.BtnShare.Node.Active = true;
        Save("share");

        void Save(string name)
        {
            game.Settle();
            gallery.SaveScreen($"top-tenant/{name}");
        }
    }
}
