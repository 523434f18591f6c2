namespace Wexo.Tests;

/// <summary>
/// However a panel goes, the tap that follows, at once or after a pause, does what the screen then shows. The back key closes no
/// panel, and leaves the next tap to the panel that is still there.
/// </summary>
public class ClosingJourneys
{
    private const string Settings = "the settings";
    private const string CloudSave = "the cloud save over the settings";
    private const string Room = "a room's panel";
    private const string GiftCentre = "the gift centre";

    private static readonly Dictionary<string, Func<Driver, Driver>> Opens = new()
    {
        [Settings] = game => game.Tap("SettingBtn").Settle(),
        [CloudSave] = game => game.Tap("SettingBtn").Settle().Tap("cloud_storage").Settle(),
        [Room] = game => game.TapRoom(RoomModel.Office_1).Settle(),
        [GiftCentre] = game => game.Tap("BtnGiftCenter").Settle(),
    };

    /// <summary>Each panel's own way out, and whether it has gone.</summary>
    private static readonly Dictionary<string, (Func<Driver, Driver> Close, Func<Driver, bool> Gone)> Closes = new()
    {
        [Settings] = (game => game.Tap("btn_close"), _ => !Shown<UISettingView>()),
        // A tap on its shade closes the cloud save and leaves the settings.
        [CloudSave] = (game => game.Tap(360, 100), game => !game.IsVisible("SavePanel") && Shown<UISettingView>()),
        // A tap on the tower beside it.
        [Room] = (game => game.Tap(360, 1000), _ => !Shown<UIRoomInfoView>()),
        [GiftCentre] = (game => game.Tap("UIGiftCenterView/RootPanel/btn_close"), _ => !Shown<UIGiftCenterView>()),
    };

    private static Driver Tower() =>
        Driver.StartInTower(tower => tower.Fill(level: 2).FinishTasks(tGlobal.Value(GlobalId.GiftCenterTask))).Settle();

    private static bool Shown<T>() where T : View => UIManager.GetView<T>() is { IsShowed: true };

    [GameTheory]
    [InlineData(Settings, 0.0)]
    [InlineData(Settings, 3.0)]
    [InlineData(CloudSave, 0.0)]
    [InlineData(Room, 0.0)]
    [InlineData(Room, 3.0)]
    [InlineData(GiftCentre, 0.0)]
    public void Once_a_panel_has_closed_the_next_tap_on_a_main_screen_button_opens_it(string panel, double pause)
    {
        Driver game = Tower();
        Node button = game.Find("BtnGiftCenter");
        Vector2 gift = UICanvas.ScreenRectOf(button, button.Rect.Area).Centre;
        Closes[panel].Close(Opens[panel](game));
        if (panel == CloudSave) Closes[Settings].Close(game);
        game.Wait(pause);
        Assert.False(Shown<UISettingView>() || Shown<UIRoomInfoView>() || Shown<UIGiftCenterView>());

        // Where the button is, without waiting until it can be tapped: a lock or a swallowed press would leave the gift centre shut.
        game.Tap(gift.X, gift.Y).Settle();
        Assert.True(Shown<UIGiftCenterView>());
    }

    [GameTheory]
    [InlineData(Settings, 0.0)]
    [InlineData(Settings, 3.0)]
    [InlineData(CloudSave, 3.0)]
    [InlineData(Room, 3.0)]
    [InlineData(GiftCentre, 3.0)]
    public void The_back_key_closes_no_panel_and_the_panels_own_way_out_works_at_the_next_tap(string panel, double pause)
    {
        Driver game = Opens[panel](Tower()).Key(Key.Escape).Wait(pause);
        (Func<Driver, Driver> close, Func<Driver, bool> gone) = Closes[panel];
        Assert.False(gone(game));
        Assert.False(UIManager.IsInputLocked);

        close(game).Settle();
        Assert.True(gone(game));
    }

    [GameFact]
    public void The_back_key_while_a_panel_grows_in_leaves_it_to_open_and_to_close_at_one_tap()
    {
        Driver game = Tower().Tap("SettingBtn").Key(Key.Escape).Settle();
        Assert.True(Shown<UISettingView>());

        game.Tap("btn_close").Settle();
        Assert.False(Shown<UISettingView>());
    }
}
