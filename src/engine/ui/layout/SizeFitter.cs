namespace Wexo.Engine;

/// <summary>Sizes its node to what its row, column, grid or label needs. The rectangle grows about its pivot.</summary>
public sealed class SizeFitter : LayoutRule
{
    public bool Width { get; set => Change(ref field, value); }

    public bool Height { get; set => Change(ref field, value); }

    public Vector2 Min { get; set => Change(ref field, value); }

    /// <summary>0 is no limit. A label wraps or shrinks at the limit.</summary>
    public Vector2 Max { get; set => Change(ref field, value); }

    protected override void Apply()
    {
        GroupLayout? group = Node.Get<GroupLayout>();
        Label? label = Node.Get<Label>();
        if (group is { Enabled: false } || (group is null && label is null)) return;
        if (Width) Node.Rect.Width = Limited(group?.PreferredSize.X ?? MathF.Ceiling(label!.PreferredWidth), Min.X, Max.X);
        if (Height) Node.Rect.Height = Limited(group?.PreferredSize.Y ?? MathF.Ceiling(label!.PreferredHeight), Min.Y, Max.Y);
    }

    private static float Limited(float length, float min, float max) => MathF.Max(min, max > 0 ? MathF.Min(length, max) : length);
}
