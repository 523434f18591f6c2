/*
 * Gives the rest of the game static access to the scene's BuffPool, which exists from Init to
 * OnRelease. Without it PopBuf returns null and the other calls have no effect.
 */
namespace Wexo.Game;

/// <summary>Steps the buffs of the tower scene. Outside a scene it does nothing.</summary>
public static class BuffManager
{
    private static BuffPool? _buffPool;

    public static void Init() => _buffPool = new BuffPool();

    public static void OnUpdate(float dt) => UpdateWorkBuf(dt);

    public static void UpdateWorkBuf(float dt)
    {
        if (_buffPool is not { } pool) return;
        // A buff may be recycled during its own Update. Unlinking its node at once would clear
        // link.Next and end the walk early, so removals wait for PendingRemove.
        pool.LockRecycle = true;
        for (LinkedListNode<BuffBase>? link = pool.ListWork.First; link is not null; link = link.Next) link.Value.Update(dt);
        pool.LockRecycle = false;
        pool.PendingRemove();
    }

    public static T? PopBuf<T>(uint bufId, uint fromuid, uint belonguid) where T : BuffBase, new() =>
        _buffPool?.PopBuf<T>(bufId, fromuid, belonguid);

    public static void RecycleBuf(BuffBase buf) => _buffPool?.RecycleBuf(buf);

    public static void OnRelease()
    {
        _buffPool?.OnRelease();
        _buffPool = null;
    }
}
