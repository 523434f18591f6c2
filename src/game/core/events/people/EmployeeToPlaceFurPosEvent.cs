namespace Wexo.Game;

/// <summary>Send employee <c>entityUID</c> to the furniture position <c>singleFurPos</c> of a place of kind <c>ePlaceType</c>.</summary>
public sealed class EmployeeToPlaceFurPosEvent : Event
{
    public uint entityUID;
    public EPlaceType ePlaceType;
    public SingleFurPos? singleFurPos;
}
