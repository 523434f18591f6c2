namespace Wexo.Game;

/// <summary>The gained resources that are flying across the main screen, and where they land.</summary>
public sealed class FlyResModel(GamePlayer player) : Model(player)
{
    public readonly Dictionary<uint, Vector3> DicCurrencyPos = [];
    public readonly List<FlyResGroup> ListGroup = [];
    public readonly List<FlyResBrustInfo> ListBrustInfo = [];
    public Vector3 ExpPos;

    /// <summary>The last id handed out.</summary>
    public int GroupId;

    /// <summary>Flies one icon for each currency and one for the experience; with nothing to fly, calls back at once.</summary>
    public void InitResInfo(IReadOnlyDictionary<int, int>? currencyItem, int expVal, Action? finishCallBack)
    {
        if (!ControllerManager.SystemIsOpened(SystemEntry.SystemEntry_FlyRes)) ControllerManager.OpenSystem(SystemEntry.SystemEntry_FlyRes);

        var group = new FlyResGroup(++GroupId) { FinishCallBack = finishCallBack };
        foreach ((int itemId, int amount) in currencyItem ?? new Dictionary<int, int>()) group.DicItems[itemId] = amount;
        if (expVal > 0) group.DicItems[FlyResGroup.Experience] = expVal;
        group.FinishCount = group.DicItems.Count;
        if (group.FinishCount == 0)
        {
            finishCallBack?.Invoke();
            return;
        }

        ListGroup.Add(group);
        EventCollection.DisPlayFlyResEvent.GroupId = group.GroupId;
        EventEmitter.Emit(EventCollection.DisPlayFlyResEvent);
    }

    public FlyResGroup? GetFlyResGroup(int groupId) => ListGroup.Find(group => group.GroupId == groupId);

    public void ReleaseGroup(int groupId)
    {
        if (GetFlyResGroup(groupId) is not { } group) return;

        group.FinishCallBack = null;
        group.DicItems.Clear();
        ListGroup.Remove(group);
    }
}
