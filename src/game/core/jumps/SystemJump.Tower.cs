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
        // TODO(BesideManager): take the LAST of DicEntity whose State is 2 and whose tSurroundingLevel has a GetFurnitureList(); none: return.
        // Of its keys 0.., take the first with the lowest next-level cost[1] (0 if none), skipping pieces (BesideModel.
        // GetFurnitureByCategoryAndIndex) at their last level or whose next row's totalLv is above the stars held. Emit JumpToBeside with
        // besideLvlId = the level's id and besideFurIndex = that key.
    }

    private static void ToCompanyTraining()
    {
        // TODO(RoomController): walk FloorData.DicRoomData's built rooms with a company that is not IsMaxLvl. At one with ListAwardLvl not
        // empty: LookAt(GetRoomEntity(RoomName).RoomTrans) and end the walk. Remember the first with the least need (expMax[Lvl] - Exp >= 1).
        // If one was remembered: ToRoom(its room type's id), then emit DisplayExpMatViewEvent(roomName, companyId). The toast is only for
        // when none was remembered and the camera did not move.
        Tips.ShowTips(NobodyToTrainText);
    }
}
