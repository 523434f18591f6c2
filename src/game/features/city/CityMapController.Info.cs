namespace Wexo.Game;

// The card of the selected building.
public sealed partial class CityMapController
{
    private BuildingInfoPanel Card => Screen.Info;

    /// <summary>The building whose card is open.</summary>
    private BuildingData? _openBuilding;

    /// <summary>Where the open card hangs from.</summary>
    private Vector3 _cardAt;

    public void OpenInfo(Vector3 pos, tProperty buildingConfig)
    {
        AudioT.Play(Sounds.Button);
        BuildingData building = _openBuilding = Map.GetBuildingData(buildingConfig.id);
        Card.BuildingName.Text = LanguageUtility.ToWords(buildingConfig.name);
        Card.BuildingInfo.Text = LanguageUtility.ToWords(buildingConfig.describe);
        Card.BuildingIcon.Sprite = Screen.GetSprite(buildingConfig.building_icon);
        Card.TypeIcon.Sprite = Screen.GetSprite(buildingConfig.icon);
        if (Table<tPropertyLv>.FindItemByID((uint)buildingConfig.levelNeed) is { } level)
        {
            StarBadge.Show(Card.BuildingStarIcon, Card.BuildingStar, level);
            Card.BuilidingLockInfoTmplvl.Text = LanguageUtility.ToWords(level.lv_name);
        }

        RefreshBtn(building, buildingConfig.type);
        if (building.buildingLv == 0 && Screen.buildingModel.TryGetValue(building.buildingId, out Image? preview))
        {
            preview.Node.Active = true;
            preview.Look = _matPreBuy?.look ?? Look.Normal;
        }

        Card.Root.Active = true;
        _cardAt = pos;
        PlaceCard(pos);
        ShowCard(true);
        Card.InfoCloseBtn.OnClick(
            () =>
            {
                ModelSetActivete(building);
                ShowCard(false);
            },
            Sounds.None);
    }

    /// <summary>
    /// Hangs the card above the building, or below it when above it would cover a district's padlock or Unlock button, which must
    /// stay in sight and in reach, and below it does not.
    /// </summary>
    private void PlaceCard(Vector3 pos)
    {
        Node card = Card.InfoTrans;
        Image plate = card.At<Image>();
        Vector2 up = Vector2.Abs(plate.Shape!.Tail);
        SetCard(isBelow: false);
        if (!CoversASign()) return;

        SetCard(isBelow: true);
        if (CoversASign()) SetCard(isBelow: false);

        bool CoversASign()
        {
            Rect area = card.Rect.WorldArea;
            return Screen.ListAreaNode.Any(district => district.SignLiesOver(area));
        }

        void SetCard(bool isBelow)
        {
            card.Rect.Pivot = new(0.5f, isBelow ? 1 : 0);
            plate.Shape = plate.Shape! with { Tail = isBelow ? up : -up };
            LayoutRule.RebuildNow(card);
            card.Position = pos;
        }
    }

    public void RefreshBtn(BuildingData buildingData, uint type)
    {
        bool isOwned = buildingData.IsOwned;
        bool isGreat = type == BuildingKind.Great;
        bool isVisited = type is BuildingKind.House or BuildingKind.CarShop;
        bool isHeadquarters = buildingData.buildingId == Floor.Data.BuildingId;
        bool hasStars = BagController.GetStarNum() >= buildingData.buildingConfig.levelNeed;

        Card.BuilidingLockInfo.Active = !isOwned;
        Card.ShowRankMet(hasStars);
        Card.GreatProjectInfo.Active = isGreat;
        Card.Mid.Active = !isOwned || isGreat;
        if (isGreat) Card.GreatPInfoText.Text = EffectOf(buildingData);
        Card.MaxLevelTip.Active = isGreat && buildingData.IsMaxLevel;

        bool isForSale = isGreat ? !buildingData.IsMaxLevel : type is BuildingKind.Tower or BuildingKind.Other && !isOwned;
        Card.BuildingBuyBtn.Node.Active = isForSale;
        if (isForSale) OfferToBuy(buildingData, type, hasStars);

        Card.BuildingMoveBtn.Node.Active = type == BuildingKind.Tower && isOwned && !isHeadquarters;
        Card.BuildingMoveBtn.OnClick(() => MoveBtnClick(buildingData, type), Sounds.None);

        Card.BuildingGoBtn.Node.Active = isVisited || isHeadquarters || (type == BuildingKind.Other && isOwned);
        Card.BuildingGoBtn.SetGreyed(!hasStars && isVisited);
        Card.BuildingGoBtn.OnClick(
            () =>
            {
                if (hasStars || !isVisited) GoBtnClick(buildingData, type, isMoving: false);
            },
            Sounds.None);
        RefitOpenCard();
    }

    /// <summary>
    /// A card that changes its rows while open, as one does when its building is bought, changes its size: the signs of the map that it
    /// hid or left alone are weighed against its new edges, so that a padlock it no longer reaches comes back at once.
    /// </summary>
    private void RefitOpenCard()
    {
        if (_uICityMapView.Loaded is not { InfoRoot.Active: true } || !Card.Root.Active) return;

        LayoutRule.RebuildNow(Card.InfoTrans);
        ShowCard(true);
    }

    /// <summary>What a great building gives now, or will give once it is built.</summary>
    private static string EffectOf(BuildingData building)
    {
        tProperty row = building.buildingConfig;
        int amount = row.power_improve[Math.Max(0, building.buildingLv - 1)];
        return row.improve_type switch
        {
            BuildingEffect.Power => LanguageUtility.Format(CityTexts.GivesPower, amount),
            BuildingEffect.Mood => LanguageUtility.Format(CityTexts.GivesMood, amount),
            BuildingEffect.Cash => LanguageUtility.Format(CityTexts.GivesCash, amount),
            _ => "",
        };
    }

    private void OfferToBuy(BuildingData building, uint type, bool hasStars)
    {
        bool isUpgrade = building.buildingLv >= 1;
        Action<BuildingData, uint> pay = isUpgrade ? UpgradeBtnClick : BuyBtnClick;
        Card.BuildingBuyVerb.Text = LanguageUtility.ToWords(isUpgrade ? CityTexts.Upgrade : CityTexts.Buy);
        Card.BuildingBuyNum.Text = ((int)building.Price).ToDisplayString();
        Card.BuildingBuyBtn.SetUsable(hasStars && BagController.GetCashNum() >= building.Price);
        Card.BuildingBuyBtn.OnClick(() => pay(building, type), Sounds.None);
    }

    private void ShowImproved(BuildingData building)
    {
        if (!_uICityMapView.IsShown) return;

        RefreshBtn(building, building.buildingConfig.type);
        ModelDoAnim(building);
    }

    private void HideInfoPanel()
    {
        ShowCard(false);
        SelectIndex = -1;
    }

    /// <summary>
    /// Opens the placed card, or closes it. The districts' words are the map's, not the card's: while the card is open a district's sign
    /// that it lies on or by is out of sight, requirement and padlock together, and so is a name that it lies on, so that none reads as the
    /// card's own line or lock, nor peeks out from behind it; a sign far from the card stays whole.
    /// </summary>
    private void ShowCard(bool isOpen)
    {
        if (_uICityMapView.Loaded is not { } view) return;

        view.InfoRoot.Active = isOpen;
        Rect card = isOpen ? view.Info.InfoTrans.Rect.WorldArea : default;
        foreach (AreaNode area in view.ListAreaNode)
        {
            area.ShowRequirement(isOpen ? card : null);
            area.ShowName(!isOpen || !area.ShownName.Node.Rect.WorldArea.Overlaps(card));
        }
    }
}
