/*
 * Wraps one icon's nodes, and carries the ids and the target that are set again each time the
 * pooled icon flies.
 */
namespace Wexo.Game;

/// <summary>One flying icon with its amount.</summary>
public sealed class FlyResItem : Widgets
{
    public UIRect RTTrans => Root.Rect;
    public Image ImgIcon => field ??= Picture("Root/Image");
    public Label Tmp => field ??= Text("Root/Text");

    public int GroupId { get; private set; }
    public int itemId { get; private set; }
    public Vector3 targetPos { get; set; }

    public void InitInfo(int itemId, int groupId) => (this.itemId, GroupId, Root.Name) = (itemId, groupId, $"{groupId}-{itemId}");
}
