namespace Wexo.Game;

/// <summary>One mini-game of <see cref="SupportMinigames"/>.</summary>
public sealed class Minigame
{
    public uint id;

    /// <summary>Text id of its name.</summary>
    public uint lanId;

    /// <summary>Folder of the entry template inside the bundle.</summary>
    public string resFloderName = "";

    /// <summary>Its bundle, which is also its folder among the built-in assets.</summary>
    public string bundleName = "";

    /// <summary>Name of the entry template.</summary>
    public string entryName = "";
}
