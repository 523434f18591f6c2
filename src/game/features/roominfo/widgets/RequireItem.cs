namespace Wexo.Game;

/// <summary>One wished-for kind of furniture: its picture, its level, and whether the room has it.</summary>
public sealed class RequireItem : Widgets
{
    public Node ImgBg => field ??= At("ImgBg");
    public Node ImgTick => field ??= At("ImgTick");
    public Image ImgIcon => field ??= Picture("ImgIcon");
    public Label TmpLvl => field ??= Text("TmpLvl");

    public static void ShowAll(View view, ScrollRectEx list, List<uint> categories, Dictionary<uint, FurRequireInfo> wishes) =>
        list.Show<RequireItem>(categories.Count, (row, index) => row.Show(view, categories[index], wishes[categories[index]]));

    public static void ShowAll(View view, ScrollRectEx list, RoomEntity? room) =>
        ShowAll(view, list, room?.GetRequireList() ?? [], room?.GetCompanyRequire() ?? []);

    public void Show(View view, uint category, FurRequireInfo wish)
    {
        if (RoomController.GetFurConfigByCateAndLvl(category, (uint)wish.lvl) is { } piece) ImgIcon.Sprite = view.GetSprite(piece.icon);
        TmpLvl.Text = $"{wish.lvl}";
        ImgBg.Active = !wish.isFit;
        ImgTick.Active = wish.isFit;
    }
}
