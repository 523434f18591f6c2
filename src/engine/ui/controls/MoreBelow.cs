namespace Wexo.Engine;

/// <summary>
/// Stands on a child of a scroll view and shows its first child while the list goes on below the view's bottom edge, so a list whose
/// rows end on a whole row still tells that there is more. A tap on it throws the list a page on.
/// </summary>
public sealed class MoreBelow : Component, IPressHandler
{
    // Less than this left below counts as the end: the list's own padding and the spring at its end.
    private const float EndSlack = 12;

    /// <summary>How far the list goes on below its viewport.</summary>
    public static float LeftBelow(ScrollView list)
    {
        float overhang = (list.Content.Size.Y * list.Content.Node.LocalScale.Y) - list.Viewport.Area.Height;
        return overhang <= 0 ? 0 : overhang * (1 - Math.Clamp(list.Progress.Y, 0, 1));
    }

    public void OnPointerDown(PointerEvent pointer)
    {
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.Cancelled || pointer.IsDragging || List() is not { } list) return;

        // Thrown, as by a finger, so that it glides a page on and stops at its end like any throw; a list that grows its rows as
        // they come into view would stop short of a page figured from its size before.
        float decay = list.Glide is > 0 and < 1 ? -MathF.Log(list.Glide) : 1;
        list.Velocity = list.Velocity with { Y = list.Viewport.Area.Height * decay };
    }

    protected internal override void OnLateUpdate()
    {
        if (Node.Children.Count == 0) return;
        bool more = List() is { } list && LeftBelow(list) > EndSlack;
        if (Node.Children[0].Active != more) Node.Children[0].Active = more;
    }

    private ScrollView? List() => Node.Parent?.Get<ScrollView>();
}
