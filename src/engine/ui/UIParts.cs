namespace Wexo.Engine;

/// <summary>The enabled components of one node that decide how it is drawn and hit, gathered in one pass.</summary>
internal readonly struct UIParts
{
    public UIParts(Node node)
    {
        foreach (Component component in node.Components)
        {
            HasCanvas |= component is UICanvas;
            if (!component.Enabled) continue;
            switch (component)
            {
                case Label label: Label = label; break;
                case Widget picture: Picture = picture; break;
                case FadeGroup fade: Fade = fade; break;
                case ClipMask mask: Mask = mask; break;
                case OnlyTopmost only: IsCovered |= only.IsCovered; break;
                case CardButton button: IsCovered |= button.IsCovered; break;
                case EffectDrawable { AmongWidgets: true }: HasEffects = true; break;
            }
        }
    }

    public Widget? Picture { get; }
    public Label? Label { get; }
    public FadeGroup? Fade { get; }
    public ClipMask? Mask { get; }
    public bool HasCanvas { get; }

    /// <summary>Some effect of the node is drawn with the widgets, where the node stands.</summary>
    public bool HasEffects { get; }

    /// <summary>Another node of its kind, or a shade over its card, is drawn over it; it and what is below it are neither drawn nor hit.</summary>
    public bool IsCovered { get; }
}
