using ProtoBuf;

namespace Wexo.Game;

/// <summary>The saved amounts of all currencies and items, and small values that belong to no one feature.</summary>
[ProtoContract]
public class BaseData : DataTableBase
{
    /// <summary>Where older saves kept the amounts; emptied into <see cref="currencys"/> on load.</summary>
    [ProtoMember(1)] public OrderedDictionary<uint, uint> DbCurrencys = [];

    [ProtoMember(2)] public long FreeRefreshCompanysTime;
    [ProtoMember(3)] public int BossId;
    [ProtoMember(4)] public string BossName = "";
    [ProtoMember(5)] public bool IsSelectBoss;
    [ProtoMember(6)] public bool IsFreeWheelUsed;
    [ProtoMember(7)] public long ADWheelDateTime;
    [ProtoMember(8)] public int WheelBurstCount;
    [ProtoMember(9)] public int WheelTotalNum;
    [ProtoMember(10)] public float PiggyBankCurrent;
    [ProtoMember(11)] public int PiggyRank;
    [ProtoMember(12)] public int ShareCount;

    /// <summary>When the game clock started: the low 32 bits of its epoch second, which <see cref="GetBeginTime"/> reads.</summary>
    [ProtoMember(13)] public int DBBeginTime;

    /// <summary>The game clock's start offset, in seconds.</summary>
    [ProtoMember(14)] public int DBBeginOffset;

    [ProtoMember(15)] public bool BtnMapGuide;
    [ProtoMember(16)] public DateTime DailyShopTime;

    /// <summary>
    /// When the interval towards the next point of stamina began, in epoch seconds; left as it stands while the stamina is at the cap.
    /// Saves from before kept the last stamina check, which reads as an interval begun then.
    /// </summary>
    [ProtoMember(17)] public long VitTime;

    /// <summary>The property levels whose award was taken.</summary>
    [ProtoMember(18)] public List<uint> ListPropertyAward = new(18);

    [ProtoMember(19)] public float speedUpValue;
    [ProtoMember(20)] public int firstTimeSpeedUp;
    [ProtoMember(21)] public bool StartCGFinished;

    /// <summary>Amounts by item id; an absent id holds 0.</summary>
    [ProtoMember(22)] public OrderedDictionary<uint, uint> currencys = [];

    /// <summary>
    /// Real seconds by which night skips and speed-ups have moved <see cref="DBBeginTime"/> back since this was first kept. The clock's
    /// face starts at the time of day of the origin before those moves; a save kept before this has 0 and starts from its origin.
    /// </summary>
    [ProtoMember(23)] public int DBBeginMoved;

    public override void Creat()
    {
        currencys = new() { [2] = 10000, [3] = 0, [3004] = 30 };
        base.Creat();
    }

    public override void Init()
    {
        foreach (var (id, amount) in DbCurrencys) Raise(id, amount);
        DbCurrencys.Clear();
        base.Init();
    }

    /// <summary>Adds to an amount, which stops at the largest value.</summary>
    public void AddItem(uint id, uint count)
    {
        Raise(id, count);
        SaveData();
    }

    public void Purchase(uint curId, uint count)
    {
        var held = currencys.GetValueOrDefault(curId);
        currencys[curId] = held - Math.Min(count, held);
        SaveData();
    }

    public void SetBossInfo(int id, string bossName)
    {
        BossId = id;
        BossName = bossName;
        Set(out IsSelectBoss, true);
    }

    public void SetFreeRefreshCompanysTime(long time) => Set(out FreeRefreshCompanysTime, time);

    public void SetFreeWheelState() => Set(out IsFreeWheelUsed, true);

    public void SetAdWheelDateTime(long time) => Set(out ADWheelDateTime, time);

    public void SetWheelBurstCount(int value) => Set(out WheelBurstCount, value);

    public void SetWheelTotalNum() => Set(out WheelTotalNum, WheelTotalNum + 1);

    public float GetPiggyBankCurrent() => PiggyBankCurrent;

    public int GetPiggyRank() => PiggyRank;

    public void SetPiggyBankCurrent(bool isReset) => Set(out PiggyBankCurrent, isReset ? 0 : PiggyBankCurrent + 1);

    public void SetPiggyRankTarget(float num) => Set(out PiggyBankCurrent, PiggyBankCurrent + num);

    public void PiggyRankUp()
    {
        if (PiggyRank < tGlobal.List(GlobalId.PiggyPacks).Length - 1) Set(out PiggyRank, PiggyRank + 1);
    }

    public bool IsNowPiggyBankCanGet() => PiggyBankCurrent >= tGlobal.List(GlobalId.PiggyTargets)[PiggyRank];

    public void SetShareCount(bool isReset)
    {
        Set(out ShareCount, isReset ? 0 : ShareCount + 1);
        if (isReset) return;

        ActivityModel.Report(ActivityId.Share);
    }

    public void SetBtmMapGuide(bool finish) => Set(out BtnMapGuide, finish);

    /// <summary>The tower clock's origin in Unix seconds. Its 32 bits are read as unsigned, which holds until 2106.</summary>
    public long GetBeginTime() => (uint)DBBeginTime;

    public void SetBeginTime(long time) => Set(out DBBeginTime, unchecked((int)(uint)time));

    public int GetBeginOffset() => DBBeginOffset;

    public long GetBeginMoved() => DBBeginMoved;

    /// <summary>Stores a moved origin with how far it has come, in one mark of the table.</summary>
    public void SetBeginTime(long time, long moved)
    {
        DBBeginMoved = (int)Math.Clamp(moved, 0, int.MaxValue);
        SetBeginTime(time);
    }

    /// <summary>Does not mark the table.</summary>
    public void SetBeginOffset(int offset) => DBBeginOffset = offset;

    public float GetSpeedUpValue() => speedUpValue;

    public void SetSpeedUpValue(float value, bool save)
    {
        speedUpValue = Math.Max(value, 0);
        if (save) SaveData();
    }

    public long GetVitTime() => VitTime;

    public void SetVitTime(long time) => Set(out VitTime, time);

    /// <summary>Does not mark the table.</summary>
    public void AddPropertyAwardState(uint lvl) => ListPropertyAward.Add(lvl);

    private void Raise(uint id, uint count) => currencys[id] = uint.CreateSaturating((ulong)currencys.GetValueOrDefault(id) + count);
}
