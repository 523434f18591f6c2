/*
 * Picks from the running drawables those that one camera or the screen shows, and sorts them for
 * drawing by index. Each Gather replaces the previous result. The order of Drawable.Running cannot
 * be relied on, since disabling moves its last entry into the gap, so the sort settles ties by id.
 */
using System.Runtime.InteropServices;

namespace Wexo.Engine;

/// <summary>The drawables that one camera, or the screen, shows in this frame, back to front.</summary>
internal sealed class DrawQueue
{
    private readonly List<Entry> _entries = [];

    public int Count => _entries.Count;

    public Drawable this[int index] => _entries[index].Drawable;

    /// <param name="camera">Null for what is drawn on the screen itself.</param>
    public void Gather(Camera? camera)
    {
        _entries.Clear();
        Rect visible = camera?.VisibleArea ?? default;
        foreach (Drawable drawable in CollectionsMarshal.AsSpan(Drawable.Running))
        {
            if (drawable.IsDrawnByCanvas) continue;
            bool isShown = drawable.IsOnScreen ? camera is null : camera is not null && Shows(camera, visible, drawable);
            if (!isShown) continue;
            Drawable leader = drawable.Leader;
            // Sorted by the leader's values, so a follower lands beside its leader, and Rank then
            // puts the leader first.
            _entries.Add(new Entry(leader.Order, camera is null ? 0 : DistanceOf(leader, camera), leader.Id, drawable));
        }

        CollectionsMarshal.AsSpan(_entries).Sort();
    }

    internal static bool Shows(Camera camera, Rect visible, Drawable drawable)
    {
        if (!camera.Sees(drawable.Node)) return false;
        // The visible rectangle is tested only without perspective and with known bounds; anything
        // else counts as shown.
        if (camera.HasPerspective || drawable.LocalBounds is not { } bounds) return true;
        return bounds.Transformed(drawable.Node.ToWorld).Overlaps(visible);
    }

    private static float DistanceOf(Drawable drawable, Camera camera)
    {
        // Larger distances are drawn first. With a height scale of 1, a foot at y 4 with offset -3
        // counts as 1 and is drawn after one at 2.
        Vector3 foot = (drawable.Foot.IfAlive() ?? drawable.Node).Position;
        return (camera.HasPerspective ? foot.Z : foot.Y) + drawable.FootOffset * drawable.Node.HeightScale;
    }

    private readonly record struct Entry(int Order, float Distance, int LeaderId, Drawable Drawable) : IComparable<Entry>
    {
        private int Rank => Drawable.Id == LeaderId ? 0 : Drawable.Id;

        // Ids rise through a template in tree order, and never change, so ties do not flicker.
        public int CompareTo(Entry other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : Distance != other.Distance ? other.Distance.CompareTo(Distance)
            : LeaderId != other.LeaderId ? LeaderId.CompareTo(other.LeaderId)
            : Rank.CompareTo(other.Rank);
    }
}
