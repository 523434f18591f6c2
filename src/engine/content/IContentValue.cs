namespace Wexo.Engine;

/// <summary>A type that reads itself from content, in place of the binder's key-by-key reading.</summary>
public interface IContentValue<out T>
{
    static abstract T Read(ContentValue value);
}
