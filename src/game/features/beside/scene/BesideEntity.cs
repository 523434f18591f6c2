namespace Wexo.Game;

/// <summary>One building beside the tower in the loaded scene.</summary>
public sealed partial class BesideEntity
{
    private const float FirstOrderSeconds = 1;

    private float _orderIntervalTimer;

    public BesideRoomData BesideRoomData { get; private set; } = null!;

    public tSurroundingLevel tSurroundingLevel { get; private set; } = null!;

    public tSurroundingType tSurroundingType { get; private set; } = null!;

    public Node? Root { get; private set; }

    /// <summary>Seconds until the next customers are sent; at 0 or below, the timer is stopped.</summary>
    public float OrderIntervalTimer => _orderIntervalTimer;

    /// <summary>The piece in each furniture slot, in the order in which the building's panel lists them.</summary>
    public IEnumerable<Furniture> Pieces =>
        tSurroundingLevel.GetFurnitureList().Values
            .Select(slot => BesideModel.GetFurnitureByCategoryAndIndex(BesideRoomData, slot[0], slot[1]));

    public void InitConfigData(BesideRoomData data, tSurroundingLevel level, tSurroundingType type)
    {
        BesideRoomData = data;
        tSurroundingLevel = level;
        tSurroundingType = type;
        UpdateFurnitureRequire();
    }

    public void InitOrderInfo(bool isForce)
    {
        if (!BesideRoomData.IsOpen) return;

        uint[] seconds = tSurroundingType.GetOderRate(BagController.GetStarNum());
        _orderIntervalTimer = isForce ? FirstOrderSeconds : Dice.Range((float)seconds[0], seconds[1]);
    }
}
