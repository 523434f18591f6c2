namespace Wexo.Game;

/// <summary>A step that lets touches through only in one area, and points at it with effects.</summary>
public abstract class PointerStep : MaskedStep
{
    // How an entry of effectPosType is read; any other value is a point of the reference screen.
    private const uint WorldPoint = 0;
    private const uint LocalPoint = 1;
    private const uint TouchAreaPoint = 2;

    /// <summary>By their position in the row; null until loaded.</summary>
    private Effect?[] Effectes = [];
    private bool _isFingerAway;

    /// <summary>The touch area.</summary>
    public EventAdaptor RaycastAdaptor { get; private set; } = null!;

    protected Node EffectRoot { get; private set; } = null!;

    protected Vector2 HoleSize =>
        CurLogicData.maskType != 0 ? new Vector2(CurLogicData.maskSizeW, CurLogicData.maskSizeH) : new Vector2(CurLogicData.maskRadius);

    protected override bool HasRoundHole => CurLogicData is { maskType: 0, maskAutoSize: not 1 };

    /// <summary>The effect of a finger that drags, for the drag steps that a guide may have; the tutorial has none.</summary>
    internal const uint DragFingerEffect = 20;

    private Effect? DragEffectTips => Effectes.ElementAtOrDefault(CurLogicData.uiDragEffectIndex);

    public override void BindComponent(Node instance)
    {
        base.BindComponent(instance);
        RaycastAdaptor = instance.At<EventAdaptor>("RaycastAdaptor");
        EffectRoot = instance.At("EffectRoot");
        RaycastAdaptor.Node.Active = false;
        EffectRoot.Active = true;
    }

    protected override void Present()
    {
        base.Present();
        RaycastAdaptor.Node.Active = true;
        Effectes = new Effect?[CurLogicData.effectIdArray.Length];
        for (int i = 0; i < Effectes.Length; i++) CreateEffect(i);
    }

    /// <summary>Whether its hole, its bubble or a finger that points lies over a box of the screen.</summary>
    public override bool LiesOver(Rect box)
    {
        if (base.LiesOver(box)) return true;
        if (!IsPresented) return false;
        foreach (Effect? effect in Effectes)
        {
            if (effect?.Node.Find("Finger")?.Get<OverPeoplesTalk>() is { } finger && finger.Overlaps(box)) return true;
        }

        return false;
    }

    private UIRect RaycastAdaptorRect => RaycastAdaptor.Node.Rect;

    /// <summary>Puts the touch area, the hole and the effects in place; the effects around a followed point, if one is given.</summary>
    protected void PlaceTouchArea(Rect area, Vector2? followed = null)
    {
        (RaycastAdaptorRect.At, RaycastAdaptorRect.Size) = (area.Centre, area.Size);
        PlaceHole(area);
        for (int i = 0; i < Effectes.Length; i++)
        {
            if (_isFingerAway && i == CurLogicData.uiDragEffectIndex) continue;
            if (followed is { } point) Effectes[i]?.Node.LocalPosition = EffectRoot.WorldToLocal(Root.LocalToWorld((point + CurLogicData.effectPosArray[i]).WithZ()));
            else PlaceEffect(i);
        }
    }

    protected void StopFinger()
    {
        ReturnFinger();
        DragEffectTips?.Stop();
    }

    protected void RestartFinger()
    {
        ReturnFinger();
        DragEffectTips?.Play();
        PlayFinger("Start");
    }

    protected override void Free()
    {
        ReturnFinger();
        DragEffectTips?.onAnimationEvent -= OnFingerCue;
        foreach (Effect? effect in Effectes) effect?.Free();
        Effectes = [];
        RaycastAdaptor.ClearEvent();
        base.Free();
    }

    private void CreateEffect(int index)
    {
        int run = Run;
        string path = Table<tEffectRes>.Get(CurLogicData.effectIdArray[index]).path;
        EffectManager.CreateEffect(
            path, LayerDefine.UI, LoaderMgr.Priority.UI, cache: true, autoFree: false, doFilter: false, autoStop: false, Created);

        void Created(Effect? effect)
        {
            if (run != Run) effect?.Free();
            else if (effect is not null) AddEffect(index, effect);
        }
    }

    private void AddEffect(int index, Effect effect)
    {
        Effectes[index] = effect;
        effect.Canvas = UIManager.GetUILayerParent(eUILayerType.Guide).At<UICanvas>();
        effect.Node.Attach(EffectRoot);
        effect.Node.LocalScale = Vector3.One;
        effect.Play();
        PlaceEffect(index);

        // A finger on a panel or the main screen lies over no one's words in the world: a talk or label under it waits until it goes.
        // One that points into the world leaves what it points at in sight, as a room's Build, but not what someone says there.
        if (effect.Node.Find("Finger") is { } finger)
        {
            FixedPart part = finger.GetOrAdd<FixedPart>();
            (part.PassesOver, part.Enabled) = (true, this is ViewStep);
            finger.GetOrAdd<OverPeoplesTalk>();
        }

        if (effect == DragEffectTips) effect.onAnimationEvent += OnFingerCue;
    }

    private void PlaceEffect(int index) =>
        Effectes[index]?.Node.LocalPosition = ToEffectSpace(CurLogicData.effectPosArray[index], CurLogicData.effectPosType[index]);

    private Vector3 ToEffectSpace(Vector2 point, uint type) => type switch
    {
        WorldPoint => EffectRoot.WorldToLocal(point.WithZ()),
        LocalPoint => point.WithZ(),
        TouchAreaPoint => EffectRoot.WorldToLocal(RaycastAdaptor.Node.LocalToWorld(point.WithZ())),
        _ => ScreenExtensions.AdjustScreenPos(point).WithZ(),
    };

    private void OnFingerCue(WorldEventAdaptor finger, AnimationCue cue)
    {
        if (cue.Text == "EndFinish")
        {
            ReturnFinger();
            PlayFinger("Start");
            PlaceEffect(CurLogicData.uiDragEffectIndex);
        }

        if (cue.Text != "StartFinish") return;

        _isFingerAway = true;
        Vector3 goal = ToEffectSpace(CurLogicData.uiDragTargetPoint, CurLogicData.uiDragTargetPosType);
        finger.Node.TweenLocalPosition(goal, CurLogicData.uiDragDuration).Then(() => DragEffectTips?.PlayAnimation("End"));
    }

    private void PlayFinger(string state)
    {
        if (DragEffectTips?.Node.Get<Animator>() is { } finger && finger.Has(state)) finger.Play(state);
    }

    private void ReturnFinger()
    {
        _isFingerAway = false;
        DragEffectTips?.Node.KillTweens();
    }
}
