namespace Wexo.Game;

/// <summary>The skill of a member of staff: while it runs it raises one of its owner's skill values.</summary>
public abstract class SkillBuff(EBuffType type) : BuffBase
{
    private const int ChanceColumn = 1;
    private const int ValueColumn = 2;
    private const int SecondsColumn = 3;

    private int[]? _skillInfo;

    // Training changes the row, so a run remembers what it has to take away again.
    private int? _added;

    protected EntityPE? Owner { get; private set; }

    protected virtual float CoolDownSeconds => Table<tSkill>.Get(BufId).CD;

    public override void OnInitBuf()
    {
        (EBuffTimeType, EBuffPlusState, EColdTimeState) = (EBuffTimeType.Temporary, EBuffPlusState.Only, EColdTimeState.CD);
        Owner = PersonManager.GetEntityByUID(BelongEntityUID) as EntityPE;
        (_added, _coldTimer) = (null, 0);
    }

    public override void UpdateBufInfo(uint lvl) => _skillInfo = GamePlayer.GetModel<PropertyPersonModel>().GetSkill(BufId, lvl);

    public override void OnActiveBuf()
    {
        if (_skillInfo is null || !Takes())
        {
            EBuffExcuteState = EBuffExcuteState.Wait;
            return;
        }

        _targetTime = _skillInfo[SecondsColumn];
        Owner?.SetSkillVal(type, _skillInfo[ValueColumn] - (_added ?? 0));
        _added = _skillInfo[ValueColumn];
        OnRunningChanged(isRunning: true);
    }

    public override void OnDeactiveBuf()
    {
        _coldTimer = CoolDownSeconds;
        if (_added is not { } added) return;

        _added = null;
        Owner?.SetSkillVal(type, -added);
        OnRunningChanged(isRunning: false);
    }

    public override void ReleaseBuf() => Owner = null;

    public override void OnColdTimeFinish() => EBuffExcuteState = EBuffExcuteState.Wait;

    protected bool Roll() => _skillInfo is not null && Dice.Range(0, 100) <= _skillInfo[ChanceColumn];

    /// <summary>Whether an activation leads to a run. Kinds that roll by themselves always say yes.</summary>
    protected virtual bool Takes() => Roll();

    protected virtual void OnRunningChanged(bool isRunning) => Owner?.SetEftState(isRunning);
}
