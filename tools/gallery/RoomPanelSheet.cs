/*
 * Opens the panel of one room after another and saves it under rooms/. The first half follows a
 * single office from empty through furnishing to its first company, by real taps; the second
 * rearranges the tower and visits other kinds of room with Show. Open, Close and Show share the
 * one driver, and a panel is closed before the next room is tapped.
 */
using static Wexo.Game.RoomModel;

namespace Wexo.Tools;

/// <summary>The room panel in each kind of room, and with each answer of its buy area.</summary>
internal sealed class RoomPanelSheet : Sheet
{
    public override void Draw(Gallery gallery)
    {
        Driver game = Driver.StartInTower().TapRoom(Office_1).Settle();
        gallery.SaveScreen("rooms/empty");
        // Cash comes first, as two pieces of furniture are bought with it.
        game.Give(ItemId.Cash, 500).Tap("FurDisplay/BtnBuy").Settle().Tap("Content/Item2").Tap("FurDisplay/BtnBuy").Settle();
        gallery.SaveScreen("rooms/to-let");

        game.Tap("BtnAddCompany").Settle().Tap(game.FindAll("BtnInvite").First()).Settle().Tap("UIContractView/Content/BtnCost").Settle();
        game.Until(nameof(UIFirstSettleCompanyView)).Wait(1.5).Tap("UIFirstSettleCompanyView/Content/BtnClose");
        game.Wait(1.5).DismissPopups().Wait(1);
        // The panel may or may not still be open after the popups, so the room is tapped only if
        // it is not.
        if (!game.IsVisible(nameof(UIRoomInfoView))) game.TapRoom(Office_1).Settle();
        gallery.SaveScreen("rooms/wishes");
        game.Tap(game.FindAll("LayoutRequire/Viewport/Content/Item").First().At("BtnTip")).Wait(0.4);
        gallery.SaveScreen("rooms/wish-tip");
        Close();

        // The wish's toast would otherwise still float over the next picture, whose tower meets that wish.
        game.Wait(4);

        game.Arrange(tower => tower.MoveTo(2).Stars(9).Fill(level: 2).Let(Office_5, 301));
        Show(Office_1, "tenant");
        // The rent details are switched on directly, so one step follows before the picture.
        Open(Office_5).Find("Content/Titles").At("ObjRent").Active = true;
        game.Step();
        gallery.SaveScreen("rooms/rent");
        game.Tap("BtnContract").Settle();
        gallery.SaveScreen("rooms/cancel");
        game.Tap("UIContractCancel/BtnClose");
        Close();
        Show(Toilet_102, "toilet");
        Show(ShuiDianFang_103, "power");
        Show(ManagerRoom_104, "boss");
        Show(RestRoom_106, "rest");

        var floor = GamePlayer.GetModel<FloorModel>();
        // Takes away exactly what is left, so the power stands at nothing whatever the rooms used.
        floor.ReducePower(floor.PowerLeft);
        game.SkipToHour(23);
        Show(Office_2, "no-power");

        Driver Open(string room) => game.TapRoom(room).Settle();

        // Taps a fixed point of the screen to close the panel.
        void Close() => game.Tap(360, 1000).Settle();

        void Show(string room, string name)
        {
            Open(room).Wait(0.5);
            gallery.SaveScreen($"rooms/{name}");
            Close();
        }
    }
}
