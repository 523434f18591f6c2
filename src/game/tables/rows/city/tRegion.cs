namespace Wexo.Game.Tables;

/// <summary>A district of the city; in the same order as the towers.</summary>
public sealed class tRegion : TableItem
{
    /// <summary>Locations are in thousandths of a world unit.</summary>
    public const float PerUnit = 1000;

    /// <summary>Name.</summary>
    [TextId] public uint name;

    /// <summary>Stars that open it.</summary>
    [RowOf<tPropertyLv>] public int levelNeed;

    /// <summary>The helicopter's banner.</summary>
    [SpriteName] public string relocateWord = "";

    /// <summary>The helicopter's [x, y], in thousandths of a unit.</summary>
    public int[] planeLocation = [];

    /// <summary>The preview camera's [x, y, z], in thousandths.</summary>
    public int[] previewLocation = [];

    /// <summary>Music.</summary>
    [RowOf<tAudioRes>] public uint bgm;

    /// <summary>Effect over the screen.</summary>
    [RowOf<tEffectRes>] public uint effect;

    /// <summary>Not 0 refuses the flight to the next region.</summary>
    public int previewSelect;

    /// <summary>Lines of its preview.</summary>
    [TextId] public uint[] previewTest = [];
}
