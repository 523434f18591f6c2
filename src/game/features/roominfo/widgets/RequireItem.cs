namespace Wexo.Game;

/// <summary>
/// One wished-for kind of furniture: its picture, its level, and whether the room has it. While only some of its slots have reached
/// the level, it counts them; a tap says what is wished for.
/// </summary>
public sealed class RequireItem : Widgets
{
    public Node ImgBg => field ??= At("ImgBg");
    public Node ImgTick => field ??= At("ImgTick");
    public Image ImgIcon => field ??= Picture("ImgIcon");
    public Label TmpLvl => field ??= Text("TmpLvl");
    public Label TmpCount => field ??= Text("TmpCount");
    public EventAdaptor BtnTip => field ??= Button("BtnTip");

    public static void ShowAll(View view, ScrollRectEx list, List<uint> categories, Dictionary<uint, FurRequireInfo> wishes) =>
        list.Show<RequireItem>(categories.Count, (row, index) => row.Show(view, categories[index], wishes[categories[index]]));

    public static void ShowAll(View view, ScrollRectEx list, RoomEntity? room) =>
        ShowAll(view, list, room?.GetRequireList() ?? [], room?.GetCompanyRequire() ?? []);

    /// <summary>
    /// What the wish asks for, named as the piece of the wished level is, which the player can buy at that level, with the count of its
    /// slots when the room has more than one.
    /// </summary>
    private static string Describe(uint category, FurRequireInfo wish)
    {
        string kind = LanguageUtility.ToWords(RoomController.GetFurConfigByCateAndLvl(category, (uint)wish.lvl)?.name ?? Table<tFurnitureType>.Get(category).name);
        return wish.slotNum > 1
            ? LanguageUtility.Format(RoomInfoTexts.WishInEverySlot, kind, wish.lvl, wish.fitSlotNum, wish.slotNum)
            : LanguageUtility.Format(RoomInfoTexts.WishInOneSlot, kind, wish.lvl);
    }

    public void Show(View view, uint category, FurRequireInfo wish)
    {
        if (RoomController.GetFurConfigByCateAndLvl(category, (uint)wish.lvl) is { } piece) ImgIcon.Sprite = view.GetSprite(piece.icon);
        TmpLvl.Text = $"{wish.lvl}";
        ImgBg.Active = !wish.isFit;
        ImgTick.Active = wish.isFit;
        TmpCount.Node.Active = !wish.isFit && wish.slotNum > 1;
        TmpCount.Text = $"{wish.fitSlotNum}/{wish.slotNum}";
        BtnTip.OnClick(() => Tips.ShowTips(Describe(category, wish)));
    }
}
