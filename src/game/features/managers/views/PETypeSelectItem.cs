namespace Wexo.Game;

/// <summary>A plain tab for a kind of manager. The roster uses <see cref="PETab"/>.</summary>
public sealed class PETypeSelectItem : Widgets
{
    public EventAdaptor BtnClick => field ??= Root.GetOrAdd<EventAdaptor>();
    public Node ObjSelect => field ??= At("Select");

    public int TypeId { get; private set; }

    public void Init(Node root, int typeId)
    {
        Bind(root);
        TypeId = typeId;
    }
}
