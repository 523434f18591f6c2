namespace Wexo.Engine;

/// <summary>Something that a routine can yield to wait for: it goes on in the first frame in which this is done.</summary>
public interface IWait
{
    bool IsDone { get; }
}
