namespace Wexo.Tests;

/// <summary>What the journeys through the room panel share.</summary>
public static class RoomPlay
{
    public const string Panel = nameof(UIRoomInfoView);
    public const string BtnSign = "UIContractView/Content/BtnCost";

    public static List<string> HearScoreTips() =>
        TestTower.Hear((ScoreTipsEvent tip) => tip.content[(tip.content.IndexOf('>') + 1)..].Trim());

    public static List<string> HearRewards() =>
        TestTower.Hear((RewardShowEvent popup) => string.Join(' ', popup.getItems.Select(item => $"{item.Id}x{item.Count}")));

    public static Driver OpenRoom(this Driver game, string roomName) => game.TapRoom(roomName).Settle();

    /// <summary>Lets the office at ten in the morning to a tenant a moment short of its first level, and waits for its arrow.</summary>
    public static (Driver Game, RoomEntity Office) StartWithLevelDue(string roomName)
    {
        Driver game = Driver.StartInTower(tower => tower.Let(roomName).At(10));
        RoomEntity office = RoomController.GetRoomEntity(roomName)!;
        EnterpriseData tenant = GamePlayer.GetModel<CompanyModel>().GetCompanyData(office.RoomData.CompanyId)!;
        tenant.Exp = tenant.Config().expMax[0] - 1;
        CompanyModel.RefreshRoom(roomName);
        game.Until(() => office.companyupTrans.Active, seconds: 60);
        return (game, office);
    }

    public static Driver ClosePanel(this Driver game) => game.Tap(360, 1000).Settle();

    public static Driver Invite(Driver game, uint companyId)
    {
        string name = LanguageUtility.ToWords(Table<tCompany>.Get(companyId).company_name);
        return game.Tap(game.FindAll("name").First(label => label.Get<Label>()!.Text == name).Parent!.At("BtnInvite")).Settle();
    }

    /// <summary>Selects the slot at a position, from 1.</summary>
    public static Driver Select(this Driver game, int slot) => game.Tap($"{Panel}/Content/Scroll/Viewport/Content/Item{slot}");

    public static Driver Buy(this Driver game, int slot) => game.Select(slot).Tap("FurDisplay/BtnBuy").Settle();

    public static Driver TapMarker(this Driver game, string roomName, string marker) =>
        game.LookAtRoom(roomName).Tap($"{roomName}/room_common/Canvas/{marker}").Settle();

    /// <summary>Clicks twice before the next frame, as no finger can but a view that lingers would allow.</summary>
    public static Driver ClickTwice(this Driver game, string path)
    {
        var button = game.Find(path).Get<EventAdaptor>()!;
        button.EmitterPointerClickEvent();
        button.EmitterPointerClickEvent();
        return game.Settle();
    }
}
