namespace Wexo.Game;

public static partial class BagController
{
    private const double FlySoundGap = 0.25;

    /// <summary>What the next popup or flight shows; the text is the icon's name.</summary>
    private static readonly List<(uint Id, int Count, string Text)> _reward = [];
    private static Action? _rewardAction;
    private static double _rewardSoundTime;

    /// <summary>Adds what was granted to the pending rewards, under the icon of the item that was asked for.</summary>
    public static void GetReward(uint itemId, (uint Id, uint Count) granted, bool isSingle)
    {
        if (isSingle) _reward.Clear();
        if (Table<tItem>.FindItemByID(itemId) is { } item) _reward.Add((granted.Id, int.CreateSaturating(granted.Count), item.bigIcon));
    }

    /// <summary>Replaces the pending rewards, and forgets the popup's callback.</summary>
    public static void GetGroupReward(IReadOnlyList<uint> itemIds, IReadOnlyList<float> numArr)
    {
        _reward.Clear();
        _rewardAction = null;
        for (int i = 0; i < itemIds.Count; i++) GetReward(itemIds[i], (itemIds[i], ToCount(numArr[i])), isSingle: false);
    }

    public static void GetRewardByGroupId(IReadOnlyList<uint> groupIds)
    {
        Gather(groupIds, null);
        GetGroupReward(_listTempKeys, _listTempValues);
    }

    /// <summary>Sets what the next popup calls when it is closed.</summary>
    public static void AddRewardAction(Action? action) => _rewardAction = action;

    public static void ShowReward()
    {
        if (_reward.Count == 0) return;

        EventCollection.RewardShowEvent.actionCallBack = _rewardAction;
        EventCollection.RewardShowEvent.getItems = _reward;
        EventEmitter.Emit(EventCollection.RewardShowEvent);
        _reward.Clear();
        _rewardAction = null;
    }

    public static void ShowFlyReward(Vector2 start, Vector2 end)
    {
        if (_reward.Count == 0) return;

        if (Clock.RealTime - _rewardSoundTime > FlySoundGap)
        {
            AudioT.Play(Sounds.Reward);
            _rewardSoundTime = Clock.RealTime;
        }

        DisplayFlyIconEvent flight = EventCollection.DisplayFlyIconEvent;
        for (int i = 0; i < _reward.Count; i++)
        {
            flight.sourceId = _reward[i].Id;
            flight.startPos = start;
            flight.endPos = end;
            EventEmitter.Emit(flight);
        }

        // Shown once they fly: a popup that gathers rewards later lists only its own.
        _reward.Clear();
    }
}
