namespace Wexo.Engine;

/// <summary>The platform-side classes that the host offers to the game, by name.</summary>
public static class PlatformClasses
{
    private static readonly Dictionary<string, IPlatformClass> Classes = [];

    public static void Register(string name, IPlatformClass platformClass) => Classes[name] = platformClass;

    public static IPlatformClass Find(string name) =>
        Classes.GetValueOrDefault(name) ?? throw new TypeLoadException($"The platform has no class \"{name}\".");
}
