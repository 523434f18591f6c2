namespace Wexo.Game;

/// <summary>Hands out the ids of persons and places. They keep rising across scenes.</summary>
public static class EntityLib
{
    private static uint _uid;

    public static uint GetUID() => ++_uid;
}
