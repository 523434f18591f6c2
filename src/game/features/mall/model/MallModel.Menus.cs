/*
 * Keeps the player's dishes on top of the saved records in Data.DicMenu, and knows which store
 * type sells each. InitMenus, run once from InitInfo, has to come first, because it creates the
 * records that the other methods look up. Having a dish and unlocking it are stored separately,
 * and UnLockMenuByStore does both.
 */
namespace Wexo.Game;

public sealed partial class MallModel
{
    private readonly Dictionary<uint, uint> _dicMeunAndStore = [];
    private readonly Dictionary<int, uint> _dicMenuStyleName = [];

    public int HadMenuCount { get; private set; }

    public MenuData? GetMenuData(uint menuId) => Data.DicMenu.GetValueOrDefault(menuId);

    /// <summary>Puts a dish on a store's menu. The very first one brings the guided order.</summary>
    public void SetMenuHad(uint storeId, uint menuId, bool isSave)
    {
        if (Store(storeId) is null || GetMenuData(menuId) is not { } dish) return;

        Data.HadMenu(storeId, menuId, isSave);
        if (HadMenuCount++ == 0) StoreManager.NotifyStoreOrderByGuide();
        if (StoreManager.IsCreateWa && dish.MenuConfig().menuStyle == Data.WaMenuType) AddWaMenuIdRecord(menuId);
    }

    public void UnLockMenu(uint menuId, bool isSave)
    {
        if (GetMenuData(menuId) is null) return;

        // SetMenuGetTime does not save by itself, so it comes before the calls that do when isSave
        // is true.
        Data.SetMenuGetTime(menuId, DateTimeExtensions.NowSeconds());
        Data.SetMenuUnLockState(menuId, MenuData.Unlocked, isSave);
        Data.SetMenuNewState(menuId, true, isSave);
    }

    public void UnLockMenuByStore(uint storeId, uint menuId, bool isSave)
    {
        SetMenuHad(storeId, menuId, isSave);
        UnLockMenu(menuId, isSave);
    }

    public void SetMenuNewState(uint menuId, bool state, bool isSave)
    {
        if (GetMenuData(menuId) is not null) Data.SetMenuNewState(menuId, state, isSave);
    }

    /// <summary>The text id of a style's name, or 0.</summary>
    public uint GetMenuStyleName(int menuType) => _dicMenuStyleName.GetValueOrDefault(menuType);

    public uint GetStoreIdByMenu(uint menuId) => _dicMeunAndStore.GetValueOrDefault(menuId);

    /// <summary>
    /// Reads IsHad, which adding the dish to a store sets, whereas MenuUnLockedCount reads State,
    /// which UnLockMenu sets.
    /// </summary>
    public bool MenuIsUnLocked(uint menuId) => GetMenuData(menuId) is { IsHad: true };

    public int MenuUnLockedCount() => Data.DicMenu.Values.Count(dish => dish.State != MenuData.Locked);

    public int MenuHadCount() => Data.DicMenu.Values.Count(dish => dish.IsHad);

    /// <summary>
    /// An unlockLevel of [3, 5] asks for store 3 at level 5 or higher. A list of any other length
    /// gives false, and a store without a record counts as level 0.
    /// </summary>
    public bool CanGetMenuByCompose(uint menuId) =>
        GetMenuData(menuId)?.MenuConfig().unlockLevel is [int storeId, int lvl] && Data.GetStoreLvl((uint)storeId) >= lvl;

    private void InitMenus()
    {
        int known = Data.DicMenu.Count;
        foreach (var row in Table<tMenu>.TableValues)
        {
            if (GetMenuData(row.id) is null) Data.AddNewMeun(new MenuData { Id = row.id });
            Data.DicMenu[row.id].InitConfig(row);
            _dicMenuStyleName.TryAdd(row.menuStyle, row.menuStylename);
        }

        // AddNewMeun does not save, so one save here covers all the records just added.
        if (Data.DicMenu.Count > known) SaveData();
        HadMenuCount = MenuHadCount();
        foreach (var type in Table<tStoretype>.TableValues)
        {
            // TryAdd keeps the first store type that lists a dish.
            foreach (uint menuId in type.Menu) _dicMeunAndStore.TryAdd(menuId, type.id);
        }
    }
}
