/*
 * Passes a panel's end on to ComicController and switches the comic's nodes on and off as the
 * timeline's signals ask.
 */
namespace Wexo.Game;

/// <summary>Hears the signals of a comic page's timeline.</summary>
public sealed class ComicSignalReciever : Component, ISignalReceiver
{
    public event Action? onCellChanged;

    public void OnSignal(Signal signal)
    {
        if (signal is ComicCellSignal) onCellChanged?.Invoke();
        if (signal is not Signal_ActiveObj change) return;
        if (change.activeObjPath != "") Node.Parent!.At(change.activeObjPath).Active = true;
        if (change.unactiveObjPath != "") Node.Parent!.At(change.unactiveObjPath).Active = false;
    }

    /// <summary>
    /// Drops the listeners with the page, so a finished page cannot move the next one's marker
    /// index.
    /// </summary>
    protected override void OnDisable() => onCellChanged = null;
}
