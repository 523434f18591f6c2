namespace Wexo.Game;

// Every amount is cash for one income tick. The totals are stale until the next RefreshCashEarn is handled.
public sealed partial class FloorModel
{
    private int _totalRent;
    private int _awardTotalRent;
    private int _maxRent;

    /// <summary>
    /// False from the start of a tower's set-up until its managers are in place: until then the rents leave their bonuses out, and a
    /// grant worth hours of rent would come short.
    /// </summary>
    public bool IsRentKnown { get; private set; }

    /// <summary>The tower's rent before any rate.</summary>
    public float BuildingRent { get; private set; }

    /// <summary>What a tick pays.</summary>
    public int GetTotalRent() => _totalRent;

    /// <summary>The tick without the managers' passing skills: the base of rewards that are worth a span of income.</summary>
    public int GetAwardTotalRent() => _awardTotalRent;

    /// <summary>The tick with every room and the mail at their best so far.</summary>
    public int GetMaxRent() => _maxRent;

    public void UpdateTotalRent()
    {
        float rooms = 0;
        foreach (var room in Rooms)
        {
            if (room.CompanyId != 0 && room.BrokenId == 0) rooms += GetCompanyRent(room.RoomName) + GetFurRent(room.RoomName);
        }

        BuildingRent = rooms + GetManagerFurnituresBonus().X;
        _totalRent = Business.RoundUp(BuildingRent * (double)GetTotalRentRate());
        _awardTotalRent = Business.RoundUp(BuildingRent * (double)GetAwardRent());
    }

    /// <summary>Called once the tower's managers and pets are in place, just before the rents are worked out for them.</summary>
    public void SetRentKnown() => IsRentKnown = true;

    public void UpdateMaxRent()
    {
        var companies = GamePlayer.GetModel<CompanyModel>();
        float rooms = 0;
        foreach (var room in Rooms)
        {
            // A level, a crown or a piece of furniture since the contract raises the best rent at once, not at the next start.
            if (room.CompanyId != 0) companies.SetRoomMaxRent(room);
            rooms += room.MaxRent;
        }

        _maxRent = Business.RoundUp(GetMaxAwardRent() * (double)(rooms + GetManagerFurnituresBonus().X));
    }

    /// <summary>What the room's tenant pays, on duty or not and in contract or not; less while its wishes are unmet.</summary>
    public float GetCompanyRent(string roomName)
    {
        if (BuiltRoom(roomName) is not { } room) return 0;
        if (!player.PlayerData.CompanyData.DicCompanyData.TryGetValue(room.CompanyId, out var company)) return 0;

        var config = company.Config();
        int rent = config.GetBaseRent(company.CrownLvl, Math.Clamp(company.Lvl, 0, config.expMax.Length));
        return IsRoomSatisfy(room) ? rent : rent * (tGlobal.Value(GlobalId.UnsatisfiedRentPerMille) / 1000f);
    }

    public int GetFurRent(string roomName) => BuiltRoom(roomName) is { } room ? FurnitureRent(room) : 0;

    /// <summary>X is the rent of the furniture in the manager rooms, built or not; Y is always 0.</summary>
    public Vector2 GetManagerFurnituresBonus() => new(Rooms.Where(RoomController.IsManagerRoom).Sum(FurnitureRent), 0);

    /// <summary>The company experience that one use of a built room gives.</summary>
    public int GetFurAddExp(string roomName) =>
        BuiltRoom(roomName) is { } room ? RoomController.BoughtFurniture(room).Sum(row => Math.Max(0, row.addexp)) : 0;

    public bool IsRoomSatisfy(RoomData roomData) =>
        roomData.CompanyId != 0 && RoomController.GetRoomEntity(roomData.RoomName)?.IsCompanyAllRequireSatisfy() == true;

    public float GetTotalRentRate() => 1 + GetPropertyImprove() + GetCashImprove() + GetPEIncomeBuffImprove() + GetMailImprove();

    public float GetAwardRent() => 1 + GetPropertyImprove() + GetCashImprove() + GetMailImprove();

    public float GetMaxAwardRent() => 1 + GetPropertyImprove() + GetCashImprove() + GetMailMaxImprove();

    public float GetPropertyImprove() => StarLevel.income_add / 100f;

    public float GetCashImprove() => PropertyPersonModel.GetTotalPEPropertys(EnumDefine.ValueProperty.MoneyEnhance);

    public float GetPEIncomeBuffImprove() => PropertyPersonModel.GetTotalPEIncomeSkillVal();

    public float GetMailImprove() => GamePlayer.GetModel<CompanyMailModel>().GetMailAddIncomeRate() / 100;

    public float GetMailMaxImprove()
    {
        // Reading the current bonus is what brings the best one up to date.
        var mail = GamePlayer.GetModel<CompanyMailModel>();
        mail.GetMailAddIncomeRate();
        return mail.GetMaxInComeRate() / 100;
    }

    private static int FurnitureRent(RoomData room) => RoomController.BoughtFurniture(room).Sum(row => Math.Max(0, row.rent_addition));
}
