namespace Wexo.FirmWare;

/// <summary>A bundle file that is being opened in the background; a routine can yield it.</summary>
public sealed class PendingBundle(string path) : IWait
{
    private readonly Task<ContentBundle?> _opening = BackgroundWork.Run(() => ContentBundle.OpenFile(path));

    public bool IsDone => _opening.IsCompleted;

    /// <summary>None when the file is missing or damaged.</summary>
    public ContentBundle? Bundle => _opening.Result;
}
