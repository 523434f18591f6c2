namespace Wexo.Game;

/// <summary>Has the player tap any one of the buttons inside a container.</summary>
public sealed class GuideLogic_FreeSelect : ViewStep
{
    /// <summary>The choices: what takes a press below the container, but not the container itself nor the step's own parts.</summary>
    private readonly HashSet<Node> TargetUIComs = new(16);
    private readonly List<Node> _hits = new(16);

    /// <summary>The container of the choices.</summary>
    private Node TargetMaskerUICom => TargetUICom!;

    protected override void Present()
    {
        base.Present();
        foreach (IPressHandler handler in TargetMaskerUICom.FindAllBelow<IPressHandler>(includeInactive: true))
        {
            if (handler is Component { Node: var choice } && choice != TargetMaskerUICom && !choice.IsWithin(Root)) TargetUIComs.Add(choice);
        }

        RaycastAdaptor.onPointerClick += OnClick;
    }

    protected override void Free()
    {
        TargetUIComs.Clear();
        base.Free();
    }

    private void OnClick(EventAdaptor? area, PointerEvent? pointer)
    {
        if (CanNotTouch || CurLogicData.funcType != GuideFunc.FreeSelect || pointer is null) return;

        Pointers.Raycast(pointer.Position, _hits);
        if (_hits.Select(Pointers.HandlerOf<IPressHandler>).FirstOrDefault(IsChoice) is not { } choice) return;

        Click(choice, pointer);
        End(LocalCode.SUCCESS);
    }

    private bool IsChoice(Node? hit) => hit is not null && TargetUIComs.Contains(hit);
}
