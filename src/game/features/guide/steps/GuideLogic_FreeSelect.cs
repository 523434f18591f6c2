namespace Wexo.Game;

/// <summary>Has the player tap any one of the buttons inside a container.</summary>
public sealed class GuideLogic_FreeSelect : ViewStep
{
    private readonly List<Node> _hits = new(16);

    protected override void Present()
    {
        base.Present();
        RaycastAdaptor.onPointerClick += OnClick;
    }

    private void OnClick(EventAdaptor? area, PointerEvent? pointer)
    {
        if (CanNotTouch || pointer is null) return;

        Pointers.Raycast(pointer.Position, _hits);
        if (_hits.Select(Pointers.HandlerOf<IPressHandler>).FirstOrDefault(IsChoice) is not { } choice) return;

        End(LocalCode.SUCCESS);
        Click(choice, pointer);
    }

    private bool IsChoice(Node? button) =>
        button is not null && TargetUICom is not null && button != TargetUICom && button.IsWithin(TargetUICom) && !button.IsWithin(Root);
}
