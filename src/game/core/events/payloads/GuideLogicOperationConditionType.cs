namespace Wexo.Game;

/// <summary>What the condition of a running tutorial step means.</summary>
public enum GuideLogicOperationConditionType
{
    Let = 0,
    Never = 1,
    SceneClicked = 2,
}
