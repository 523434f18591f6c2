namespace Wexo.Engine;

/// <summary>A component that hears every signal of the clips played on its node.</summary>
public interface ISignalReceiver
{
    void OnSignal(Signal signal);
}
