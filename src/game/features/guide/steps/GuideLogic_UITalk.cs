namespace Wexo.Game;

/// <summary>Says something, perhaps with a light on one element. One tap completes the text, and the next ends the step.</summary>
public sealed class GuideLogic_UITalk : MaskedStep
{
    private Node? _lit;

    private bool HasHole => CurLogicData.uiComPath.Length > 0;

    /// <summary>The element it lights, once found.</summary>
    internal Node? Lit => _lit;

    protected override void Begin()
    {
        AttachTo(eUILayerType.Guide);
        StartMask();
    }

    protected override bool FindTarget()
    {
        if (!HasHole) return true;

        _lit = IfShown(_lit) ?? FindShown(AssginView?.ViewRoot, CurLogicData.uiComPath);
        return _lit is not null;
    }

    /// <summary>
    /// A light on an element that a card covers would light the card instead. A talk that lights nothing veils the whole screen, and a
    /// tap anywhere ends it. Of a group that waits for a clear screen, one under which a card then opens of itself, as a visitor's or a
    /// level's does, would dim the card and take its taps: it waits, as its group did, for a card over the middle of the
    /// screen or over its words to close.
    /// </summary>
    protected override bool IsTargetCovered => HasHole
        ? _lit is not null && IsBehindCard(_lit, ScreenPointOf(_lit))
        : Group.delayShow && (IsBehindCard(null, UICanvas.ScreenPointOf(Root, Vector2.Zero)) || IsBehindCard(null, UICanvas.ScreenPointOf(Bubble.Root)));

    protected override void Follow()
    {
        if (_lit is not null) PlaceHole(DrawnBox(_lit));
    }

    protected override void Present()
    {
        base.Present();
        if (!HasHole) return;

        ShowHole();
        if (CurLogicData.roomAregionId == 0) return;

        EventCollection.MainCameraFocusEvent.targetId = CurLogicData.roomAregionId;
        EventEmitter.Emit(EventCollection.MainCameraFocusEvent);
    }

    protected override void OnMaskClick()
    {
        if (Bubble.TextTween is not null) Bubble.CancelTextTween();
        else if (IsPresented) End(LocalCode.SUCCESS);
    }

    protected override void Free()
    {
        _lit = null;
        base.Free();
    }
}
