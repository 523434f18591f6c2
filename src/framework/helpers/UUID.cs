namespace Wexo.Framework;

/// <summary>Numbers that are unique within one run. Main thread only.</summary>
public static class UUID
{
    private static uint lowIndex;
    private static uint highIndex;

    public static ulong newID => ++lowIndex;

    public static ulong GetLocalUUID(ulong serverUUID) => ((ulong)++highIndex << 32) | (uint)serverUUID;
}
