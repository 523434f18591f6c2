namespace Wexo.Game.Tables;

/// <summary>A chain of tutorial steps, with the event that starts it.</summary>
public sealed class tGuideGroup : TableItem
{
    /// <summary>The event waited for.</summary>
    public GuideEvent keepEvent;

    /// <summary>A view that must also be shown (or hidden); 0 for none.</summary>
    public uint viewId;

    /// <summary>The view that the steps attach to.</summary>
    public uint guideViewId;

    /// <summary>Path of the node, for the node events.</summary>
    public string keepUINode = "";

    /// <summary>The event's room type; for a task reward, the global row that holds the task.</summary>
    public uint roomId;

    /// <summary>Seconds before the first step.</summary>
    public float delay;

    /// <summary>Shows the skip button.</summary>
    public bool allowSkip;

    /// <summary>Level at which it is accepted: 0 is the start of the game.</summary>
    [Indexed] public int formLevel;

    /// <summary>Tower whose move-in accepts it.</summary>
    [Indexed, RowOf<tRoomList>] public uint formBuilding;

    /// <summary>Company handed to the room panel at the start.</summary>
    [RowOf<tCompany>] public int companyId;

    /// <summary>Features closed when the steps begin.</summary>
    public int[] hideModule = [];

    /// <summary>Features closed at the end.</summary>
    public int[] hideModuleOnComplete = [];

    /// <summary>Waits while another such group runs.</summary>
    public bool alone;

    /// <summary>Waits until no full-screen view is open.</summary>
    public bool delayShow;

    /// <summary>Pairs of item and count, topped up at the start.</summary>
    public uint[] itemLimit = [];

    /// <summary>Groups counted as finished once it starts.</summary>
    [RowOf<tGuideGroup>] public uint[] completedIdOnStart = [];

    /// <summary>Groups counted as finished with it.</summary>
    [RowOf<tGuideGroup>] public uint[] completedIdOnFinish = [];

    /// <summary>Group accepted when it finishes.</summary>
    [RowOf<tGuideGroup>] public uint nextId;

    /// <summary>Group accepted when the game was closed during this one.</summary>
    [RowOf<tGuideGroup>] public uint reGuideIdOnBreak;

    /// <summary>After such a break: 1 resumes, 2 counts as finished, else from the first step.</summary>
    public int breakRestartType;

    /// <summary>Its steps.</summary>
    [RowOf<tGuideLogic>] public uint[] guides = [];
}
