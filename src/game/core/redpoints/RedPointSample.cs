/*
 * Shows the red-point path from end to end. Init builds a parent and a child point and binds the
 * image to the parent. OnValueChange emits the shared event, which RedPointGameService answers by
 * calling InitRedPointData and passing the fed value to the tree.
 */
namespace Wexo.Game;

/// <summary>The test lobby's demonstration: a drawn value above five lights a point and, through it, its parent's image.</summary>
public sealed class RedPointSample
{
    private const int Threshold = 5;
    private const int Values = 10;
    private const uint SampleItem = 1234;

    public void Init(Image mRedPointImage)
    {
        // Release leaves the points in the tree, so a second Init must find them and only bind the
        // new image. The parent comes first because the child is created under it.
        if (!RedPointMgr.RedPointIsExist(RedPointID.RedPointSampleParent)) RedPointMgr.Create(RedPointID.RedPointSampleParent);
        RedPointMgr.Bind(RedPointID.RedPointSampleParent, mRedPointImage);
        if (RedPointMgr.RedPointIsExist(RedPointID.RedPointSampleSpecialPoint0)) return;

        RedPointMgr.Create(RedPointID.RedPointSampleSpecialPoint0, RedPointID.RedPointSampleParent);
        // The comparison is strict: a draw of 6 lights the child, a draw of 5 doesn't.
        RedPointMgr.SetMatchers(RedPointID.RedPointSampleSpecialPoint0, [new Matcher(Threshold, OpType.LargerThan)]);
    }

    public void Release() => RedPointMgr.CancelBind(RedPointID.RedPointSampleParent);

    public void OnValueChange()
    {
        // Set before the emit, because the handler reads it from this one shared instance.
        EventCollection.SampleRedPointEvent.newItemId = SampleItem;
        EventEmitter.Emit(EventCollection.SampleRedPointEvent);
    }

    /// <summary>The sample's two points.</summary>
    public static class RedPointID
    {
        public const string RedPointSampleParent = nameof(RedPointSampleParent);
        public const string RedPointSampleSpecialPoint0 = nameof(RedPointSampleSpecialPoint0);
    }

    /// <summary>The sample's shared event.</summary>
    public static class EventCollection
    {
        public static readonly SampleRedPointEvent SampleRedPointEvent = new();
    }

    /// <summary>Feeds a drawn value to the sample's child point.</summary>
    public sealed class SampleRedPointEvent : RedPointEvent
    {
        public uint newItemId;

        public override void InitRedPointData() => Feed(RedPointID.RedPointSampleSpecialPoint0, GetItemRedpointCurValue(newItemId));

        public long GetItemRedpointCurValue(uint itemId)
        {
            // The draw doesn't depend on the item, so two calls for the same id may differ.
            int value = SRandom.Range(0, Values);
            ULogger.Dbg(0, "更新红点状态，当前值：{0}，目标值{1}", value, Threshold);
            return value;
        }

        public int GetItemMatcherIndex(uint itemID) => 0;
    }
}
