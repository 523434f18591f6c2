namespace Wexo.Engine;

/// <summary>The enabled components of one node that decide how it is drawn and hit, gathered in one pass.</summary>
internal readonly struct UIParts
{
    public UIParts(Node node)
    {
        foreach (Component component in node.Components)
        {
            if (!component.Enabled) continue;
            switch (component)
            {
                case Widget widget: Widget = widget; break;
                case FadeGroup fade: Fade = fade; break;
                case ClipMask mask: Mask = mask; break;
                case UICanvas canvas: Canvas = canvas; break;
            }
        }
    }

    public Widget? Widget { get; }
    public FadeGroup? Fade { get; }
    public ClipMask? Mask { get; }
    public UICanvas? Canvas { get; }
}
