/*
 * Keeps the list of buffs that one entity holds, at most one per skill id, while BuffManager lends
 * out the objects and steps them. Init must come before AddBuf, which passes the stored entity id
 * on as the buff's owner.
 */
namespace Wexo.Game;

/// <summary>The buffs of one entity, by skill id.</summary>
public sealed class BuffReciver
{
    private readonly List<BuffBase> _listBuf = [];
    private uint _entityUID;

    public void Init(uint entityUID)
    {
        _entityUID = entityUID;
        _listBuf.Clear();
    }

    public void AddBuf(EBuffType bufType, uint bufId, uint fromUID)
    {
        if (GetBuf(bufId) is { } held)
        {
            // A repeated grant never adds a second buff. Only ignores it, as SkillBuff's kinds do;
            // the other modes leave the result to RefreshBuf.
            if (held.EBuffPlusState != EBuffPlusState.Only) held.RefreshBuf(isAdd: true);
            return;
        }

        BuffBase? buf = bufType switch
        {
            EBuffType.ExcuteSpeed => BuffManager.PopBuf<BuffExcuteSpeed>(bufId, fromUID, _entityUID),
            EBuffType.Income => BuffManager.PopBuf<BuffIncome>(bufId, fromUID, _entityUID),
            EBuffType.OrderIncome => BuffManager.PopBuf<BuffOrderIncome>(bufId, fromUID, _entityUID),
            _ => null,
        };
        // Null also comes back when no scene pool exists, and then the entity simply holds
        // nothing.
        if (buf is not null) _listBuf.Add(buf);
    }

    public BuffBase? GetBuf(uint bufId) => _listBuf.Find(buf => buf.BufId == bufId);

    public void UpdateBufInfo(uint bufId, uint lvl) => GetBuf(bufId)?.UpdateBufInfo(lvl);

    /// <summary>A buff that runs or cools down is left alone.</summary>
    public void ActiveBuf(uint bufId)
    {
        if (GetBuf(bufId) is { EBuffExcuteState: EBuffExcuteState.Wait } buf) buf.ActiveBuf();
    }

    public void RemoveBuf(uint bufId)
    {
        if (GetBuf(bufId) is not { } buf) return;
        _listBuf.Remove(buf);
        BuffManager.RecycleBuf(buf);
    }

    public void Release()
    {
        foreach (BuffBase buf in _listBuf)
        {
            // Deactivation must precede ReleaseBuf: SkillBuff takes its added value back through
            // Owner, which ReleaseBuf sets to null.
            buf.DeactiveBuf();
            buf.ReleaseBuf();
            BuffManager.RecycleBuf(buf);
        }

        _listBuf.Clear();
    }
}
