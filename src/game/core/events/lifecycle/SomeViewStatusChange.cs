namespace Wexo.Game;

/// <summary>A view was created, shown, hidden or destroyed. Sent as a new object each time.</summary>
public sealed class SomeViewStatusChange : Event
{
    public eVIEW_ID ViewId;
    public ulong viewUUid;
    public Status status;

    public enum Status { Created, Showed, Hided, Destory }

    public void Set(eVIEW_ID vid, ulong uuid, Status status)
    {
        ViewId = vid;
        viewUUid = uuid;
        this.status = status;
    }
}
