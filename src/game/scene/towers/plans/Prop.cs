namespace Wexo.Game;

/// <summary>One model, asked for with its settings, at a point of the tile grid.</summary>
public readonly record struct Prop(ContentValue Request, Vector2 At)
{
    public Prop(string request, Vector2 at) : this(new ContentValue(request, 1, request), at)
    {
    }

    public string Name => Request.AsText().Split(' ')[0];
}
