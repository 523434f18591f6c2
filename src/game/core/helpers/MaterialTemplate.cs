namespace Wexo.Game;

/// <summary>Text outlines that a template lists for its view's code to choose from.</summary>
public sealed class MaterialTemplate : Component
{
    public TextOutline[] materials = [];
}
