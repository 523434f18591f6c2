namespace Wexo.FirmWare;

/// <summary>A request for one bundle; a routine can yield it. On success without a bundle the caller reads the file itself.</summary>
public sealed class MinigameForestallReq(string path) : ForestallReq(path)
{
    public ContentBundle? AssetBundle;

    /// <summary>This request put up the current input lock.</summary>
    public bool ErrorHandle;
}
