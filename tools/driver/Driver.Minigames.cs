namespace Wexo.Tools;

public sealed partial class Driver
{
    private const double FindingSeconds = 1.1;

    /// <summary>Starts a mini-game from the settings, by its place in the list, from 0.</summary>
    [ScriptStep]
    public Driver StartMinigame(int index)
    {
        if (!IsVisible("MiniGamePanel")) Open(SystemEntry.SystemEntry_SettingController).Tap("BtnMiniGame").Settle();
        return Tap(FindAll("gameItem").OrderByDescending(row => row.Position.Y).ElementAt(index).At("bg")).Until("Entry/GamePanel");
    }

    /// <summary>Rests the bargaining game's magnifier on so many of the faults that are left, one after the other.</summary>
    [ScriptStep]
    public Driver FindFaults(int count)
    {
        Node goods = Find(IsVisible("Main/Goods1") ? "Main/Goods1" : "Main/Goods2");
        IEnumerable<Vector3> places = goods.Children.Where(fault => fault.Active).Take(count).Select(fault => fault.Position);
        foreach (Vector3 place in places) HoldAt(place.X, place.Y, FindingSeconds);
        return this;
    }
}
