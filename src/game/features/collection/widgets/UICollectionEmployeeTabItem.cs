using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

/// <summary>A folding group of the employees of one trade, for a page that lists them by trade. The book has no such page.</summary>
public sealed class UICollectionEmployeeTabItem : Widgets
{
    public UIRect RTRoot => Root.Rect;
    public EventAdaptor BtnClick => field ??= Button("Top/BtnClick");
    public Image ImgGrade => field ??= Picture("Top/ImgGrade");
    public Image ImgType => field ??= Picture("Top/ImgType");
    public Label TmpName => field ??= Text("Top/TmpName");
    public Node ObjHide => field ??= At("Top/ObjHide");
    public Node ObjOpen => field ??= At("Top/ObjOpen");
    public UIRect RTNode => field ??= At("Node").Rect;

    public tEmployeeType Config { get; private set; } = null!;
    public EJobBelong JobBelong => (EJobBelong)Config.type;

    public void Init(tEmployeeType config, Node root)
    {
        Config = config;
        Bind(root);
    }
}
