/*
 * Lets a newcomer take the slot of a settled manager who has the same job. An advice event opens
 * the advice view, whose confirmation goes through AskWhomToReplace and emits PEReplaceEvent; that
 * event opens the replacement view. DisplayReplaceView fills _listReplace with the candidates, and
 * RefreshInfo updates _selectIndex and _replaceId at each click on a card. ReplaceSettle then
 * combines _replaceId with _settleId to hand the old manager's slot to the newcomer.
 */
using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

// Making room when every slot is taken. The shop opens these screens too, while the roster is closed.
public sealed partial class PropertyPersonController
{
    private readonly ViewSlot<UIPEReplaceView> _uIPEReplaceView;
    private readonly ViewSlot<UIPEReplaceAdviceView> _uIPEReplaceAdviceView;

    /// <summary>The settled managers of the newcomer's job.</summary>
    private List<PEInfo> _listReplace = [];

    private uint _settleId;

    /// <summary>Who is proposed to make way; 0 for nobody.</summary>
    private uint _adviceId;

    private int _selectIndex;

    /// <summary>The settled manager picked to make way.</summary>
    private uint _replaceId;

    private UIPEReplaceView Replacement => _uIPEReplaceView.View;

    public void ExitPEReplaceView() => _uIPEReplaceView.Hide();

    public void CommonExitAdvice() => _uIPEReplaceAdviceView.Hide();

    private static void AskWhomToReplace(uint newcomer, uint proposed)
    {
        (EventCollection.PEReplaceEvent.id, EventCollection.PEReplaceEvent.lowerPEId) = (newcomer, proposed);
        EventEmitter.Emit(EventCollection.PEReplaceEvent);
    }

    private void WireReplacement(UIPEReplaceView view)
    {
        view.BtnClose.OnClick(ExitPEReplaceView, Sounds.PanelCloses);
        // With the roster open, ReplaceSettle already leads to this view being hidden, since
        // settling a new hire exits the system; the explicit call closes it when the roster was
        // closed.
        view.BtnReplace.OnClick(() =>
        {
            ReplaceSettle();
            ExitPEReplaceView();
        });
    }

    private void OnPEReplaceEvent(PEReplaceEvent request)
    {
        (_settleId, _adviceId) = (request.id, request.lowerPEId);
        _uIPEReplaceView.ShowLocked(DisplayReplaceView);
    }

    private void DisplayReplaceView(UIPEReplaceView view)
    {
        tManager newcomer = Table<tManager>.Get(_settleId);
        view.TmpName.Text = LanguageUtility.Format(ManagerTexts.ReplaceTitle, LanguageUtility.ToWords(newcomer.name));
        _listReplace = [.. Staff.Roster.Where(info => info.State == EPEState.Settle && info.Config().type == newcomer.type)];
        view.ObjInfo.Active = view.BtnReplace.Node.Active = _listReplace.Count > 0;
        view.ObjEmpty.Active = _listReplace.Count == 0;
        // FindIndex gives -1 when nobody is proposed or when the proposed manager is recruited but
        // not settled, and Math.Max turns that into the first card.
        RefreshInfo(Math.Max(0, _listReplace.FindIndex(info => info.Id == _adviceId)));
        view.Scroll.ScrollTo(_selectIndex);
    }

    private void RefreshReplaceItem(PECandidate card, int index)
    {
        tManager row = _listReplace[index].Config();
        card.Root.Name = $"Item{index}";
        card.ImgIcon.Sprite = Replacement.GetSprite(row.icon);
        card.TmpName.Text = LanguageUtility.ToWords(row.name);
        card.ObjSelect.Active = index == _selectIndex;
        card.ObjAdvice.Active = row.id == _adviceId;
        card.BtnClick.OnClick(() => RefreshInfo(index));
    }

    private void RefreshInfo(int index)
    {
        // Set before Show, because RefreshReplaceItem compares each index with it to mark the
        // chosen card.
        _selectIndex = index;
        Replacement.Scroll.Show<PECandidate>(_listReplace.Count, RefreshReplaceItem);
        // An empty list ends here with _replaceId unchanged; DisplayReplaceView has hidden the
        // replace button in that case.
        if (_listReplace.ElementAtOrDefault(index) is not { } info) return;

        _replaceId = info.Id;
        tManager row = info.Config();
        Replacement.ObjAtb.Sprite = Replacement.GetSprite(Table<tAttribute>.Get(row.property).icon);
        Replacement.TmpAtb.Text = Staff.GetAttributeDesc(row.property, info.Lvl);
        Replacement.ObjSkill.Node.Active = row.skill != 0;
        if (row.skill == 0) return;

        Replacement.ObjSkill.Sprite = Replacement.GetSprite(Table<tSkill>.Get(row.skill).icon);
        Replacement.TmpSkill.Text = Staff.GetSkillDesc(row.skill, info.Lvl);
    }

    private void ReplaceSettle()
    {
        // The list holds the roster's live records, so a manager who has left work since the
        // screen opened fails the Settle test and nothing changes.
        if (_listReplace.Find(info => info.Id == _replaceId) is not { State: EPEState.Settle } old) return;

        (string place, int slot) = old.GetSettleInfo();
        // Place and slot are read just above because this call resets them to an empty name and 0,
        // and the newcomer needs both.
        Staff.NotifyRemoveSettle(old.Id);
        Dismiss(old, place);
        Staff.NotifySettle(_settleId, place, slot, isNewHire: true);
        Tips.ShowTips(ManagerTexts.Replaced);
    }

    private void WireAdvice(UIPEReplaceAdviceView view)
    {
        view.BtnClose.OnClick(CommonExitAdvice, Sounds.PanelCloses);
        view.BtnCancel.OnClick(CommonExitAdvice, Sounds.PanelCloses);
    }

    private void OnPEReplaceAdviceEvent(PEReplaceAdviceEvent advice)
    {
        (uint newcomer, uint lesser) = (advice.peID, advice.lowerPEId);
        // The ids are copied to locals so that the confirm button keeps this request's pair,
        // whatever the shared event object is given next.
        _uIPEReplaceAdviceView.ShowLocked(view => DisplayAdvice(view, newcomer, lesser));
    }

    /// <summary>Shows the newcomer, whose confirmation asks whom they replace.</summary>
    private void DisplayAdvice(UIPEReplaceAdviceView view, uint newcomer, uint lesser)
    {
        view.ImgIcon.Sprite = view.GetSprite(Table<tManager>.Get(newcomer).icon);
        view.BtnSure.OnClick(() =>
        {
            CommonExitAdvice();
            AskWhomToReplace(newcomer, lesser);
        });
    }
}
