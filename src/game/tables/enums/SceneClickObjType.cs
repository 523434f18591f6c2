namespace Wexo.Game.Tables;

/// <summary>What a tutorial step points at in the scene.</summary>
public enum SceneClickObjType
{
    oldType = 0,
    LotteryMachine = 1,
    Hellicoter = 2,
}
