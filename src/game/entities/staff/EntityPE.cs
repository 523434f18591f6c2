namespace Wexo.Game;

/// <summary>A member of the property's staff at its post, with the attribute and the skill of its level.</summary>
public abstract partial class EntityPE : EntityPerson
{
    private readonly Dictionary<EBuffType, float> _dicSkillVal = [];
    private Effect? _effect;
    private Effect? _qualityEft;

    /// <summary>Set by the creator before registration.</summary>
    public required PEInfo Info { get; set; }

    public BuffReciver buffReciver { get; } = new();

    /// <summary>The attribute row of the level; entry 1 is the value in hundredths.</summary>
    public int[] AtbInfo { get; private set; } = [];

    /// <summary>The shop customer being served; 0 for none.</summary>
    public uint ServerQueueEmpolyeeUID { get; set; }

    /// <summary>The sorting order at the post.</summary>
    public int WorkLayer { get; set; } = DefaultLayer;

    public tManager Config => Info.Config();

    /// <summary>
    /// How many times as fast as usual it repairs, cleans, helps and serves: its attribute is its whole pace (1.3 for "work speed +30%"),
    /// and a running skill adds its share on top.
    /// </summary>
    public float WorkSpeed => GetSkillValue(EBuffType.ExcuteSpeed) + GetAtbValue();

    public bool IsFreeToLeave => ServerQueueEmpolyeeUID == 0 && MustLeave;

    private static PropertyPersonModel Staff => GamePlayer.GetModel<PropertyPersonModel>();

    [Names("Effect/Prefabs/{name}")]
    public override void OnInit()
    {
        base.OnInit();
        if (ABTestDefine.ShowPEQualityEft() && tGlobal.GetPEQaulityEft() is { Length: > 0 } names)
        {
            string name = names[Math.Clamp(Config.power - 1, 0, names.Length - 1)];
            AttachEffect($"Effect/Prefabs/{name}.prefab", effect => _qualityEft = effect);
        }

        EventEmitter.Register<RefreshPEDetailEvent>(OnRefreshPEDetailEvent);
        EventEmitter.Register<PESkillEftEvent>(OnPESkillEftEvent);
    }

    public override void InitState() => AddStates(new State_Idle(), new State_Walk(), new State_TechWork(), new State_PEStaffExcute());

    public override void OnRelease()
    {
        base.OnRelease();
        buffReciver.Release();
        _effect.IfAlive()?.Free();
        _qualityEft.IfAlive()?.Free();
        _effect = _qualityEft = null;
        EventEmitter.Unregister<RefreshPEDetailEvent>(OnRefreshPEDetailEvent);
        EventEmitter.Unregister<PESkillEftEvent>(OnPESkillEftEvent);
    }

    public void InitAtbAndSkill()
    {
        buffReciver.Init(UId);
        _dicSkillVal.Clear();
        if (Config.skill != 0 && Staff.GetSkill(Config.skill, Info.Lvl) is [var kind, ..])
        {
            buffReciver.AddBuf((EBuffType)kind, Config.skill, UId);
            RefreshSkillInfo();
            AttachEffect(PersonManager._personHighEftPath, effect =>
            {
                _effect = effect;
                SetEftState(GetSkillValue((EBuffType)kind) > 0);
            });
        }

        RefreshAtbInfo();
        if (Config.type == (int)EnumDefine.EPEJobType.IncomeManager) EventEmitter.Emit(EventCollection.refreshCashEarn);
    }

    public void RefreshSkillInfo() => buffReciver.UpdateBufInfo(Config.skill, Info.Lvl);

    public void RefreshAtbInfo() => AtbInfo = Staff.GetAttribute(Config.property, Info.Lvl) ?? [];

    public float GetAtbValue() => AtbInfo.ElementAtOrDefault(1) / 100f;

    public void ActiveSkill() => buffReciver.ActiveBuf(Config.skill);

    /// <summary>Adds to a skill value, in hundredths.</summary>
    public void SetSkillVal(EBuffType bufType, int value) => _dicSkillVal[bufType] = _dicSkillVal.GetValueOrDefault(bufType) + value;

    public float GetSkillValue(EBuffType bufType) => _dicSkillVal.GetValueOrDefault(bufType) / 100;

    public void SetEftState(bool isActive) => _effect.IfAlive()?.Node.Active = isActive;

    public bool IsPEEmptyState() => HasFlag(EntityFlag.work) && ServerQueueEmpolyeeUID == 0 && !HasFlag(EntityFlag.dismiss);

    private void AttachEffect(string path, Action<Effect> keep) => EffectManager.CreateEffect(
        path, LayerDefine.Default, LoaderMgr.Priority.EFFECT, cache: false, autoFree: false, doFilter: false, autoStop: false, effect =>
        {
            if (effect is null || !HasFlag(EntityFlag.active))
            {
                effect?.Free();
                return;
            }

            effect.Node.SetParent(Root);
            effect.Node.LocalPosition = Vector3.Zero;
            keep(effect);
        });

    private void OnRefreshPEDetailEvent(RefreshPEDetailEvent e)
    {
        if (e.id != Info.Id) return;
        RefreshAtbInfo();
        RefreshSkillInfo();
    }

    private void OnPESkillEftEvent(PESkillEftEvent e)
    {
        if (e.entityUID == UId) SetEftState(e.isActive);
    }
}
