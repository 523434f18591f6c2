/*
 * Fills the room tab and answers its upgrade buttons. InitRoomPanel has RecountWishes refresh the
 * offices, buildings and shared rooms, sorts the results into _satisfyRoomList and gives the
 * scroll list a callback that reads from it. The callback runs UpdateRoomItem, which sets what all
 * rows have in common and leaves the rest to the Describe method for that kind. A press on a row's
 * button goes to JumpToUpgrade, which closes the panel and emits a jump event.
 */
namespace Wexo.Game;

// The second tab: how far each room and building meets its users' wishes, the worst first.
public sealed partial class CompanyMailController
{
    private const string CashSprite = "icon_cash_001";
    private const string ExpSprite = "icon_exp_001";

    /// <summary>
    /// The numbers matter: the sort in InitRoomPanel uses them to order rows of equal progress.
    /// </summary>
    private enum E_RoomType { E_RoomType_COMPANY = 0, E_RoomType_SURROUNDING = 1, E_RoomType_SERVICE = 2 }

    /// <summary>The rooms and buildings of the second tab, the worst first.</summary>
    private readonly List<SatisfyRoomInfo> _satisfyRoomList = [];

    private static FloorModel _floorModel => GamePlayer.GetModel<FloorModel>();

    private static BesideModel _besideModel => GamePlayer.GetModel<BesideModel>();

    /// <summary>
    /// Runs lazily, so nothing is refreshed until the caller enumerates it. Each entity is
    /// refreshed just before its progress is read, or the row would show the previous count.
    /// </summary>
    private static IEnumerable<SatisfyRoomInfo> RecountWishes()
    {
        foreach (RoomData room in _floorModel.Data.DicRoomData.Values.Where(room => room.RoomState == BuildState.Built))
        {
            if (RoomController.GetRoomEntity(room.RoomName) is not { } office || !RoomController.IsOffice(room)) continue;

            office.RefreshCompanyRequireSatisfy();
            yield return new(E_RoomType.E_RoomType_COMPANY, room.RoomConfig().id, office.GetRequireProgress());
        }

        foreach (BesideEntity beside in BesideManager.DicEntity.Values.Where(beside => beside.BesideRoomData.IsOpen))
        {
            beside.RefreshFurnitureRequireSatisfy();
            yield return new(E_RoomType.E_RoomType_SURROUNDING, beside.BesideRoomData.Id, beside.GetRequireProgress());
        }

        foreach (EntityPlace place in PlaceManager.Places.Where(place => place.RoomData.RoomState == BuildState.Built))
        {
            place.RefreshFurnitureRequireSatisfy();
            yield return new(E_RoomType.E_RoomType_SERVICE, place.RoomData.RoomConfig().id, place.GetRequireProgress());
        }
    }

    /// <summary>
    /// Expects TxCompany to be off already, since it only turns it on; an office without a known
    /// tenant leaves it off.
    /// </summary>
    private static void DescribeOffice(View view, CompanyMailRoom row, RoomData room)
    {
        row.TxName.Text = LanguageUtility.ToWords(room.RoomConfig().name);
        if (Table<tCompany>.FindItemByID(room.CompanyId) is { } tenant)
        {
            row.TxCompany.Enabled = true;
            row.TxCompany.Text = LanguageUtility.Format(_companySettleLanId, LanguageUtility.ToWords(tenant.company_name));
        }

        // What the room pays now, as its room panel reads it: nothing while it is out of order, and rounded up as the tick rounds.
        float rent = room.BrokenId != 0 ? 0 : _floorModel.GetCompanyRent(room.RoomName) + _floorModel.GetFurRent(room.RoomName);
        row.ShowProduce(view.GetSprite(CashSprite), _rentLanId, Business.RoundUp(rent));
    }

    private static void DescribeBeside(View view, CompanyMailRoom row, uint id)
    {
        row.TxName.Text = LanguageUtility.ToWords(Table<tSurroundingType>.Get(id).name);
        // A building without rent info shows 0.
        row.ShowProduce(view.GetSprite(CashSprite), _offerLanId, _besideModel.GetBesideRentInfo(id)?.GetTotalRent() ?? 0);
    }

    private static void DescribePlace(View view, CompanyMailRoom row, RoomData room)
    {
        row.TxName.Text = LanguageUtility.ToWords(room.RoomConfig().name);
        // Only meeting rooms show experience; other shared rooms keep the amount hidden, as
        // UpdateRoomItem left it.
        if (!RoomController.IsMeetingRoom(room)) return;

        row.ShowProduce(view.GetSprite(ExpSprite), _expLanId, RoomController.GetRoomFurBuff(room).addexp);
    }

    private void InitRoomPanel(UICompanyMailView view)
    {
        _satisfyRoomList.Clear();
        // Sorts by the rounded percent, so 0.331 and 0.334 tie at 33. Ties put shared rooms first,
        // then buildings, then offices.
        _satisfyRoomList.AddRange(RecountWishes().OrderBy(room => room.SatisfyProgress).ThenByDescending(room => room.Type));
        view.roomPanel.Active = true;
        view.roomScrollRect.SetItemSizeFunc(_ => _roomItemSize);
        view.roomScrollRect.Show<CompanyMailRoom>(_satisfyRoomList.Count, (row, index) => UpdateRoomItem(view, row, _satisfyRoomList[index]));
    }

    private void UpdateRoomItem(View view, CompanyMailRoom row, SatisfyRoomInfo info)
    {
        // Tests the rounded percent, so a progress of 0.996 already counts as full.
        bool isFull = info.SatisfyProgress == 100;
        string percent = $"<color={(isFull ? "#318647" : "#eb1919")}>{info.SatisfyProgress}</color>";
        row.ImgCommentBg.Sprite = view.GetSprite(isFull ? "bg_panel_67" : "bg_panel_68");
        row.TxComment.Text = LanguageUtility.ToWords(isFull ? _goodLanId : _badLanId);
        row.TxSatisfy.Text = LanguageUtility.Format(_satisfyProgressLanId, percent);
        // Both are switched off first because the Describe methods only switch them on; a row
        // filled before would otherwise keep the old tenant or amount.
        row.TxCompany.Enabled = false;
        row.Produce.Active = false;
        row.BtnUpgrade.OnClick(() => JumpToUpgrade(info));

        // The type decides how the id is read: a building's id must not go to the room model.
        if (info.Type == E_RoomType.E_RoomType_SURROUNDING) DescribeBeside(view, row, info.Id);
        else if (info.Type == E_RoomType.E_RoomType_COMPANY) DescribeOffice(view, row, _roomModel.GetRoomData(info.Id)!);
        else DescribePlace(view, row, _roomModel.GetRoomData(info.Id)!);
    }

    private void JumpToUpgrade(SatisfyRoomInfo info)
    {
        if (!IsOpen) return;

        Exit();
        if (info.Type == E_RoomType.E_RoomType_SURROUNDING)
        {
            // The event object is shared, so its field must be set before the emit. It takes the
            // id of the building's level row, not the building's own id.
            EventCollection.JumpToBeside.besideLvlId = BesideManager.GetBesideEntity(info.Id)!.tSurroundingLevel.id;
            EventEmitter.Emit(EventCollection.JumpToBeside);
        }
        else
        {
            EventCollection.jumpToRoomEvent.roomid = info.Id;
            EventEmitter.Emit(EventCollection.jumpToRoomEvent);
        }
    }

    /// <summary>The id is that of a room's type, or of a beside building.</summary>
    private sealed record SatisfyRoomInfo(E_RoomType Type, uint Id, float Progress)
    {
        /// <summary>
        /// Whole percent from a 0 to 1 share; a half goes to the even neighbour, so 0.125 gives 12.
        /// </summary>
        public int SatisfyProgress => (int)MathF.Round(Progress * 100);
    }
}
