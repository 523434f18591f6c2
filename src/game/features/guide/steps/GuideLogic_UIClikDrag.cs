using System.Collections;

namespace Wexo.Game;

/// <summary>Has the player tap or drag one element, which then acts as if it had been touched directly.</summary>
public sealed class GuideLogic_UIClikDrag : ViewStep
{
    private const int LowestGrade = 1;
    private const float ConditionSeconds = 0.3f;

    private bool? _conditionResult;
    private Routine? _verdict;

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

    protected override void Free()
    {
        _verdict?.Stop();
        EventEmitter.Unregister<GuideLogicConditionEvent>(OnCondition);
        _conditionResult = null;
        base.Free();
    }

    private static bool HasSettled(tCompany row) =>
        Companies.IsCompanyUnlock(row.id) && Companies.GetCompanyData(row.id) is { FirstSettleTime: not 0 };

    private string WithIndex<T>(IEnumerable<T> rows, Predicate<T> isWanted) =>
        CurLogicData.uiComPath.Replace("{0}", $"{Math.Max(0, rows.ToList().FindIndex(isWanted))}");

    /// <summary>The element acts only after the tutorial has let go, since it may close the view that the step lies in.</summary>
    private void OnClick(EventAdaptor? area, PointerEvent? pointer)
    {
        if (CanNotTouch || CurLogicData.funcType != GuideFunc.UIComponentClik || TargetUICom is not { } target) return;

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
