using static Wexo.Tests.RoomPlay;
using static Wexo.Game.EnumDefine;
using static Wexo.Tests.RoundNumbers;

namespace Wexo.Tests;

/// <summary>
/// A view that the player asks for is on screen in the frame that asks for it: made there, and its pools with it, never queued behind
/// the loader, which starts one load at a time and none after a frame over its budget.
/// </summary>
public class OpeningJourneys
{
    // Each builds its view, or a pool that the view needs, before it shows it.
    private static readonly SystemEntry[] Features =
    [
        SystemEntry.SystemEntry_CityMap, SystemEntry.SystemEntry_Task, SystemEntry.SystemEntry_ComposeController,
        SystemEntry.SystemEntry_SpecialMission, SystemEntry.SystemEntry_PropertyPerson, SystemEntry.SystemEntry_Shop,
        SystemEntry.SystemEntry_Phone, SystemEntry.SystemEntry_SettingController,
    ];

    [GameFact]
    public void A_feature_shows_its_view_in_the_frame_that_opens_it()
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks([.. Table<tTask>.TableKeys.Where(task => task <= 380)]));
        Dictionary<SystemEntry, int> late = [];
        foreach (SystemEntry feature in Features)
        {
            HashSet<ulong> before = Shown();
            ControllerManager.OpenSystem(feature);
            int frames = 0;
            for (; !Shown().Except(before).Any() && frames < 60; frames++) game.Step();
            if (frames > 0) late[feature] = frames;
            ControllerManager.CloseIfOpen(feature);
            game.Wait(1);
        }

        Assert.Empty(late);
    }

    [GameFact]
    public void The_room_panels_dialogs_are_there_in_the_frame_of_the_tap()
    {
        Driver game = Driver.StartInTower(tower => tower.Furnish(Office, 1, Desk));
        game.OpenRoom(Office);
        Assert.Equal(0, FramesToOpen(game, game.Find("BtnAddCompany"), nameof(UICompanysView)));
        game.Settle();
        string name = LanguageUtility.ToWords(Table<tCompany>.Get(Tenant).company_name);
        Node invite = game.FindAll("name").First(label => label.Get<Label>()!.Text == name).Parent!.At("BtnInvite");
        Assert.Equal(0, FramesToOpen(game, invite, nameof(UIContractView)));
    }

    [GameFact]
    public void A_managers_card_is_there_in_the_frame_of_the_tap()
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks([.. Table<tTask>.TableKeys.Where(task => task <= 380)]));
        game.OpenRoster(EPEType.Manager);
        Assert.Equal(0, FramesToOpen(game, game.Find("LayoutScroll/Viewport/Content/Item0/UnLock/BtnClick"), nameof(UIPEDetailView)));
    }

    [GameFact]
    public void A_chat_starts_its_conversation_in_the_frame_of_the_tap()
    {
        const int WelcomeMail = 1;
        const uint BasiliosChat = 104;
        Driver game = Driver.StartInTower();
        GamePlayer.GetModel<WexoMailModel>().DeleteMail(WelcomeMail);
        GamePlayer.GetModel<PhoneModel>().ActiveChat(BasiliosChat);
        game.Tap("BtnPhone").Settle().TapApp("Chat");
        Node partner = game.Find("sr_ChatList").At<ScrollRectEx>().GetScrollItem(0)!.At("bg");
        Assert.Equal(0, FramesUntil(game, partner, () => UIManager.GetView<UIChattingView>() is { IsShowed: true, dialogController.Tree: not null }));
    }

    private static HashSet<ulong> Shown() => [.. UIManager.CachedView.Values.Where(view => view.IsShowed).Select(view => view.Uuid)];

    private static int FramesToOpen(Driver game, Node button, string view) => FramesUntil(game, button, () => game.IsVisible(view));

    // A click as the frame's input would give it, and the frames stepped after it until what it brings is there.
    private static int FramesUntil(Driver game, Node button, Func<bool> isThere)
    {
        button.Get<EventAdaptor>()!.EmitterPointerClickEvent();
        int frames = 0;
        for (; !isThere() && frames < 60; frames++) game.Step();
        return frames;
    }
}
