/*
 * Keeps the tower's power as two running sums, supply and use, and derives what is left from them.
 * InitPower recounts both from the built rooms without announcing it; ReducePower and
 * AddTotalPower then each raise one sum and emit the change.
 */
namespace Wexo.Game;

public sealed partial class FloorModel
{
    private const int LowPower = 2;

    public int TotalPower { get; private set; }

    public int PowerConsume { get; private set; }

    public int PowerLeft => TotalPower - PowerConsume;

    public void InitPower()
    {
        TotalPower = 0;
        PowerConsume = 0;
        foreach (var row in Rooms.Where(room => room.IsBuilt).SelectMany(RoomController.BoughtFurniture))
        {
            // A negative row is use, so subtracting it adds: -5 raises PowerConsume by 5.
            if (row.power_consume < 0) PowerConsume -= row.power_consume;
            else TotalPower += row.power_consume;
        }

        TotalPower += GreatBuildingController.GetBuildingPower();
    }

    /// <summary>Uses that much more power, whatever the sign.</summary>
    public void ReducePower(int reduceVal)
    {
        PowerConsume += Math.Abs(reduceVal);
        // Judged after the new use is added: 10 supplied and 9 used leave 1, which is below 2.
        EventCollection.powerChangeEvent.notEnoughtPower = PowerLeft < LowPower;
        AnnouncePower();
    }

    /// <summary>Supplies that much more power, whatever the sign.</summary>
    public void AddTotalPower(int addValue)
    {
        TotalPower += Math.Abs(addValue);
        AnnouncePower();
    }

    private void AnnouncePower()
    {
        var change = EventCollection.powerChangeEvent;
        change.curResume = PowerConsume;
        change.totalPower = TotalPower;
        EventEmitter.Emit(change);
    }
}
