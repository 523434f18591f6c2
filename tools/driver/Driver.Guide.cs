namespace Wexo.Tools;

// Doing what the tutorial asks, by pointer.
public sealed partial class Driver
{
    /// <summary>Longer than any pause between two groups of one lesson.</summary>
    private const double LetGoSeconds = 2.5;
    private const double HoldSeconds = 6;
    private const int MostPopupsOverAStep = 8;

    /// <summary>The tutorial's step that is there to be seen, if any.</summary>
    public static GuideLogic_Base? GuideStep =>
        GuideLogicFactory.RunningSteps.FirstOrDefault(step => step.Root.ActiveInScene && step is not MaskedStep { IsPresented: false });

    /// <summary>A popup of the tip layer, and no step of the tutorial, takes the press in the middle of the screen: it covers any step
    /// shown below it, and a player closes it first.</summary>
    public static bool IsTipInTheWay => Pointers.TopHit(Display.Size / 2) is { } hit
        && hit.IsWithin(UIManager.GetUILayerParent(eUILayerType.Tip))
        && !GuideLogicFactory.RunningSteps.Any(step => hit.IsWithin(step.Root));

    /// <summary>Does what the tutorial points at until it lets go, or waits for a popup to be closed. A popup over a step is closed.</summary>
    [ScriptStep]
    public Driver Follow()
    {
        int closed = 0;
        while (AwaitGuideStep() is { } step)
        {
            if (!IsTipInTheWay) Obey(step);
            else if (++closed > MostPopupsOverAStep) throw new StepException($"popups keep covering step {step.CurLogicData.id}:\n{Tree()}");
            else CloseTip();
        }

        return this;
    }

    /// <summary>By its close button, or else by a tap on it, as a popup that says "tap to continue" wants.</summary>
    private void CloseTip()
    {
        Node tips = UIManager.GetUILayerParent(eUILayerType.Tip);
        if (FindAll("BtnClose").FirstOrDefault(button => button.IsWithin(tips)) is { } close) Tap(close);
        else Tap(Display.Width / 2f, Display.Height / 2f);
        Settle();
    }

    /// <summary>The next step, once it can be acted on; null when none comes.</summary>
    public GuideLogic_Base? AwaitGuideStep()
    {
        for (int left = Sandbox.FramesIn(LetGoSeconds); GuideStep is not { CanNotTouch: false } && left > 0; left--)
        {
            if (GuideLogicFactory.RunningSteps.Count > 0 && GuideLogicFactory.RunningSteps.All(step => step.Root.ActiveInScene)) left++;
            Step();
        }

        return GuideStep;
    }

    /// <summary>Does one step of the tutorial, and fails if that does not end it.</summary>
    public Driver Obey(GuideLogic_Base step)
    {
        tGuideLogic row = step.CurLogicData;
        switch (step)
        {
            case GuideLogic_UITalk talk:
                if (talk.Bubble.TextTween is not null) Tap(talk.Root.At("MaskRoot"));
                if (!IsOver()) Tap(talk.Root.At("MaskRoot"));
                break;
            case GuideLogic_SceneCg cg:
                Until(() => IsOver() || cg.CgRoot is not null);
                if (!IsOver()) Tap(Display.Width / 2f, Display.Height / 2f);
                break;
            case PointerStep pointer:
                Until(() => !FloorController.IsCameraMove).Touch(pointer);
                break;
        }

        return RunUntil(IsOver, AimSeconds, () => $"step {row.id} of the tutorial ({row.description}) does not end");

        bool IsOver() => !GuideLogicFactory.RunningSteps.Any(running => running.CurLogicData == row);
    }

    private void Touch(PointerStep step)
    {
        Node area = step.RaycastAdaptor.Node;
        RunUntil(() => Aim.At(area) != null, AimSeconds, () => Aim.WhyNot(area));
        Vector2 from = Aim.At(area)!.Value;
        Vector2 to = UICanvas.ScreenPointOf(UINode.UiRoot, step.CurLogicData.uiDragTargetPoint);
        if (step.CurLogicData.funcType == GuideFunc.UIComponentDrag) Drag(from.X, from.Y, to.X, to.Y);
        else Press(from, step is GuideLogic_SceneLongClick ? HoldSeconds : TapSeconds);
    }
}
