namespace Wexo.Game;

public static partial class SystemJump
{
    private const uint NobodyToTrainText = 7181;

    public static void ToBeside(BesideEntity? building)
    {
        if (building is null) return;

        EventCollection.JumpToBeside.besideLvlId = building.tSurroundingLevel.id;
        EventEmitter.Emit(EventCollection.JumpToBeside);
    }

    /// <summary>Goes to the last open building, at its cheapest upgrade, or at its first piece when there is none.</summary>
    private static void ToBesideUpgrade()
    {
        BesideEntity? building = BesideManager.DicEntity.Values.LastOrDefault(shop => shop.BesideRoomData.IsOpen && shop.Pieces.Any());
        if (building is null) return;

        EventCollection.JumpToBeside.besideFurIndex = building.Pieces.Select(UpgradeCost).Index().MinBy(piece => piece.Item).Index;
        ToBeside(building);
    }

    private static int UpgradeCost(Furniture piece) =>
        RoomController.GetFurConfigByCateAndLvl(piece.Category, piece.Lvl + 1) is { } next && next.totalLv <= BagController.GetStarNum()
            ? next.cost[1]
            : int.MaxValue;

    /// <summary>Shows the first company with a level reward waiting, and offers training to the one nearest its next level.</summary>
    private static void ToCompanyTraining()
    {
        RoomData? nearest = null;
        int leastNeed = int.MaxValue;
        bool hasReward = false;
        foreach ((RoomData room, EnterpriseData company) in GrowingCompanies())
        {
            hasReward = company.ListAwardLvl.Count > 0;
            if (hasReward)
            {
                if (RoomController.GetRoomEntity(room.RoomName) is { IsReady: true } entity) LookAt(entity.RoomTrans);
                break;
            }

            int need = company.Config().expMax[company.Lvl] - company.Exp;
            if (need >= 1 && need < leastNeed) (nearest, leastNeed) = (room, need);
        }

        if (nearest is not null) OfferTraining(nearest);
        else if (!hasReward) Tips.ShowTips(NobodyToTrainText);
    }

    private static IEnumerable<(RoomData Room, EnterpriseData Company)> GrowingCompanies() =>
        from room in GamePlayer.MainPlayer.PlayerData.FloorData.DicRoomData.Values
        where room is { IsBuilt: true, CompanyId: not 0 }
        let company = GamePlayer.GetModel<CompanyModel>().GetCompanyData(room.CompanyId)
        where company is not null && !company.IsMaxLvl()
        select (room, company);

    private static void OfferTraining(RoomData room)
    {
        ToRoom(room.RoomConfig().id);
        EventCollection.DisplayExpMatViewEvent.roomName = room.RoomName;
        EventCollection.DisplayExpMatViewEvent.companyId = room.CompanyId;
        EventEmitter.Emit(EventCollection.DisplayExpMatViewEvent);
    }
}
