using System.Collections;

namespace Wexo.Game;

/// <summary>Has the player tap or drag one element, which then acts as if it had been touched directly.</summary>
public sealed class GuideLogic_UIClikDrag : ViewStep
{
    private const int LowestGrade = 1;
    private const float ConditionSeconds = 0.3f;

    /// <summary>How long a target may be out of sight once a card in its way has gone, as long as before it.</summary>
    private const float PatienceSeconds = 1.5f;

    private static readonly List<Node> Hits = [];

    private bool? _conditionResult;
    private Routine? _verdict;

    /// <summary>Whether a card has stood in the target's way since the step began.</summary>
    private bool _hasWaitedOnCard;

    private float _sinceCardWent;

    protected override string TargetPath => CurLogicData.uiMatchType switch
    {
        UiMatchType.Company => WithIndex(Table<tCompany>.TableValues.Where(row => row.company_quality == LowestGrade), HasSettled),
        UiMatchType.Employee => WithIndex(Table<tEmployee>.TableValues, row => Companies.GetEmployeeData(row.id) is { GetTime: not 0 }),
        _ => CurLogicData.uiComPath,
    };

    private static CompanyModel Companies => GamePlayer.GetModel<CompanyModel>();

    private bool TakesDrag => !CanNotTouch && CurLogicData.funcType == GuideFunc.UIComponentDrag;

    protected override bool ShowsHole() => CurLogicData.maskStatus == DarkMask;

    protected override void Present()
    {
        base.Present();
        RaycastAdaptor.onPointerClick += OnClick;
        RaycastAdaptor.onBeginDrag += OnBeginDrag;
        RaycastAdaptor.onDrag += OnDrag;
        RaycastAdaptor.onEndDrag += OnEndDrag;
    }

    /// <summary>
    /// A card that opens over the target, such as an ended lease's card over the room's panel, hides the step until it goes: the hole
    /// would otherwise lie over the card, and take a tap meant for the card as one on the target.
    /// </summary>
    protected override bool FindTarget()
    {
        if (IsPresented && !Root.Active && IfShown(Target) is not null)
        {
            Root.Active = !IsCovered();
            return true;
        }

        if (!base.FindTarget()) return false;
        if (!IsCovered()) return true;

        _hasWaitedOnCard = true;
        if (!IsPresented) return false;

        Root.Active = false;
        return true;
    }

    /// <summary>
    /// While a card stands where the target would be, as an ended lease's card does in place of the room's panel, the step waits for
    /// it to go. If the target is still not there then, a group whose trigger comes again, such as a view's opening, begins again from
    /// it rather than going on without the step. One that a claim or a build started would never start again: it skips the rest of
    /// the group, as when no card was there, so that what follows the group still comes.
    /// </summary>
    protected override void GiveUp()
    {
        bool isCardThere = AssginView is not null && (IsCardInTheWay() || (IfShown(Target) is not null && IsCovered()));
        _hasWaitedOnCard |= isCardThere;
        if (!_hasWaitedOnCard)
        {
            base.GiveUp();
            return;
        }

        // The target is given as long again to come once the card has gone, as the panel that the card makes way for opens then.
        if (isCardThere) _sinceCardWent = 0;
        else if (!UIManager.IsInputLocked) _sinceCardWent += Clock.Delta;
        if (_sinceCardWent <= PatienceSeconds) return;

        if (GuideTrigger.AllComeAgain(Group)) GamePlayer.GetModel<GuideModel>().StartGuideGroupAgain(Group.id);
        else base.GiveUp();
    }

    protected override void Free()
    {
        (_hasWaitedOnCard, _sinceCardWent) = (false, 0);
        _verdict?.Stop();
        EventEmitter.Unregister<GuideLogicConditionEvent>(OnCondition);
        _conditionResult = null;
        base.Free();
    }

    /// <summary>Whether what lies in front at the target's middle, the steps aside, belongs to another view than the target.</summary>
    private bool IsCovered()
    {
        Node target = Target!;
        if (ViewOf(target) is not { } view) return false;

        Pointers.Raycast(UICanvas.ScreenPointOf(target, target.Rect.Area.Centre), Hits);
        foreach (Node hit in Hits)
        {
            if (!GuideLogicFactory.RunningSteps.Any(step => hit.IsWithin(step.Root))) return !hit.IsWithin(view);
        }

        return false;
    }

    /// <summary>Whether a panel or card in front of the others is one that the target's path does not go through.</summary>
    private bool IsCardInTheWay()
    {
        if (!GuideController.HasPopup) return false;

        Node? front = null;
        foreach (Node view in UIManager.GetUILayerParent(eUILayerType.FullScreen).ChildSpan)
        {
            if (view.Active) front = view;
        }

        return front is null || !$"/{CurLogicData.uiComPath}/".Contains($"/{front.Name}/", StringComparison.Ordinal);
    }

    /// <summary>The root of the view that a node of the interface lies in: the node just below its layer.</summary>
    private static Node? ViewOf(Node node)
    {
        for (; node.Parent is { } parent; node = parent)
        {
            if (UIManager.LayerTransforms.Contains(parent)) return node;
        }

        return null;
    }

    private static bool HasSettled(tCompany row) =>
        Companies.IsCompanyUnlock(row.id) && Companies.GetCompanyData(row.id) is { FirstSettleTime: not 0 };

    private string WithIndex<T>(IEnumerable<T> rows, Predicate<T> isWanted) =>
        CurLogicData.uiComPath.Replace("{0}", $"{Math.Max(0, rows.ToList().FindIndex(isWanted))}");

    /// <summary>The element acts only after the tutorial has let go, since it may close the view that the step lies in.</summary>
    private void OnClick(EventAdaptor? area, PointerEvent? pointer)
    {
        if (CanNotTouch || CurLogicData.funcType != GuideFunc.UIComponentClik || IfShown(TargetUICom) is not { } target) return;

        // The tap is the target's only if nothing else has come in front of it meanwhile.
        if (IsCovered()) return;

        End(LocalCode.SUCCESS);
        Click(target, pointer ?? new PointerEvent());
    }

    private void OnBeginDrag(EventAdaptor area, PointerEvent pointer)
    {
        if (!TakesDrag) return;

        Pointers.Deliver<IPressHandler>(TargetUICom, pointer, static (handler, press) => handler.OnPointerDown(press));
        Pointers.Deliver<IDragHandler>(TargetUICom, pointer, static (handler, drag) => handler.OnBeginDrag(drag));
        StopFinger();
        _verdict?.Stop();
        _conditionResult = null;
        EventEmitter.Unregister<GuideLogicConditionEvent>(OnCondition);
        if (CurLogicData.uiDragCondition > 0) EventEmitter.Register<GuideLogicConditionEvent>(OnCondition);
    }

    private void OnDrag(EventAdaptor area, PointerEvent pointer)
    {
        if (TakesDrag) Pointers.Deliver<IDragHandler>(TargetUICom, pointer, static (handler, drag) => handler.OnDrag(drag));
    }

    private void OnEndDrag(EventAdaptor area, PointerEvent pointer)
    {
        if (!TakesDrag) return;

        Pointers.Deliver<IPressHandler>(TargetUICom, pointer, static (handler, release) => handler.OnPointerUp(release));
        Pointers.Deliver<IDragHandler>(TargetUICom, pointer, static (handler, drag) => handler.OnEndDrag(drag));
        _verdict = CoroutineManager.Instance.StartRoutine(JudgeDrag(UICanvas.ScreenToLocal(UINode.UiRoot, pointer.Position)));
    }

    private void OnCondition(GuideLogicConditionEvent heard)
    {
        if ((int)heard.type == CurLogicData.uiDragCondition) _conditionResult = heard.condition;
    }

    private IEnumerator JudgeDrag(Vector2 dropped)
    {
        double deadline = Clock.RealTime + ConditionSeconds;
        while (CurLogicData.uiDragCondition > 0 && _conditionResult is null && Clock.RealTime < deadline) yield return null;

        EventEmitter.Unregister<GuideLogicConditionEvent>(OnCondition);
        Vector2 goal = ScreenExtensions.AdjustScreenPos(CurLogicData.uiDragTargetPoint);
        bool isInCircle = Vector2.Distance(dropped, goal) < CurLogicData.uiDragTargetRect;
        if (CurLogicData.uiDragCondition == 0 ? isInCircle : _conditionResult == true)
        {
            End(LocalCode.SUCCESS);
            yield break;
        }

        RestartFinger();
        VisualMask.Node.Active = true;
    }
}
