using System.Diagnostics.CodeAnalysis;

namespace Wexo.Engine;

/// <summary>The one test for "destroyed or absent".</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this StageObject? held) => held is { IsDestroyed: false };

    /// <summary>The object, or null once it is destroyed: <c>bubble.IfAlive()?.Hide()</c>.</summary>
    public static T? IfAlive<T>(this T? held) where T : StageObject => held.IsAlive() ? held : null;
}
