namespace Wexo.Game;

// The seat that the person uses while visiting a place or a shop.
public partial class EntityPerson
{
    private Vector3 _interactStartPos;

    /// <summary>The room being visited or headed for; empty for none.</summary>
    public string PlaceRoomName { get; set; } = "";

    public string PlaceInteractAni { get; set; } = "";

    public bool PlaceNeedFrontSit { get; set; }

    public int PlaceInteractOrderLayer { get; set; }

    public int PlaceInteractRootHashCode { get; set; }

    public Vector3 PlaceInteractPos { get; set; }

    public Vector3 PlaceInteractForcePos { get; set; }

    public Vector3 PlaceInteractface { get; set; }

    /// <summary>Seats are numbered from 1, so (0, 0) is no seat.</summary>
    public (uint FurId, int Seat) PlaceInteractFur { get; set; }

    public void ResetPlaceInfo()
    {
        PlaceNeedFrontSit = false;
        PlaceInteractFur = default;
        PlaceRoomName = PlaceInteractAni = "";
    }

    /// <summary>Remembers where the person stood before sitting down; resuming first puts it back on the point remembered so far.</summary>
    public void SetInteractionPos(Vector3 pos, bool isResume)
    {
        if (isResume && _interactStartPos != Vector3.Zero) Root.Position = _interactStartPos;
        _interactStartPos = pos;
    }

    public void SitOnSeat()
    {
        if (PlaceInteractAni.Length > 0) PlayAni(PlaceInteractAni);
        SetSpriteLayer(PlaceInteractOrderLayer);
        SetInteractionPos(Root.Position, isResume: false);
        if (PlaceInteractForcePos != Vector3.Zero) Root.Position = PlaceInteractForcePos;
        SetSpriteFlip(PlaceInteractface.X > PlaceInteractPos.X);
    }

    public void RiseFromSeat() => SetInteractionPos(Vector3.Zero, isResume: true);
}
