namespace Wexo.Game.Tables;

/// <summary>A visitor who drives up and offers a reward for an advert.</summary>
public sealed class tAD : TableItem
{
    /// <summary>The offer.</summary>
    [TextId] public uint eventName;

    /// <summary>Seconds from the scene's set-up to the first visit.</summary>
    public int eventTime;

    /// <summary>Seconds between visits, one for each of eventScene.</summary>
    public int[] eventCD = [];

    /// <summary>Towers that are visited.</summary>
    [RowOf<tRoomList>] public int[] eventScene = [];

    /// <summary>Visits a day.</summary>
    public int eventLimit;

    /// <summary>The visitor's character.</summary>
    [AssetName(AssetNameAttribute.Character)] public string npcPrefab = "";

    /// <summary>The visitor's stand under "Dynamic/EventPos".</summary>
    public string npcRoot = "";

    /// <summary>Parent of the timeline, under "Dynamic/".</summary>
    public string eventPos = "";

    /// <summary>Timeline of the arrival and the departure.</summary>
    [AssetName("Model/Timeline/{0}.prefab")] public string eventAnima = "";

    /// <summary>Portrait in the offer.</summary>
    [SpriteName] public string eventIcon = "";

    /// <summary>Item given.</summary>
    [RowOf<tItem>] public int rewardType;

    /// <summary>Star counts from which each of eventReward applies.</summary>
    public int[] rewardChange = [];

    /// <summary>Amounts; cash is counted in rent ticks.</summary>
    public int[] eventReward = [];

    /// <summary>Most that one visit pays.</summary>
    public uint limit;
}
