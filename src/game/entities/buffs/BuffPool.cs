namespace Wexo.Game;

/// <summary>Owns the buffs of one scene: those at work, and those waiting to be used again for the same skill.</summary>
public sealed class BuffPool
{
    private readonly List<BuffBase> _listBuf = new(64);
    private readonly List<BuffBase> _listPending = new(32);
    private readonly List<BuffBase> _listWait = [];

    /// <summary>The number of the next new buff.</summary>
    public uint UID { get; set; }

    public LinkedList<BuffBase> ListWork { get; set; } = [];

    /// <summary>True while <see cref="ListWork"/> is being walked; removals wait until then.</summary>
    public bool LockRecycle { get; set; }

    public void Init() => (UID, LockRecycle) = (0, false);

    public T PopBuf<T>(uint bufId, uint fromuid, uint belonguid) where T : BuffBase, new()
    {
        if (_listWait.Find(waiting => waiting is T && waiting.BufId == bufId) is not T buf)
        {
            buf = new T();
            buf.CreatBuf(UID++);
            _listBuf.Add(buf);
        }

        _listWait.Remove(buf);
        buf.InitBuf(bufId, fromuid, belonguid);
        if (!_listPending.Remove(buf)) ListWork.AddLast(buf);
        return buf;
    }

    public void RecycleBuf(BuffBase buf)
    {
        if (!LockRecycle) ListWork.Remove(buf);
        else if (!_listPending.Contains(buf)) _listPending.Add(buf);
        if (!_listWait.Contains(buf)) _listWait.Add(buf);
    }

    public void PendingRemove()
    {
        foreach (BuffBase buf in _listPending) ListWork.Remove(buf);
        _listPending.Clear();
    }

    public void OnRelease()
    {
        _listWait.Clear();
        ListWork.Clear();
        _listPending.Clear();
        foreach (BuffBase buf in _listBuf) buf.ReleaseBuf();
        _listBuf.Clear();
    }
}
