/*
 * Numbers the triggers from 0 to 20 without a gap, each value written out, so reordering the lines
 * changes no number.
 */
namespace Wexo.Game;

/// <summary>What a tutorial group waits for.</summary>
public enum GuideEvent
{
    /// <summary>
    /// Being 0, it is also what an unset field holds.
    /// </summary>
    OnOpenView = 0,
    OnCloseView = 1,
    OpenUINode = 2,
    CloseUINode = 3,
    StarChange = 4,
    ContractCompany = 5,
    CompanyCanLvUp = 6,
    RoomBuilded = 7,
    RoomStartBuild = 8,
    RoomBroken = 9,
    NotEnoughPower = 10,
    CanContractCompany = 11,
    FloorLoaded = 12,
    UnlockStore = 13,
    StoreBuildFinish = 14,
    TargetComposeTimes = 15,
    GetTaskReward = 16,
    CompanyCrownLvUp = 17,
    RoomClean = 18,
    HelicoterArrive = 19,
    OpenBuildRoomView = 20,
}
