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

    /// <summary>
    /// Goes to the last open building with pieces, at its cheapest upgrade that the player's stars allow, or at its first piece when
    /// the stars allow none there: the building shows what its next levels wait for.
    /// </summary>
    private static void ToBesideUpgrade()
    {
        if (BesideUpgradeBuilding() is not { } building) return;

        EventCollection.JumpToBeside.besideFurIndex = building.Pieces.Select(UpgradeCost).Index().MinBy(piece => piece.Item).Index;
        ToBeside(building);
    }

    /// <summary>Whether the upgrade jump has somewhere to go: some building next door is open and has pieces.</summary>
    public static bool HasBesideUpgrade() => BesideUpgradeBuilding() is not null;

    private static BesideEntity? BesideUpgradeBuilding() =>
        BesideManager.DicEntity.Values.LastOrDefault(shop => shop.BesideRoomData.IsOpen && shop.Pieces.Any());

    private static int UpgradeCost(Furniture piece) =>
        RoomController.GetFurConfigByCateAndLvl(piece.Category, piece.Lvl + 1) is { } next && next.totalLv <= BagController.GetStarNum()
            ? next.cost[1]
            : int.MaxValue;

    /// <summary>
    /// Shows the first company with a level reward waiting, and offers training to the one nearest its next level before it; with none
    /// to train the player is told so, also while the camera goes to the reward, which is claimed and not trained for.
    /// </summary>
    private static void ToCompanyTraining()
    {
        RoomData? nearest = null;
        int leastNeed = int.MaxValue;
        foreach ((RoomData room, EnterpriseData company) in GrowingCompanies())
        {
            if (company.ListAwardLvl.Count > 0)
            {
                if (RoomController.GetRoomEntity(room.RoomName) is { IsReady: true } entity) LookAt(entity.RoomTrans);
                break;
            }

            int need = company.Config().expMax[company.Lvl] - company.Exp;
            if (need >= 1 && need < leastNeed) (nearest, leastNeed) = (room, need);
        }

        if (nearest is not null) OfferTraining(nearest);
        else Tips.ShowTips(NobodyToTrainText);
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
