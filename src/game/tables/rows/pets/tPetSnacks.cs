namespace Wexo.Game.Tables;

/// <summary>A snack for pets; its id is also its item's.</summary>
public sealed class tPetSnacks : TableItem
{
    /// <summary>Picture.</summary>
    [SpriteName] public string icon = "";

    /// <summary>Name.</summary>
    [TextId] public int name;

    /// <summary>Description.</summary>
    [TextId] public int desc;

    /// <summary>Fullness gained.</summary>
    public int hunger_add;

    /// <summary>Bonus shown in the shop, in percent.</summary>
    public int exp_add;

    /// <summary>Seconds that the bonus is said to last.</summary>
    public int exp_duration;
}
