namespace Wexo.Game;

public static partial class SystemJump
{
    private const uint NobodyToTrainText = 7181;

    private static void ToBeside(uint building)
    {
        // TODO(BesideManager): if GetBesideEntity(building) exists: JumpToBeside.besideLvlId = its tSurroundingLevel's id; emit.
    }

    private static void LookAtBeside(uint building)
    {
        // TODO(BesideManager): if GetBesideEntity(building) exists: LookAt(its root node).
    }

    private static void ToBesideUpgrade()
    {
        // TODO(BesideManager): take the LAST of DicEntity whose State is 2 and whose tSurroundingLevel has a furniture list, if any.
        // Of its keys 0.., take the first with the lowest next-level cost[1] (0 if none), skipping pieces (BesideModel.
        // GetFurnitureByCategoryAndIndex) at their last level or whose next row's totalLv is above the stars held. Emit JumpToBeside with
        // besideLvlId = the level's id and besideFurIndex = that key.
    }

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
                // TODO(RoomEntity): LookAt(RoomController.GetRoomEntity(room.RoomName)!.RoomTrans);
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
