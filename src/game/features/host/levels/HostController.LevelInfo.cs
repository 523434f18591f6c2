/*
 * Drives the panel that shows one star level, and the condition rows inside it. An open request is
 * capped at the highest level, and RefreshLvlInfo then redraws the whole panel; the arrows call it
 * again for the neighbouring level. It stores the level to list in _nextLvlConfig before it shows
 * the two scrolls, because their row callbacks read that field. The static row and jump methods
 * work from their arguments and the shared models, so they don't need this panel to be open.
 */
using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

// The panel that pages through the star levels, and the condition rows that other panels borrow.
public sealed partial class HostController
{
    private const float LevelPanelHeight = 880;
    private const float LevelPanelHeightWithUnlocks = 1086;
    private const string MetColour = TextColours.Good;
    private const string UnmetColour = TextColours.Bad;

    private readonly ViewSlot<UIPropertyInfoView> _uIPropertyInfoView;

    /// <summary>Fills a row with the tower's score for its condition, against what the level asks.</summary>
    public static void SetCommonPropertyItem(string viewName, PropertyConditionItem item, tPropertyLv row)
    {
        (string icon, uint name, int needed) = item.Condition switch
        {
            EPropertyCondition.Furniture => ("icon_furniture", CommonTexts.FurnitureScore, row.furniture),
            EPropertyCondition.Company => ("icon_company", CommonTexts.CompanyScore, row.company),
            EPropertyCondition.Enviroment => ("icon_service", CommonTexts.EnvironmentScore, row.environment),
            _ => ("", 0u, 0),
        };
        // An unknown condition has name 0 and keeps the row's icon and label; its requirement is 0
        // too, so its score reads 1/1.
        if (name != 0)
        {
            GameKits.SetResIcon(viewName, icon, item.ImgIcon, isNative: true);
            item.TmpName.Text = LanguageUtility.ToWords(name);
        }

        (int score, int mark) = needed == 0 ? (1, 1) : (_floorModel.GetTotalScore(item.Condition), needed);
        // A requirement of 0 shows as 1/1 and counts as met. Otherwise reaching the mark is
        // enough: 300 of 300 takes the met colour, 299 of 300 the unmet one.
        item.TmpScore.Text = $"<color={(score < mark ? UnmetColour : MetColour)}>{score}</color>/{mark}";
    }

    /// <summary>Leads the player to where that score can be raised.</summary>
    public static void ProperyCommonJump(EPropertyCondition condition)
    {
        if (!Enum.IsDefined(condition)) return;

        // The reported type counts from 1, so the condition with value 0 is sent as 1.
        GameAnalytics.NewBusinessEvent("totallv_jump", ("type", (int)condition + 1));
        if (condition == EPropertyCondition.Furniture)
        {
            JumpToCheapestFurniture();
            return;
        }

        // Furniture has returned above and undefined values before it, which leaves the company
        // and environment scores for this choice.
        uint ways = condition == EPropertyCondition.Company ? GlobalId.CompanyScoreWays : GlobalId.EnvironmentScoreWays;
        ItemWayController.itemWayInfo.InitCommon(EItemWayTip.CommonTip, ways);
        ControllerManager.OpenSystem(SystemEntry.SystemEntry_ItemWayController);
    }

    /// <summary>Closes what stands in the way and opens the room with the cheapest upgrade that the stars allow; false when there is none.</summary>
    public static bool JumpToCheapestFurniture()
    {
        EventEmitter.Emit(EventCollection.PropertInfoExit);
        ControllerManager.CloseIfOpen(SystemEntry.SystemEntry_NewRoom);
        EventEmitter.Emit(EventCollection.HideAllBesideEvent);
        if (ControllerManager.SystemIsOpened(SystemEntry.SystemEntry_CityMap))
        {
            EventEmitter.Emit(new BackHostEvent { currSystem = SystemEntry.SystemEntry_CityMap });
        }

        // The events and closings above have already run by now, so a caller that gets false has
        // still had its panels told to close.
        return _roomModel.DisplayMinCostFurUp();
    }

    /// <summary>The level whose conditions and unlocks the panel lists.</summary>
    private tPropertyLv _nextLvlConfig = null!;

    /// <summary>
    /// Rows whose click is already wired, by root node, so that redrawing the panel doesn't wire
    /// them again.
    /// </summary>
    private readonly Dictionary<Node, PropertyConditionItem> _dicConditionItem = new(3);

    private void OnPropertyInfoViewEvent(PropertyInfoViewEvent request)
    {
        // A request past the end shows the last level: with a maximum of 20, asking for 21 opens
        // 20.
        uint lvl = Math.Min(request.displayLvl, _hostModel.GetMaxPropertyLvl());
        UIManager.LockInput(true);
        _uIPropertyInfoView.Show(_ => DisplayPropertyInfoView(lvl), UIManager.UnlockInput);
    }

    private void PropertyInfoExit()
    {
        _uIPropertyInfoView.Hide();
        // With the rows forgotten, RefreshCondition wires each one again after the next opening.
        _dicConditionItem.Clear();
    }

    private void WireLevelInfo(UIPropertyInfoView view)
    {
        view.BtnClose.OnClick(PropertyInfoExit, Sounds.PanelCloses);
        // The arrows read DisplayLvl at the moment of the click, so wiring them once serves every
        // level.
        view.BtnLeft.OnClick(() => RefreshLvlInfo(view.DisplayLvl - 1));
        view.BtnRight.OnClick(() => RefreshLvlInfo(view.DisplayLvl + 1));
        view.BtnAward.OnClick(AwardClickLogic);
    }

    private void DisplayPropertyInfoView(uint lvl)
    {
        SetInitStarRedDotState();
        RefreshLvlInfo(lvl);
    }

    private void RefreshLvlInfo(uint lvl)
    {
        UIPropertyInfoView view = _uIPropertyInfoView.View;
        tPropertyLv level = Table<tPropertyLv>.Get(lvl);
        bool isCurrent = lvl == BagController.GetStarNum();
        bool hasNext = lvl < _hostModel.GetMaxPropertyLvl();
        // Whole minutes only: 150 seconds become 2 here, while the level-up view keeps the
        // fraction and works with 2.5.
        long minutesAway = level.offline_time / DateTimeExtensions.SecondsPerMinute;
        view.DisplayLvl = lvl;
        // DisplayLvl is unsigned, so a step left from 0 would wrap round to a huge id; hiding the
        // arrow at 0 prevents that.
        view.BtnLeft.SetActivate(lvl > 0);
        view.BtnRight.SetActivate(hasNext);
        view.TmpName.Text = LanguageUtility.ToWords(level.lv_name);
        view.TmpConditionTitle.Text = LanguageUtility.ToWords(isCurrent && hasNext ? LevelTexts.NextLevelNeeds : LevelTexts.LevelNeeds);
        view.TmpIncome.Text = LanguageUtility.Format(LevelTexts.Income, level.income_add);
        view.TmpOffline.Text = LanguageUtility.Format(LevelTexts.OfflineTime, DisaplyString.FormatMinutes(minutesAway));
        view.BtnAward.SetActivate(level.awards1.Length > 0);
        RefreshCrown(view, level);
        RefreshAwardState(view);

        // On the player's current star the lists look ahead: at star 4 they show what level 5 asks
        // for and opens. Other levels, and the last one, list their own.
        _nextLvlConfig = isCurrent && hasNext ? Table<tPropertyLv>.Get(lvl + 1) : level;
        view.ScrollCondition.Show<PropertyConditionItem>(Enum.GetValues<EPropertyCondition>().Length, RefreshCondition);
        Dictionary<int, int[]> unlocks = _nextLvlConfig.GetUnlock() ?? [];
        // A level without unlocks hides the lower section, and the background shrinks to match.
        view.Bottom.Active = unlocks.Count > 0;
        view.Background.Size = view.Background.Size with { Y = view.Bottom.Active ? LevelPanelHeightWithUnlocks : LevelPanelHeight };
        view.ScrollOpen.Show<PropertyOpenItem>(unlocks.Count, RefreshOpen);
    }

    private static void RefreshCrown(UIPropertyInfoView view, tPropertyLv level)
    {
        bool isReached = level.id <= BagController.GetStarNum();
        ShowPicture(view, view.ImgIcon, level.lv_crown);
        view.ImgIcon.ToGrey(isColours: isReached);
        foreach ((int slot, Image star) in view.ListStar.Index())
        {
            star.ToGrey(isColours: isReached);
            // A mark is filled only on a reached level: with lv_star 2, slots 0 and 1 are filled
            // and slot 2 stays empty.
            star.Node.Children[0].Active = isReached && slot < level.lv_star;
        }
    }

    /// <summary>
    /// Sets the award button to one of its states, which AwardClickLogic later reads back from
    /// ObjTake. At star 5, level 6 offers only a look, level 5 unclaimed can be taken, and level 4
    /// claimed shows both the had mark and the look. It reads DisplayLvl, so that must be set
    /// first.
    /// </summary>
    private static void RefreshAwardState(UIPropertyInfoView view)
    {
        bool isReached = view.DisplayLvl <= BagController.GetStarNum();
        view.ObjHad.Active = isReached && _hostModel.HadTakePropertyAwardState(view.DisplayLvl);
        view.ObjTake.Active = view.RedDot.Active = isReached && !view.ObjHad.Active;
        view.ObjCheck.Active = !view.ObjTake.Active;

        // The star button's dot stays while any reached award waits, and the panel opens on the current star: the arrows lead to the rest.
        uint[] waiting = [.. UnclaimedAwardLevels()];
        // With awards waiting on levels 2 and 6 and level 4 on display, both arrows carry a dot;
        // an award on the displayed level lights neither.
        view.LeftDot.Active = waiting.Any(level => level < view.DisplayLvl);
        view.RightDot.Active = waiting.Any(level => level > view.DisplayLvl);
    }

    private void RefreshCondition(PropertyConditionItem item, int index)
    {
        // TryAdd succeeds only the first time a row is seen. The click reads the row's Condition
        // when pressed, so a row reused for another index needs no new handler.
        if (_dicConditionItem.TryAdd(item.Root, item))
        {
            item.Root.Name = $"Item{index}";
            item.Btn.OnClick(() => ProperyCommonJump(item.Condition));
        }

        // The index is cast straight to the condition, so the enum's values must run from 0
        // without gaps.
        item.Condition = (EPropertyCondition)index;
        SetCommonPropertyItem(_uIPropertyInfoView.View.ViewName, item, _nextLvlConfig);
    }

    /// <summary>
    /// The index is looked up as a key of the unlock map, so its keys must run from 0 to Count - 1.
    /// A null map gives a count of 0, and no row is then asked for.
    /// </summary>
    private void RefreshOpen(PropertyOpenItem item, int index) =>
        item.RefreshOpenContent(_uIPropertyInfoView.View, _nextLvlConfig.GetUnlock()![index]);
}
