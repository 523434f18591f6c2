namespace Wexo.Tools;

/// <summary>A set of pictures for the gallery. Every subclass is found by itself and runs in a fresh game with nothing on stage.</summary>
internal abstract class Sheet : Job
{
    public abstract void Draw(Gallery gallery);
}
