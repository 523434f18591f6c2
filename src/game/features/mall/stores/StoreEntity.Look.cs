/*
 * Builds what the player sees of a store: the building of its level, the shared signs and the
 * light on both sides of its shift. Loads answer later through callbacks, so each copy is entered
 * in a dictionary by its path, and a building that arrives after another was asked for is dropped.
 * The signs stay null until their object has loaded, and the refresh methods return early until
 * then. State set in the meantime is kept in fields. Releasing the store unloads the copies and
 * turns away loads still under way.
 */
namespace Wexo.Game;

// The store's building, its lights and its signs.
public sealed partial class StoreEntity
{
    [Names("Model/scene/Prefab/Store/{name}")]
    [Names("Model/scene/Prefab/Store/storecommon_*")]
    private const string Folder = "Model/scene/Prefab/Store/";
    private const string ReviewPath = Folder + "storeReview.prefab";
    private const string EmptyPlot = "store_orginLv0";

    /// <summary>The tiles of a store's plot, across and deep.</summary>
    private static readonly Vector2 PlotTiles = new(4, 3);

    /// <summary>
    /// The placed copies by asset path. Load adds an entry and Unload removes it together with the
    /// asset, so one entry stands for one held asset.
    /// </summary>
    private readonly Dictionary<string, Node> _loaded = [];
    private string _pathCommon = "";
    private Node? _objCommon;
    private Node? _objReview;
    private Node? _transCanvas;
    /// <summary>
    /// Starts at -1 because 0 is a real level, the empty plot. The first RefreshSkin therefore
    /// loads even for an unbuilt store.
    /// </summary>
    private int _curLvl = -1;
    private List<LightReciver> _lightRecivers = [];
    /// <summary>
    /// The building asked for last, which may not have arrived yet.
    /// </summary>
    private string _lookPath = "";
    private bool _isReleased;
    private bool _hasOrder;

    /// <summary>Null until they have loaded.</summary>
    public StoreSigns? Signs { get; private set; }

    public bool IsReady => Signs is not null;

    /// <summary>Whether a new order waits for the player.</summary>
    public bool HasOrder => _hasOrder;

    public bool HasLvlUp { get; private set; }

    /// <summary>Whether the tower is one of those that offer this store.</summary>
    public bool IsOffered => GamePlayer.GetModel<FloorModel>().Data.BuildingId >= Type.senceID;

    /// <summary>
    /// Reaching the limit exactly already counts as full: 500 waiting against a limit of 500.
    /// </summary>
    private bool IsIncomeFull => StoreData.OrderCanTakeTotalIncome >= Type.incomeLimit;

    public void LoadCommon(Action<StoreSigns> action)
    {
        // The review object stands only on a store that the current tower does not offer.
        if (!IsOffered) Load(ReviewPath, Root, review => _objReview = review);
        _pathCommon = $"{Folder}storecommon_{StoreData.Id}.prefab";
        Load(_pathCommon, Root, common =>
        {
            _objCommon = common;
            common.Name = "storecommon";
            // This sets Signs, so it must run before the action receives them and before the
            // refreshes below, which return early without them.
            InitUIComponent(common);
            action(Signs!);
            _hasOrder = false;
            RefreshStoreTip();
            RefreshIncome();
        });
        RefreshSkin();
    }

    /// <summary>Finds the labels and buttons of the common object; the order popup and the other-store-first label start hidden.</summary>
    private void InitUIComponent(Node common)
    {
        _transCanvas = common.At("Canvas");
        common.At<HitBox>("roombox").Corners = Marks.Diamond(PlotTiles);
        Signs = Widgets.On<StoreSigns>(common);
        Signs.ObjOrderIncome.Active = false;
        Signs.ObjPreUnLock.Active = false;
    }

    /// <summary>Swaps the building for that of the current level.</summary>
    public void RefreshSkin()
    {
        // Calls at an unchanged level cost nothing, so this can be called after any change to the
        // store.
        if ((int)StoreData.Lvl == _curLvl) return;

        _curLvl = (int)StoreData.Lvl;
        string path = $"{Folder}{(StoreData.Lvl > 0 ? StoreData.StorelevelConfig().prefab : EmptyPlot)}.prefab";
        // Removes the building that stands now. If that one is still loading there is no entry to
        // remove, and the path check in the callback below deals with it.
        Unload(_lookPath);
        (_lookPath, _lightRecivers) = (path, []);
        Load(path, _transModel, look =>
        {
            // If the store goes from level 1 to 2 while the first building is loading, _lookPath
            // already names the second. The late copy is then unloaded instead of standing inside
            // the new one.
            if (path != _lookPath)
            {
                Unload(path);
                return;
            }

            _lightRecivers = look.FindAllBelow<LightReciver>(includeInactive: true);
            // The light and plot state may have changed while the building loaded, so both are
            // applied again to the new copy.
            RefreshStoreLight(OnDuty);
            RefreshStarAndBuildSkin();
        });
    }

    public void RefreshStarAndBuildSkin()
    {
        // Only the empty plot has these two nodes. While it is still loading this returns, and the
        // load callback calls the method again.
        if (StoreData.Lvl > 0 || !_loaded.TryGetValue(_lookPath, out Node? plot)) return;

        plot.At("Building").Active = StoreData.StoreState == BuildState.Building;
        plot.At("StarUnLcok").Active = StoreData.StoreState == BuildState.Unbuilt && IsOffered;
    }

    /// <summary>With <paramref name="ignore"/> the store keeps its own colours whatever the time of day.</summary>
    public void RefreshStoreLight(bool ignore)
    {
        foreach (LightReciver light in _lightRecivers)
        {
            // Every receiver gets the lock, but only the dynamic ones are recoloured: white under
            // the lock, otherwise the current light.
            light.IsLock = ignore;
            if (light.reciverType == LightReciverType.Dynamic) light.SetColor(ignore ? Color.White : LightManager.CurrentColor);
        }
    }

    public void HideAllUI()
    {
        // Before the canvas has loaded, the empty list makes this do nothing.
        foreach (Node sign in _transCanvas?.Children ?? []) sign.Active = false;
    }

    public void SetOrderState(bool value)
    {
        _hasOrder = value;
        RefreshStoreTip();
    }

    public void SetLvlUpState(bool value)
    {
        HasLvlUp = value;
        RefreshStoreTip();
    }

    public void ReadyToRefresh()
    {
        SetOrderState(false);
        RefreshIncome();
    }

    public void RefreshStoreTip()
    {
        if (Signs is null) return;

        // One sign serves both messages. If an order waits and a level-up is possible, the order's
        // text wins; once the order is cleared, the level-up text appears.
        Signs.ObjTip.Active = _hasOrder || HasLvlUp;
        Signs.TmpTips.Text = LanguageUtility.ToWords(_hasOrder ? MallTexts.NewOrder : MallTexts.CanLevelUp);
    }

    public void RefreshIncome()
    {
        if (Signs is null) return;

        uint waiting = StoreData.OrderCanTakeTotalIncome;
        Signs.ObjTotalIncome.Active = waiting > 0;
        if (waiting == 0)
        {
            // With the till empty, a popup or full mark left from before goes as well.
            Signs.ObjOrderIncome.Active = Signs.ObjMax.Active = false;
            return;
        }

        // A popup still rising from the last order plays on.
        Signs.TmpTotalIncome.Text = BagController.SeparateNumberWithComma(waiting);
        Signs.Hand.Active = !Mall.Data.ClickIncomeGuide;
        Signs.ObjMax.Active = IsIncomeFull;
    }

    public void OnRelease()
    {
        (_isReleased, Signs, _objCommon, _objReview, _transCanvas) = (true, null, null, null, null);
        // Unload removes entries from the dictionary, so the loop walks a copy of its keys. The
        // release flag is already set, which makes loads that finish later give their asset back.
        foreach (string path in _loaded.Keys.ToArray()) Unload(path);
    }

    /// <summary>Floats what the order earned over the till, or marks the till full instead.</summary>
    private void NotifyOrderIncome(uint count)
    {
        if (Signs is null) return;

        if (IsIncomeFull)
        {
            Signs.ObjMax.Active = true;
            return;
        }

        // Shown afresh, the popup rises from the start again.
        Signs.ObjOrderIncome.Active = false;
        Signs.TmpOrderIncome.Text = BagController.SeparateNumberWithComma(count);
        Signs.ObjOrderIncome.Active = true;
    }

    private void Load(string path, Node parent, Action<Node>? placed = null) =>
        SceneLoader.LoadStructure(path, LoaderMgr.Priority.ENTITY, template =>
        {
            // A failed load places nothing and makes no callback, so fields such as Signs keep
            // their null.
            if (template is null) return;
            if (_isReleased)
            {
                LoaderMgr.ReleaseAsset(path);
                return;
            }

            // Entered before the callback runs, because the callback may unload this same path
            // again.
            Node copy = _loaded[path] = template.Instantiate(parent);
            placed?.Invoke(copy);
        });

    private void Unload(string path)
    {
        // An unknown path returns without releasing, so a repeated call, or the empty path of a
        // new store, cannot release an asset twice.
        if (!_loaded.Remove(path, out Node? copy)) return;

        // The copy may already be gone, but its asset is still held and is released either way.
        copy.IfAlive()?.Destroy();
        LoaderMgr.ReleaseAsset(path);
    }
}
