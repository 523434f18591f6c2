namespace Wexo.Tools;

// Doing what the tutorial asks, by pointer.
public sealed partial class Driver
{
    /// <summary>Longer than any pause between two groups of one lesson.</summary>
    private const double LetGoSeconds = 2.5;
    private const double HoldSeconds = 6;

    /// <summary>The tutorial's step that is there to be seen, if any.</summary>
    public static GuideLogic_Base? GuideStep =>
        GuideLogicFactory.RunningSteps.FirstOrDefault(step => step.Root.ActiveInScene && step is not MaskedStep { IsPresented: false });

    /// <summary>Does what the tutorial points at until it lets go, or waits for a popup to be closed.</summary>
    [ScriptStep]
    public Driver Follow()
    {
        while (AwaitGuideStep() is { } step) Obey(step);
        return this;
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
