namespace Wexo.Game;

/// <summary>One entry of a room's list: a furniture slot, or a seat for staff.</summary>
public sealed class RoomFurItem : Widgets
{
    private const float SelectedTextSize = 31;
    private const float TextSize = 26;
    private const float SelectedScale = 0.8f;
    private const float Scale = 0.7f;

    public Node ImgSelect => field ??= At("ImgSelect");
    public Image ImgIcon => field ??= Picture("ImgIcon");
    public Label TmpLvl => field ??= Text("TmpLvl");
    public Image ObjLock => field ??= Picture("ObjLock");
    public EventAdaptor BtnClick => field ??= Button("BtnClick");
    public Node ObjTagForSelect => field ??= At("ImgTag").Children[0];

    /// <summary>The slot's index within its kind, or the seat's number.</summary>
    public uint Index { get; set; }

    public uint CategoryId { get; set; }

    public bool IsFur { get; set; }

    /// <summary>For staff: the kind of the seat's furniture, and its row in the floor list.</summary>
    public (uint Category, uint Row) SeatFurInfo { get; set; }

    /// <summary>0 until it is bought.</summary>
    public uint Lvl { get; set; }

    /// <summary>Its position in the list.</summary>
    public int UID { get; set; }

    /// <summary>The row of its level, or of level 1 until it is bought.</summary>
    public uint ConfigId { get; set; }

    public void Show(View view, string icon, string? lockIcon)
    {
        (ObjLock.Node.Active, ImgIcon.Node.Active) = (Lvl == 0, Lvl > 0);
        TmpLvl.Text = $"{Lvl}";
        ImgIcon.Sprite = view.GetSprite(icon);
        ObjLock.Sprite = view.GetSprite(string.IsNullOrEmpty(lockIcon) ? icon : lockIcon);
    }

    /// <summary>A beside building's list draws its pieces a little larger than a room's.</summary>
    public const float BesideSelectedScale = 0.83f, BesideScale = 0.8f;

    public void SetSelected(bool isSelect, float selectedScale = SelectedScale, float scale = Scale)
    {
        ImgSelect.Active = ObjTagForSelect.Active = isSelect;
        TmpLvl.Size = isSelect ? SelectedTextSize : TextSize;
        ImgIcon.Node.LocalScale = ObjLock.Node.LocalScale = new Vector3(isSelect ? selectedScale : scale);
    }
}
