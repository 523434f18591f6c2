namespace Wexo.Engine;

/// <summary>Opens web pages in the player's browser.</summary>
public static class Browser
{
    /// <summary>The window hands the address to the system; without a window nothing opens.</summary>
    public static event Action<Uri>? Requested;

    /// <summary>Anything but an http or https address is refused, as it could name a file or a program.</summary>
    public static void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out Uri? page) && page.Scheme is "http" or "https") Requested?.Invoke(page);
    }
}
