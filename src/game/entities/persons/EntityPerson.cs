namespace Wexo.Game;

/// <summary>A person in the tower: an animated sprite with a bubble, a work position and the walks that lead from there.</summary>
public partial class EntityPerson : EntityBase
{
    public const int DefaultLayer = 1;

    /// <summary>How long an ordinary line stays over a person's head.</summary>
    public const float TalkSeconds = 4;

    public const float ShortTalkSeconds = 2;

    private const string CanvasPath = "Person_Node/Canvas";
    private const int OutdoorTrigger = 1;
    private const int IndoorTrigger = 2;

    private Animator? _animator;
    private WorldSprite? _spriteRenderer;
    private string _curAni = "";

    /// <summary>The furniture slot of its room that the person belongs to.</summary>
    public (uint Category, uint Index) FurIndex { get; set; }

    /// <summary>The work position, the point faced there, the staff-event position and the point faced there.</summary>
    public Vector3[] PosInfo { get; private set; } = new Vector3[4];

    public BubbleMsg? bubbleMsg { get; private set; }

    public VisibleCtrl? visibleCtrl { get; set; }

    /// <summary>The person's animated picture, once the model is in place.</summary>
    public WorldSprite? Body => _spriteRenderer;

    public LightReciver? lightReciver { get; private set; }

    /// <summary>The floor that the person stands on now.</summary>
    public int FloorNum { get; set; }

    /// <summary>Reserved for diagnostics.</summary>
    public Label? tmpHistory { get; private set; }

    /// <summary>The clip last asked for.</summary>
    public string CurAni => _curAni;

    public bool WorksFacingRight => PosInfo[1].X > PosInfo[0].X;

    /// <summary>Has been called to the bus, sent home or dismissed.</summary>
    public bool MustLeave => HasFlag(EntityFlag.onWayExit) || HasFlag(EntityFlag.onWaybus) || HasFlag(EntityFlag.dismiss);

    public override void OnInit()
    {
        base.OnInit();
        InitPathIndex();
        CommonEntityPersonInit();
        AllocOwnBubble();
        tmpHistory = Root.Find<Label>($"{CanvasPath}/TmpHistory");
    }

    public override void OnRelease()
    {
        base.OnRelease();
        if (!PersonManager.IsReleased) DropErrands();
        EventEmitter.Unregister<LightTriggerEvent>(OnLightTriggerEvent);
        FreeBubble();
    }

    public virtual void NotifyDutyState(int state)
    {
    }

    public void CommonEntityPersonInit()
    {
        _animator = Root.Find("model")?.FindBelow<Animator>();
        _spriteRenderer = _animator?.Node.Get<WorldSprite>();
        lightReciver = Root.Find<LightReciver>("model/GameObject");
        EventEmitter.Register<LightTriggerEvent>(OnLightTriggerEvent);
    }

    public void SetFloorNum(int num) => FloorNum = num;

    public void PlayAni(string type)
    {
        if (_animator is null || type == _curAni) return;
        _curAni = type;
        _animator.Play(type);
    }

    /// <summary>Plays a clip whose name ends in the side that the person works towards: 1 left, 2 right.</summary>
    public void PlayWorkAni(string pattern) => PlayAni(string.Format(pattern, WorksFacingRight ? 2 : 1));

    public void PlayRandomWorkAni()
    {
        if (PersonManager.WorkNormalAni.Length > 0) PlayWorkAni(Dice.Pick(PersonManager.WorkNormalAni));
    }

    /// <summary>The art faces left.</summary>
    public void SetSpriteFlip(bool isRight) => _spriteRenderer?.FlipX = isRight;

    public bool GetSpriteFlip() => _spriteRenderer is { FlipX: true };

    public void SetSpriteLayer(int value) => _spriteRenderer?.Order = value;

    public void SetDialog(string content, float hideTime) => bubbleMsg?.ShowPersonTalkingPopWithOutMood(content, hideTime);

    public void Say(uint textId, float seconds = TalkSeconds) => SetDialog(LanguageUtility.ToWords(textId), seconds);

    public void SayOneOf(uint[] textIds, float seconds = TalkSeconds)
    {
        if (textIds.Length > 0) Say(Dice.Pick(textIds), seconds);
    }

    /// <summary>A short remark, from the lines that a global setting lists.</summary>
    public void RemarkFrom(uint globalId) => Say((uint)Dice.Pick(tGlobal.List(globalId)), ShortTalkSeconds);

    /// <summary>Does something after a while, unless the person has been removed by then.</summary>
    public void Later(float seconds, Action act) => TimerMgr.StartTimeTick(seconds, _ =>
    {
        if (HasFlag(EntityFlag.active)) act();
    });

    public void FreeBubble()
    {
        if (bubbleMsg.IfAlive() is { } bubble) BubbleManager.Free(bubble);
        bubbleMsg = null;
    }

    /// <summary>True makes the person keep its own colours whatever the time of day; false does nothing.</summary>
    public void SetLightIgnore(bool ignore)
    {
        if (!ignore) return;
        lightReciver?.IsLock = true;
        lightReciver?.ResetColor();
    }

    public void ResumeLightColorImmediatly()
    {
        lightReciver?.IsLock = false;
        lightReciver?.NotifyColorChange(LightManager.CurrentColor);
    }

    public void OnLightTriggerEvent(LightTriggerEvent e)
    {
        if (e.hashCode != Root.Id) return;
        if (e.triggerType == IndoorTrigger) SetLightIgnore(true);
        else if (e.triggerType == OutdoorTrigger && !GameTimeManager.IsDay()) ResumeLightColorImmediatly();
    }

    /// <summary>Takes a bubble that sits on the person's own canvas.</summary>
    protected void AllocOwnBubble(string canvasPath = CanvasPath)
    {
        bubbleMsg = BubbleManager.Alloc(Root, Root.Find(canvasPath));
        bubbleMsg?.IsNeedUpdatePos = false;
    }

    /// <summary>Takes a bubble that follows the person from the shared bubble view.</summary>
    protected void AllocFreeBubble() => bubbleMsg = BubbleManager.Alloc(Root);

    /// <summary>Swaps the clips; the current one starts again.</summary>
    protected void WearSkin(ClipSet skin) => _animator?.Overrides = skin;
}
