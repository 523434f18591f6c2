/*
 * Keeps furniture models under a pool node, where they are found again by name, and moves them to
 * and from the set nodes of the rooms. CreateFur places owned furniture and SelectFur shows a
 * ghost; both go through GetFurFromPool, whose callback may run at once or after a load, so each
 * checks again there whether its model is still wanted. There is at most one ghost, and its
 * sprites' own looks are saved in one shared field, so RecyclePreBuy has to run before another
 * ghost appears.
 */
namespace Wexo.Game;

// Furniture models: their pool, their placing, and the ghost of what is about to be bought.
public sealed partial class FloorController
{
    private const string _pathFurEft = "Effect/Prefabs/Furnitureup.prefab";
    private const string FurEftName = "Furnitureup";
    private const int FurEftPoolSize = 2;
    private const float FurEftSeconds = 2;
    private const float GridUpdateDelay = 0.3f;

    private bool _isLoadedFurEft;
    private SpriteMaterial? _matPreBuy;
    private Node? _furPools;
    private Node? _preBuyFurObj;
    /// <summary>
    /// The ghost's own looks in the order of its sprites, or null while no ghost is shown.
    /// </summary>
    private Look[]? _matsFurSelf;

    /// <summary>Counts the ghosts that were dropped, so that one whose model was still loading does not appear afterwards.</summary>
    private int _preBuyDrops;

    /// <summary>The model that was selected or bought last.</summary>
    public Node? _selectCurFurObj { get; private set; }

    /// <summary>The answer is null when the model cannot be loaded. The caller gives the model a parent.</summary>
    public void GetFurFromPool(string name, Action<Node?> callback)
    {
        if (!_furPools.IsAlive()) _furPools = new Node("FurPools", SceneLoader.Root);
        if (_furPools.Find(name) is { } pooled)
        {
            // The model stays under the pool until the caller moves it, so a second request for
            // the same name before then would get the same node.
            callback(pooled);
            return;
        }

        LoaderAction($"Model/furniture/{name}.prefab", template =>
        {
            Node? model = template?.Instantiate(_furPools);
            // The name is the pool's key: a recycled model is found again by exactly this name.
            model?.Name = name;
            callback(model);
        });
    }

    public void RecycleFurToPool(Node model)
    {
        // Without a living pool the model is neither hidden nor moved.
        if (!_furPools.IsAlive()) return;

        model.Active = false;
        model.SetParent(_furPools);
    }

    /// <summary>Once a blocking piece has settled, tells the path-finding graph of the ground that it covers.</summary>
    public System.Collections.IEnumerator DealyUpdateGrid(Node model)
    {
        yield return Wait.Seconds(GridUpdateDelay);
        // During the delay the model may have been destroyed or recycled, and a recycled one is
        // inactive. Models without a "block" child do not change the graph.
        if (!model.IsAlive() || !model.ActiveInScene || model.Find("block") is not { } block) yield break;

        foreach (HitBox box in block.FindAllBelow<HitBox>()) _gridGraph?.UpdateRegion(box.Bounds);
    }

    /// <summary>
    /// Both the room's category and the model must fit, and a seat counts only as a direct child of
    /// the model.
    /// </summary>
    private static bool HasPlaceSeats(RoomData room, Node model) =>
        room.RoomConfig().room_category is RoomCategory.Toilet or RoomCategory.Meeting or RoomCategory.Rest or RoomCategory.Gym
            or RoomCategory.Games
        && model.Children.Any(child => child.Tag == FurnitureRule.SeatTag);

    private static void PlayBGM(int regionIndex)
    {
        // A region whose bgm is 0 starts no music. The index must have a row in the table.
        uint bgm = Table<tRegion>.At(regionIndex)!.bgm;
        if (bgm != 0) AudioManager.PlaySound(Table<tAudioRes>.Get(bgm).path, AudioChannel.Background, AudioManager.Endless);
    }

    private static void StopBgm() => AudioManager.StopChannel(AudioChannel.Background);

    private void ListenToFurnitureEvents()
    {
        EventEmitter.Register<SelectCurFurEvent>(SelectCurFur);
        EventEmitter.Register<BuyFurEvent>(OnBuyFur);
        EventEmitter.Register<InitFurFinishEvent>(OnInitFurFinishEvent);
        EventEmitter.Register<RecyclePreBuyEvent>(() =>
        {
            RecyclePreBuy();
            StopSelectGlinting();
        });
    }

    private void OnInitFurFinishEvent()
    {
        BeginStructure();
        OpenUnlessOpen(SystemEntry.SystemEntry_BtnTips);
        OpenUnlessOpen(SystemEntry.SystemEntry_TipsController);
        // Stopped separately, because a region without music of its own would otherwise keep the
        // previous track.
        StopBgm();
        PlayBGM(_regionIndex);
    }

    /// <summary>
    /// Each path reports InitSingleFurDone once, whether the set is missing, the load fails, the
    /// model is outdated or it is placed.
    /// </summary>
    private void CreateFur(RoomData room, RoomEntity entity, uint category, uint lvl, uint index, bool isBuyFur = false)
    {
        RecyclePreBuy();
        if (FurnitureSlots.FindSet(entity.furnitureTrans, category, index) is not { } set)
        {
            ULogger.Error(0, "Can't find {0}", $"{room.RoomName}/{category}_{index}");
            _floorModel.InitSingleFurDone();
            return;
        }

        // Category 12, level 3 and a set named A ask for 12_3_A. SelectFur builds its name the
        // same way from a prefix such as 12_3, so ghosts and owned pieces share pooled models.
        GetFurFromPool($"{category}_{lvl}_{set.Name}", model =>
        {
            // Of two quick purchases, the later one's model may arrive first.
            bool isOutdated = RoomController.GetFurnitureData(room, category, index).Lvl > lvl;
            // If level 3 was bought while level 2 was loading, the data already says 3, and the
            // late level 2 model goes to the pool.
            if (model is not null && isOutdated) RecycleFurToPool(model);
            if (model is not null && !isOutdated)
            {
                PlaceFur(set, model, isBuyFur);
                AnnounceFur(room, set, model, category, lvl);
                _listAct.Enqueue(() => CommonCreatePerson(model, room, entity, category, index));
            }

            _floorModel.InitSingleFurDone();
        });
    }

    /// <summary>Puts a model into a set node, in place of what it held, with a hop.</summary>
    private void PlaceFur(Node set, Node model, bool isBuyFur)
    {
        // A ghost may have been put here while the model was loading. It has to go first, or the
        // next line could pool it as the old piece with its preview look still on.
        if (_preBuyFurObj?.Parent == set) RecyclePreBuy();
        if (FurnitureSlots.ModelOf(set) is { } old) RecycleFurToPool(old);
        model.PlaceUnder(set);
        FurnitureSlots.DoAni(set);
        // Furniture that is merely being set up ends here; a purchase also becomes the selection
        // and plays the effect.
        if (!isBuyFur) return;

        _selectCurFurObj = model;
        AddEft(set.Parent!);
    }

    private void AnnounceFur(RoomData room, Node set, Node model, uint category, uint lvl)
    {
        if (category == FloorModel._offlineManagerDeskId && lvl == 1 && !Data.IsGuideBuyManager)
        {
            // The mark is saved before the dialog is shown, so later level 1 desks do not bring it
            // up again.
            Data.SetGuideBuyManager();
            DialogController.DisplayDialog("shop_npc");
        }

        if (!HasPlaceSeats(room, model) || RoomController.GetFurConfigByCateAndLvl(category, lvl) is not { } row) return;

        var placed = EventCollection.placeNewFurEvent;
        (placed.roomName, placed.hashCode, placed.furId) = (room.RoomName, set.Parent!.Id, row.id);
        EventEmitter.Emit(placed);
    }

    private void AddEft(Node slot)
    {
        // An effect still running on this slot is restarted instead of having a second one laid
        // over it.
        if (slot.Find<AutoRecycle>(FurEftName) is { } playing)
        {
            playing.NotifyReset();
            return;
        }

        if (!_isLoadedFurEft || GameObjectPool.Allocate(_pathFurEft) is not { } effect) return;

        effect.Name = FurEftName;
        effect.PlaceUnder(slot);
        // An effect from the pool may still carry the timer of an earlier use.
        var timer = effect.GetOrAdd<AutoRecycle>();
        timer.Init(FurEftSeconds);
        timer.NotifyShow();
    }

    private void SelectCurFur(SelectCurFurEvent select)
    {
        Node? furniture = RoomController.GetRoomEntity(select.roomName)?.furnitureTrans;
        // When no set matches, the current selection and ghost stay as they are.
        if (FurnitureSlots.FindSet(furniture, (uint)select.category, (uint)select.index) is { } set) SelectFur(set, select.furprefabName);
    }

    /// <summary>Selects a set node's model or, where it has none, shows the ghost of the model whose name begins so.</summary>
    private void SelectFur(Node set, string namePrefix)
    {
        // Dropped before the set is examined, or a ghost in this very set would be taken for a
        // bought model.
        RecyclePreBuy();
        if (FurnitureSlots.ModelOf(set) is { } bought)
        {
            _selectCurFurObj = bought;
            return;
        }

        int drops = _preBuyDrops;
        GetFurFromPool($"{namePrefix}_{set.Name}", model =>
        {
            if (model is null) return;
            // If the count was 4 at the request and another selection has made it 5, this model is
            // no longer wanted. The same holds if the set has received a real model meanwhile.
            if (drops != _preBuyDrops || FurnitureSlots.ModelOf(set) is not null)
            {
                RecycleFurToPool(model);
                return;
            }

            _preBuyFurObj = model;
            model.PlaceUnder(set);
            AddMaterial(model, _matPreBuy, isReset: false);
        });
    }

    private void AddMaterial(Node model, SpriteMaterial? material, bool isReset)
    {
        List<WorldSprite> sprites = model.Find("model")?.FindAllBelow<WorldSprite>(includeInactive: true) ?? [];
        // Saved on the first call for a ghost and put back by index on reset, so both calls must
        // get the same model. Inactive sprites are included to keep the indexes equal.
        _matsFurSelf ??= [.. sprites.Select(sprite => sprite.Look)];
        for (int i = 0; i < sprites.Count; i++) sprites[i].Look = isReset || material is null ? _matsFurSelf[i] : material.look;
        if (isReset) _matsFurSelf = null;
    }

    private void RecyclePreBuy()
    {
        // Counted even when no ghost is visible, because one may still be loading.
        _preBuyDrops++;
        if (_preBuyFurObj is not { } ghost) return;

        _preBuyFurObj = null;
        // The looks are restored before pooling, since the same model may next be handed out as a
        // bought piece.
        AddMaterial(ghost, null, isReset: true);
        RecycleFurToPool(ghost);
    }

    private void StopSelectGlinting() => _selectCurFurObj = null;

    private void ReleaseFurniture()
    {
        // Runs while the pool is still referenced, because recycling does nothing without it. The
        // next request for a model then creates a new pool.
        RecyclePreBuy();
        StopSelectGlinting();
        _furPools = null;

        // The effects' pool outlives the scene.
        foreach (AutoRecycle effect in SceneMgr.CurSceneRoot.IfAlive()?.Node.FindAllBelow<AutoRecycle>() ?? []) effect.Recycle();
    }
}
