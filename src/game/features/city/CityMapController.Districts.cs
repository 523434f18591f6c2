/*
 * Draws the districts of the city map with a bubble over each building, and keeps them current.
 * ShowCityMap returns the old bubbles to the pool, makes new ones and lets RefreshNextArea mark
 * the district that can be unlocked next. After that, events redraw only what they touch:
 * RefreshMap follows an unlock, CheckMapRate a change of stars or cash, RefreshBubble one building
 * and RefreshEarnings the cash buildings. A bubble's position in Screen.cityBubble is the index
 * that SelectIndex and the refresh event carry, so the list's order must not change while the map
 * is in use.
 */
namespace Wexo.Game;

// The districts, and the bubbles over their buildings.
public sealed partial class CityMapController
{
    /// <summary>
    /// The saved index is the last unlocked district: at 2, districts 0 to 2 are open and 3 is
    /// next.
    /// </summary>
    private static int NextArea => (int)Map.CityMapData.areaIndex + 1;

    public void ShowCityMap()
    {
        _viewCenterPos = Screen.MapSR.Node.Position;
        Screen.HandTarget = null;
        // Recycled before the list is cleared, since the list is what still leads to the markers.
        foreach (CityBubble bubble in Screen.cityBubble) GameObjectPool.Recycle(bubble.Root);
        Screen.cityBubble.Clear();

        foreach ((int index, AreaNode area) in Screen.ListAreaNode.Index())
        {
            foreach (uint id in area.buildingList) AddBubble(area, Map.GetBuildingData(id));
            area.ShowUnlocked(index < NextArea);
            // Both signs go off in every district, and RefreshNextArea then turns on at most one
            // of them, in the next district only.
            area.lockingItem.Active = area.btn_Unlock.Node.Active = false;
            area.SetName(LanguageUtility.ToWords(area.Config_Area.name));
            area.btn_Unlock.OnClick(() => BtnUnlockClick((uint)index));
        }

        RefreshNextArea();
    }

    /// <summary>Draws a district's requirement, and answers whether it is a star level at all.</summary>
    private static bool RefreshStar(uint starNum, AreaNode areaNode)
    {
        // Without a matching star level the old badge and text stay as they are, and the caller
        // uses the false to name the district "more to come".
        if (Table<tPropertyLv>.FindItemByID(starNum) is not { } level) return false;

        areaNode.star.Show(level);
        areaNode.value_Star.Text = LanguageUtility.Format(SceneTexts.RegionNeeds, LanguageUtility.ToWords(level.lv_name));
        return true;
    }

    private void RefreshMap(NewAreaEvent unlocked)
    {
        // A map that is not shown needs no redraw, since ShowCityMap draws everything from the
        // saved state.
        if (!_uICityMapView.IsShown) return;

        Screen.ListAreaNode.ElementAtOrDefault((int)unlocked.Index)?.ShowUnlocked(true);
        RefreshNextArea();
        // A value of 0 means no jump is set; otherwise it is tried again with the new district
        // open.
        if (_jumpTask != 0) OpenMapByJump(_jumpTask);
    }

    private void CheckMapRate(BagItemNumChangeEvent change)
    {
        if (!_uICityMapView.IsShown) return;
        if (Screen.Means.Active) Means.Follow(change);
        bool isStar = change.Items.Key == BagController.GetStarSourceId();
        if (isStar) RefreshNextArea();

        // An open card's Buy turns green as soon as the cash or rank it waits for arrives, not only when it is opened again.
        bool isCash = change.Items.Key == BagController.GetCashSourceId();
        if ((isStar || isCash) && Card.Root.Active && _openBuilding is { } open) RefreshBtn(open, open.buildingConfig.type);
    }

    private void RefreshNextArea()
    {
        // Once all districts are open the index lies past the end of the list, and there is
        // nothing to mark.
        if (Screen.ListAreaNode.ElementAtOrDefault(NextArea) is not { } area) return;

        bool isStarLevel = RefreshStar((uint)area.Config_Area.levelNeed, area);
        bool isReached = Map.CheckMapProgress();
        // The padlock and the Unlock button exclude each other, and a district with neither a star
        // level nor enough progress shows neither.
        area.lockingItem.Active = isStarLevel && !isReached;
        area.btn_Unlock.Node.Active = isReached;
        area.SetName(LanguageUtility.ToWords(isStarLevel ? area.Config_Area.name : CommonTexts.MoreToCome));
        // An Unlock button that appears by an open card moves the card off it where it can, as opening the card would have; a
        // padlock that the card hid comes back with the button.
        if (_uICityMapView.Loaded is { InfoRoot.Active: true } && Card.Root.Active)
        {
            PlaceCard(_cardAt);
            ShowCard(true);
        }
    }

    private void AddBubble(AreaNode area, BuildingData building)
    {
        // Without a marker from the pool the building gets no bubble and takes no index, so
        // indexes count bubbles and not buildings.
        if (GameObjectPool.Allocate(_mapBubblePath) is not { } marker) return;

        tProperty row = building.buildingConfig;
        Node plot = area.NodeOf(row);
        Node anchor = plot.At("UIPos");
        // Registered before Dress, which looks the model up. TryAdd lets the map be drawn again
        // without throwing on a building already held.
        if (row.type == BuildingKind.Great) Screen.buildingModel.TryAdd(row.id, plot.At<Image>("model"));

        marker.Name = "CityMapBubble";
        marker.Attach(plot);
        marker.LocalPosition = anchor.LocalPosition;
        var bubble = Widgets.On<CityBubble>(marker);
        bubble.Building = building;
        // Read before Add, so it equals the bubble's own position: 0 for the first. The click
        // handlers below capture it.
        int index = Screen.cityBubble.Count;
        Screen.cityBubble.Add(bubble);

        bubble.Bg.OnClick(Select, Sounds.None);
        bubble.OwnBg.OnClick(() => GoBtnClick(building, building.buildingType, isMoving: false), Sounds.None);
        bubble.Reward.OnClick(() => GetBuildingCash(building, index));
        Dress(bubble, building);

        void Select()
        {
            // The card opens only when MoveToCenter calls back, so its place is read from the
            // marker after the glide.
            MoveToCenter(anchor, GlideSeconds, () => OpenInfo(marker.Position, row));
            SelectIndex = index;
        }
    }

    private void RefreshBubble(RefreshAreaBubbleEvent change)
    {
        CityBubble? bubble = _uICityMapView.Loaded?.cityBubble.ElementAtOrDefault((int)change.Index);
        if (bubble is not null && change.buildingData is { } building) Dress(bubble, building);
    }

    /// <summary>The cash that a tick adds shows on the pins of the open map at once, not only when the map is opened again.</summary>
    private void RefreshEarnings()
    {
        if (!_uICityMapView.IsShown) return;

        foreach (CityBubble bubble in Screen.cityBubble)
        {
            if (bubble.Building is { buildingLv: >= 1 } building && building.buildingConfig.improve_type == BuildingEffect.Cash) Dress(bubble, building);
        }
    }

    private void Dress(CityBubble bubble, BuildingData building)
    {
        tProperty row = building.buildingConfig;
        uint currentTower = Floor.Data.BuildingId;
        bool isTower = row.type == BuildingKind.Tower;
        bool isHome = row.type == BuildingKind.House && building.IsOwned;

        // Towers with a lower id than the headquarters are hidden: with tower 3 as headquarters, 2
        // is hidden while 3 and 4 show. Other kinds always show.
        bubble.Root.Active = !isTower || row.id >= currentTower;
        bubble.ShowOwn(isHome || row.id == currentTower);
        bubble.Bg.Node.At<Image>().Sprite = Screen.GetSprite(building.IsOwned ? "icon_citymap_bumble" : "icon_citymap_bumble2");
        // The order matters, because the current tower is also a tower and must be matched before
        // the general tower icon. The boss portrait counts from 1, so look 0 gives head_Boss_001.
        bubble.Icon.Sprite = Screen.GetSprite(
            isHome ? $"head_Boss_00{BossLook.Id + 1}"
            : row.id == currentTower ? "CityMap_OfficeIcon1"
            : isTower ? "CityMap_OfficeIcon"
            : row.icon);
        bubble.Reward.Node.Active = building.cash != 0;
        bubble.RewardNum.Text = building.cash.ToDisplayString();
        // The pattern is tested before Price, which would read past the price list at the top
        // level. It also keeps the arrow off unbuilt buildings and those without levels.
        bubble.Up.Active = building is { buildingLv: >= 1, IsMaxLevel: false } && BagController.GetCashNum() >= building.Price;
        ModelSetActivete(building);
    }

    /// <summary>Shows a great building once it is built, and ends its preview.</summary>
    private void ModelSetActivete(BuildingData buildingData)
    {
        // AddBubble registers models for great buildings only, so every other kind leaves here.
        if (!Screen.buildingModel.TryGetValue(buildingData.buildingId, out Image? model)) return;

        model.Node.Active = buildingData.buildingLv != 0;
        model.Look = Look.Normal;
    }

    private void ModelDoAnim(BuildingData buildingData)
    {
        const float BeatSeconds = 0.2f;
        if (Screen.buildingModel.GetValueOrDefault(buildingData.buildingId)?.Node is not { } model) return;

        // The bounce lasts 0.6 seconds but purchases are held off for only 0.35, so a second
        // upgrade can land during it. The old bounce is stopped, and the new one ends at scale 1
        // whatever size it began from.
        model.KillTweens();
        new Sequence()
            .Append(model.TweenScale(new Vector3(1.5f, 0.5f, 1), BeatSeconds))
            .Append(model.TweenScale(new Vector3(0.5f, 1.5f, 1), BeatSeconds))
            .Append(model.TweenScale(1, BeatSeconds))
            .For(model);
    }
}
