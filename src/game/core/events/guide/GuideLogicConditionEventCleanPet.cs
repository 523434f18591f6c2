namespace Wexo.Game;

/// <summary>The condition of the tutorial's pet-cleaning step changed.</summary>
public sealed class GuideLogicConditionEventCleanPet : Event
{
    public GuideFunc guideFunc;
    public Node? viewRoot;
    public bool condition;
}
