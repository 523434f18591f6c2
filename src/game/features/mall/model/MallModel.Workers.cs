/*
 * Opens duty positions, places workers in them and keeps two figures for each store, an income
 * multiplier and a cooking speed percent. Both are worked out on a refresh and merely looked up in
 * between. Placing or removing a worker writes the store's record and the worker's own, then
 * refreshes both figures and announces the change.
 */
namespace Wexo.Game;

public sealed partial class MallModel
{
    private readonly Dictionary<uint, float> _dicStoreIncomeBuf = [];
    private readonly Dictionary<uint, float> _dicStoreHasProductBufByWorker = [];

    /// <summary>Opens every duty position of the store that the player has the stars for.</summary>
    public void UnLockDutyPos(uint storeId)
    {
        // The store has to be registered in the scene; a saved record alone is not enough.
        if (StoreManager.GetStoreEntity(storeId)?.StoreData is not { } store) return;

        int before = store.ListDutyState.Count;
        uint[] starsNeeded = store.StoretypeConfig().shopworkerUnlockstar;
        for (uint pos = 0; pos < starsNeeded.Length; pos++)
        {
            if (BagController.GetStarNum() >= starsNeeded[pos] && !store.ListDutyState.Contains(pos)) Data.UnLockStoreDutyPos(storeId, pos);
        }

        // Several positions opened in one call are announced once.
        if (store.ListDutyState.Count > before) AnnounceWorkers(storeId);
    }

    /// <summary>The first unlocked duty position without a worker, or -1.</summary>
    public int HasEmptyDutyPos(uint storeId)
    {
        if (Store(storeId) is not { } store) return -1;

        for (int pos = 0; pos < store.ListDutyState.Count; pos++)
        {
            // RemoveSettleWorker leaves 0 in a position, and one missing from the dictionary reads
            // as 0 too, so both count as empty.
            if (store.DicWorkerInfo.GetValueOrDefault((uint)pos) == 0) return pos;
        }

        return -1;
    }

    public bool BoughtWorkerBefor(uint workerId) => Data.DicWorker.ContainsKey(workerId);

    public void AddWorker(uint workerId)
    {
        // DicWorker.Add would throw on an id that is already there.
        if (!BoughtWorkerBefor(workerId)) Data.AddWorker(new StoreWorkerData { Id = workerId });
    }

    /// <summary>Places a worker. The caller first frees any position that they held.</summary>
    public void SettleWorker(uint storeId, uint workerId, uint posId)
    {
        if (Store(storeId) is not { } store || !BoughtWorkerBefor(workerId)) return;

        Data.AddStoreWorker(storeId, workerId, posId);
        Data.DicWorker[workerId].SetSettleState(storeId, posId);
        OnWorkersChanged(store);
        // Comes after the placing because a store without workers accepts no waiting orders; it
        // does nothing unless OrderAutoReciveTimer is set.
        ReciveStoreOldOrder(storeId);
    }

    public void RemoveSettleWorker(uint storeId, uint workerId, uint posId)
    {
        if (Store(storeId) is not { } store || !BoughtWorkerBefor(workerId)) return;

        Data.RemoveStoreWorker(storeId, posId);
        Data.DicWorker[workerId].SetSettleState(0, 0);
        OnWorkersChanged(store);
    }

    public int GetStoreWorkerNum(StoreData? storeData) => storeData?.Workers.Count() ?? 0;

    public int GetStoreWorkerNum(uint storeId) => GetStoreWorkerNum(StoreManager.GetStoreData(storeId));

    /// <summary>What the store's level, workers and pets multiply its prices by.</summary>
    public float GetStoreIncomeBuf(uint storeId) => _dicStoreIncomeBuf.GetValueOrDefault(storeId, 1);

    public void RefreshStoreIncomeBuf(uint storeId)
    {
        // Percents are added, not compounded: 20 for the level, 10 for a worker and 5 for a pet
        // give 35, stored as 1.35. A store without a record gets 1.
        int percent = Store(storeId) is { } store
            ? store.StorelevelConfig().incomeRate
                + store.Workers.Sum(worker => worker.incomeUP)
                + store.DicSettlePetId.Values.Sum(PetIncomePercent)
            : 0;
        _dicStoreIncomeBuf[storeId] = 1 + percent / 100f;
    }

    /// <summary>The percent by which the store's level and workers speed up its cooking.</summary>
    public float HasProductBufByStoreWorker(uint storeId) => _dicStoreHasProductBufByWorker.GetValueOrDefault(storeId);

    public void RefreshStoreProductBuf(StoreData? storeData)
    {
        if (storeData is null) return;

        // A negative cookingSpeed counts as 0: with a speedRate of 20, workers of 10 and -5 give
        // 30. It stays a percent, unlike the income multiplier.
        _dicStoreHasProductBufByWorker[storeData.Id] =
            storeData.StorelevelConfig().speedRate + storeData.Workers.Sum(worker => Math.Max(0, worker.cookingSpeed));
    }

    private static void AnnounceWorkers(uint storeId)
    {
        EventCollection.RefreshStoreWorkerEvent.storeId = storeId;
        EventEmitter.Emit(EventCollection.RefreshStoreWorkerEvent);
    }

    /// <summary>
    /// The refreshes come before the announcement so that its listeners read the new figures.
    /// </summary>
    private void OnWorkersChanged(StoreData store)
    {
        RefreshStoreIncomeBuf(store.Id);
        RefreshStoreProductBuf(store);
        AnnounceWorkers(store.Id);
    }
}
