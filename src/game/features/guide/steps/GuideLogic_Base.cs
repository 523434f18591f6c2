namespace Wexo.Game;

/// <summary>One step of the tutorial. The object is reused: bound to a node, started, freed, and idle again.</summary>
public abstract class GuideLogic_Base
{
    private const float FinishCheckSeconds = 0.5f;
    private const float LeastGuardSeconds = 0.1f;
    private const int OrderAboveLayer = 2;

    private readonly List<ulong> AudioPlayIds = [];
    private Action<LocalCode>? OnGuideFinish;
    private long _waitFinishTick;
    private long _guardTick;

    public GuideGroupEventRecord GuideGroupEventData { get; private set; } = null!;

    public tGuideLogic CurLogicData { get; private set; } = null!;

    public tGuideGroup Group => GuideGroupEventData.TableData;

    public Node Root { get; private set; } = null!;

    /// <summary>Taps on the target are ignored meanwhile.</summary>
    public bool CanNotTouch { get; private set; }

    protected LocalCode RetCode { get; private set; } = LocalCode.FAILED;

    /// <summary>Counts the ends of this object's steps, so that a late answer to one of them can tell that it is over.</summary>
    protected int Run { get; private set; }

    private EventAdaptor SkipButton => Root.At<EventAdaptor>("SkipButton");

    public void SetLogicData(GuideGroupEventRecord eventRecord, tGuideLogic logicCfg, Action<LocalCode>? onGuideFinishCallback) =>
        (GuideGroupEventData, CurLogicData, OnGuideFinish, CanNotTouch) = (eventRecord, logicCfg, onGuideFinishCallback, true);

    public virtual void BindComponent(Node instance) => Root = instance;

    public void InitGuideLogicComponents()
    {
        _waitFinishTick = TimerMgr.StartTimeTick(
            FinishCheckSeconds, CheckFinish, CheckFinish, null, interval: FinishCheckSeconds, isLock: true).TickId;
        CanNotTouch = CurLogicData.avoidFalseClickTime > LeastGuardSeconds;
        if (CanNotTouch) _guardTick = TimerMgr.StartTimeTick(CurLogicData.avoidFalseClickTime, _ => CanNotTouch = false).TickId;
        if (CurLogicData.playAudio is [int sound, .. int[] flags])
        {
            AudioPlayIds.Add(AudioT.PlayGeneralAudio((uint)sound, AudioChannel.Guide, flags is [not 0, ..] ? AudioManager.Endless : 1));
        }

        SkipButton.SetActivate(Group.allowSkip);
        SkipButton.OnClick(OnSkip);
        if (GuideGroupEventData.EventIsComplete()) Begin();
        else End(LocalCode.SKIP);
    }

    public void BreakLogic() => End(LocalCode.BREAK);

    /// <summary>Shows the step. It may end here already.</summary>
    protected virtual void Begin() { }

    /// <summary>Skips this step only; the group goes on.</summary>
    protected virtual void OnSkip() => End(LocalCode.SUCCESS);

    protected void End(LocalCode code)
    {
        RetCode = code;
        Free();
    }

    /// <summary>A kind undoes its own work, whether or not it has begun, and calls the base last.</summary>
    protected virtual void Free()
    {
        Run++;
        TimerMgr.UnlockTicker(_waitFinishTick);
        TimerMgr.CancelTicker(_waitFinishTick);
        TimerMgr.CancelTicker(_guardTick);
        _waitFinishTick = _guardTick = 0;
        foreach (ulong sound in AudioPlayIds.Where(AudioManager.SoundIsPlaying)) AudioManager.Stop(sound);
        AudioPlayIds.Clear();
        SkipButton.ClearClick();
        Root.SetParent(UINode.PoolRoot);
        GuideLogicFactory.FreeGuideLogic(CurLogicData.funcType, this);

        (LocalCode code, RetCode) = (RetCode, LocalCode.FAILED);
        OnGuideFinish?.Invoke(code);
    }

    /// <summary>Spreads the step over a node, in front of all else on that node's layer.</summary>
    protected void AttachTo(Node parent, eUILayerType layer)
    {
        Root.Attach(parent);
        Root.MoveToLast();
        Root.Rect.Stretch();
        Root.LocalScale = Vector3.One;
        Root.GetOrAdd<UICanvas>().Order = UIManager.GetUILayerParent(layer).At<UICanvas>().Order + OrderAboveLayer;
        Root.Active = true;
    }

    protected void AttachTo(eUILayerType layer) => AttachTo(UIManager.GetUILayerParent(layer), layer);

    private void CheckFinish(TickInfoBase tick)
    {
        if (GamePlayer.GetModel<GuideModel>().IsFinished(Group.id)) End(LocalCode.SUCCESS);
    }
}
