/*
 * Shows the roster as tabs taken from tManagerType and cards taken from the model's id list for
 * the chosen tab. DisplayPEView first works out which tabs have a workplace, then JumpToTab leads
 * to SelectType, which sets the view's EPEType and redraws cards, building hint and tabs in that
 * order. The callbacks for cards and tabs look their data up by index in _tempIds and
 * _tempListTab, so these lists must be filled before Show is called. A click on a card goes to
 * Choose, which opens the detail screen by an event or explains what is missing.
 */
using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

// The roster: a tab for each kind of manager, and a card for each manager of the chosen tab.
public sealed partial class PropertyPersonController
{
    private readonly ViewSlot<UIPEView> _uIPEView;
    private List<uint> _tempIds = [];

    /// <summary>For each tab, whether its workplace stands. A tab without one is grey, but can be chosen.</summary>
    private List<bool> _tempListTab = [];

    private UIPEView Roster => _uIPEView.View;

    /// <summary>
    /// A tab whose unlock has fewer than two entries needs no building and counts as standing. For
    /// a room, the second entry is a category, so any built room of that category is enough.
    /// </summary>
    private static bool HasWorkplace(tManagerType tab) => tab.unlock is not [uint kind, uint id, ..] || (ELocationType)kind switch
    {
        ELocationType.Beside => BesideManager.GetBesideEntity(id) is { BesideRoomData.IsOpen: true },
        ELocationType.Room => GamePlayer.GetModel<FloorModel>().Data.DicRoomData.Values
            .Any(room => room is { HasConfig: true, IsBuilt: true } && RoomController.IsCategory(room, (int)id)),
        _ => false,
    };

    /// <summary>
    /// Unlike a tab's unlock, a manager's second entry for a room is a room_index, not a category.
    /// For a guide task it is a tGlobal id, whose list starts with the text to show. First throws
    /// if no room type has the index.
    /// </summary>
    private static string UnlockHint(tManager manager)
    {
        uint id = manager.unlock[1];
        return (ELocationType)manager.unlock[0] switch
        {
            ELocationType.Room => Needs((uint)Table<tRoomType>.TableValues.First(room => room.room_index == id).name),
            ELocationType.Beside => Needs(Table<tSurroundingType>.Get(id).name),
            ELocationType.GuideTask => LanguageUtility.ToWords((uint)tGlobal.List(id)[0]),
            _ => "",
        };

        static string Needs(uint building) => LanguageUtility.Format(ManagerTexts.NeedsBuilding, LanguageUtility.ToWords(building));
    }

    private static void Choose(PEInfo info)
    {
        if (info.State == EPEState.Lock)
        {
            Tips.ShowTips(ManagerTexts.Locked);
        }
        else if (Staff.CheckUnLockCondition(info))
        {
            // The shared event must carry the id before it is emitted, as the detail screen is
            // opened by its handler.
            EventCollection.PEDetailEvent.id = info.Id;
            EventEmitter.Emit(EventCollection.PEDetailEvent);
        }
        else
        {
            Tips.ShowTips(UnlockHint(info.Config()));
        }
    }

    private void WireRoster(UIPEView view) => view.BtnClose.OnClick(Exit, Sounds.PanelCloses);

    private void ExitPEView()
    {
        _uIPEView.Hide();
        Link = null;
    }

    private void DisplayPEView(UIPEView view)
    {
        // Cleared so that SelectType does not return early when the roster reopens on the tab it
        // showed last.
        view.EPEType = EPEType.None;
        CheckDisableTab();
        // A Link of [5, 2] opens tab 2; a null Link, a single entry or a second entry of 0 opens
        // the Manager tab.
        JumpToTab(Link is [_, > 0 and int tab, ..] ? (EPEType)tab : EPEType.Manager);
    }

    private void CheckDisableTab() => _tempListTab = [.. Table<tManagerType>.TableValues.Select(HasWorkplace)];

    private void JumpToTab(EPEType type)
    {
        SelectType(type);
        // If no row has this tab, FirstOrDefault yields a default pair whose Index is 0, so the
        // tabs scroll to the start.
        Roster.Btns.ScrollTo(Table<tManagerType>.TableValues.Index().FirstOrDefault(tab => tab.Item.tab == (int)type).Index);
    }

    private void SelectType(EPEType type)
    {
        if (type == Roster.EPEType) return;

        // Set before the redraw, because ShowWorkplaceToBuild and RefreshTab both read the chosen
        // tab from the view.
        Roster.EPEType = type;
        // This can be the model's own list, not a copy, so it must only be read here.
        _tempIds = Staff.GetManagerIdsByType(type);
        ShowManagers();
        ShowWorkplaceToBuild();
        Roster.Scroll.ScrollTo(0);
        Roster.Btns.Show<PETab>(_tempListTab.Count, RefreshTab);
    }

    private void ShowManagers() => Roster.Scroll.Show<PECard>(_tempIds.Count, RefreshItem);

    /// <summary>The chosen post's workplace, when it is still to be built: its picture and its name, under the cards.</summary>
    private static (string Icon, uint Name)? WorkplaceToBuild(tManagerType tab) => tab.unlock switch
    {
        [uint kind, uint id, ..] when (ELocationType)kind == ELocationType.Beside && Table<tSurroundingType>.FindItemByID(id) is { } building =>
            (building.icon, building.name),
        [uint kind, uint category, ..] when (ELocationType)kind == ELocationType.Room
            && Table<tRoomType>.TableValues.FirstOrDefault(room => room.room_category == category) is { } room => (room.room_icon, (uint)room.name),
        _ => null,
    };

    private void ShowWorkplaceToBuild()
    {
        int index = Table<tManagerType>.TableValues.ToList().FindIndex(tab => tab.tab == (int)Roster.EPEType);
        (string Icon, uint Name)? workplace = index >= 0 && !_tempListTab[index] ? WorkplaceToBuild(Table<tManagerType>.At(index)!) : null;
        ScrollRectEx list = Roster.Scroll;
        // The hint is shown only if it fits below the cards without scrolling. With a viewport of
        // 900 and a hint of 250, cards of 600 leave room (850), but cards of 700 do not (950).
        bool hasRoom = list.Content.Size.Y + Roster.Empty.Rect.Height <= list.Viewport.Size.Y;
        Roster.Empty.Active = workplace is not null && hasRoom;
        if (workplace is not { } shown || !hasRoom) return;

        Roster.EmptyIcon.Sprite = Roster.GetSprite(shown.Icon);
        Roster.EmptyText.Text = LanguageUtility.Format(ManagerTexts.BuildToHire, LanguageUtility.ToWords(shown.Name));
    }

    private void RefreshTab(PETab tab, int index)
    {
        tManagerType row = Table<tManagerType>.At(index)!;
        tab.Root.Name = $"Item{index}";
        tab.TmpName.Text = LanguageUtility.ToWords(row.tab_name);
        tab.Dress(Roster, _tempListTab[index], isSelected: row.tab == (int)Roster.EPEType);
        tab.BtnClick.OnClick(() => SelectType((EPEType)row.tab));
    }

    private void RefreshItem(PECard card, int index)
    {
        if (Staff.GetPEInfo(_tempIds[index]) is not { } info) return;

        tManager row = info.Config();
        card.Root.Name = $"Item{index}";
        card.ShowState(info);
        card.ImgIcon.Sprite = card.ImgIconLock.Sprite = Roster.GetSprite(row.icon);
        card.BtnClick.OnClick(() => Choose(info));
        // A locked card shows only its hint; score, attribute and skill are filled in for the
        // other states.
        if (info.State == EPEState.Lock)
        {
            card.TmpLock.Text = UnlockHint(row);
            return;
        }

        card.TmpScore.Text = LanguageUtility.Format(CommonTexts.Score, info.GetGradeScore());
        card.ImgAtb.Sprite = Roster.GetSprite(Table<tAttribute>.Get(row.property).icon);
        card.TmpAtb.Text = Staff.GetAttributeDesc(row.property, info.Lvl);
        card.BtnSkill.Node.Active = card.TmpSkill.Node.Active = row.skill != 0;
        if (row.skill != 0) card.BtnSkill.Sprite = Roster.GetSprite(Table<tSkill>.Get(row.skill).icon);
        string skill = row.skill != 0 ? Staff.GetSkillDesc(row.skill, info.Lvl) : LanguageUtility.ToWords(ManagerTexts.NoSkill);
        card.TmpSkill.Text = LanguageUtility.Format(ManagerTexts.Skill, skill);
    }

    private void OnCheckTrainPEView(CheckTrainPEView choice)
    {
        if (!_uIPEView.IsShown) return;

        JumpToTab((EPEType)choice.type);
        // Comes after JumpToTab, since a change of tab scrolls the cards back to 0.
        Roster.Scroll.ScrollTo(choice.peIndex);
    }
}
