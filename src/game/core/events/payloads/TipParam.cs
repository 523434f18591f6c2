namespace Wexo.Game;

/// <summary>The text of a toast and the opacity at which it starts.</summary>
public sealed class TipParam
{
    private const float DefaultAlpha = 0.5f;

    public string Content = "";
    public float Alpha = DefaultAlpha;

    public void Clear()
    {
        Alpha = DefaultAlpha;
        Content = "";
    }
}
