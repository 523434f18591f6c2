/*
 * Answers what the saved tree-hole data holds: which stories were read and with which answers,
 * when an ending pays, and which decorations are shown. Changes go through Data, on which the
 * constructor first opens a new day if one has begun. Once Init has run, OnUpdate checks the
 * endings each second for the red point.
 */
namespace Wexo.Game;

/// <summary>The confidences that the player has read, their endings, and the decorations of the tree-hole corner.</summary>
public sealed partial class TreeHoldModel : Model
{
    private const string DecorationsPath = "Dynamic/TreeHoleDecorations";

    public TreeHoldModel(GamePlayer player)
        : base(player)
    {
        Data = player.PlayerData.TreeHoldData;
        if (Calendar.IsNewDay(Data.RefreshDateTimeVal)) Data.SetRefreshDate(Now);
        // Read after the new-day check, which sets the stored count to 0; yesterday's count would
        // otherwise use up today's limit.
        triggerCount = Data.TriggerCount;
    }

    public TreeHoldData Data { get; }

    private static long Now => DateTimeExtensions.NowSeconds();

    private static Node? Decorations => SceneMgr.CurSceneRoot.IfAlive()?.Node.Find(DecorationsPath);

    public int[]? GetRecordStoryStep(uint storyId) => Data.DicStoryRecord.GetValueOrDefault(storyId);

    public bool HasRecordStoryRead(uint storyId) => Data.DicStoryRecord.ContainsKey(storyId);

    /// <summary>Only the first reading is kept.</summary>
    public void RecordStoryReadStep(uint storyId, int[] record) => Data.RecordStoryReadStep(storyId, record);

    public void AddEndInfo(uint endId, long time) => Data.AddEndInfo(endId, time);

    public bool CheckEndInfo() => Data.DicEndInfo.Count > 0;

    /// <summary>
    /// An unknown ending also gives 0, the value of one that is due already.
    /// </summary>
    public long GetTreeEndAwardTime(uint id) => Data.DicEndInfo.GetValueOrDefault(id)?.awardTime ?? 0;

    public void SetEndInfoAwardTime(uint id, long time) => Data.SetEndInfoAwardTime(id, time);

    public void SetEndInfoAward(uint id, bool flag) => Data.SetEndInfoAward(id, flag);

    /// <summary>Lights the red point when a reward is due. Clearing it is up to the caller.</summary>
    public bool RefreshRedPointState()
    {
        // With an awardTime of 1000 the point lights from second 1001; with 0 it lights at once.
        if (!Data.DicEndInfo.Values.Any(ending => !ending.hasAward && ending.awardTime < Now)) return false;

        EventCollection.TreeHoleRedPointEvent.count = 1;
        EventEmitter.Emit(EventCollection.TreeHoleRedPointEvent);
        return true;
    }

    public void InitTreeHoleDecoration()
    {
        if (Decorations is not { } corner) return;

        foreach (Node decoration in corner.Children) decoration.SetActivate(Data.ListDecorations.Contains(decoration.Name));
    }

    public void AddTreeHoleDecoration(string name)
    {
        if (Data.ListDecorations.Contains(name)) return;

        // Saved even when the scene has no corner; InitTreeHoleDecoration shows it once it runs
        // with one.
        Data.AddDecorations(name);
        Decorations?.Find(name)?.SetActivate(true);
    }
}
