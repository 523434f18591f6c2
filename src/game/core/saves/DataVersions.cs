namespace Wexo.Game;

/// <summary>Compares the data version that a saved table carries, such as "1.3.2", with the one that this build writes.</summary>
public static class DataVersions
{
    /// <summary>Written before the current layout: empty, as the first saves had it, or a lower number.</summary>
    public static bool IsOlder(string saved, string current) => saved.Length == 0 || Compare(saved, current) < 0;

    /// <summary>Written by a later build, whose layout this one does not know.</summary>
    public static bool IsLater(string saved, string current) => Compare(saved, current) > 0;

    // A text that is no version is neither older nor later.
    private static int Compare(string saved, string current) =>
        Version.TryParse(saved, out var version) && Version.TryParse(current, out var ours) ? version.CompareTo(ours) : 0;
}
