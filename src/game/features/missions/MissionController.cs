/*
 * Opening the feature loads the mission card, and InitView then accepts a triggered mission and
 * picks what to show. An untold story runs first, with each tap taking a line off the queue, and
 * the emptied queue leads to the card. The card's button goes to Collect, which completes the
 * mission if its time is over and closes in either case. Mission state lives in
 * SpecialMissionModel, so closing and reopening resumes from there.
 */
using Newtonsoft.Json;

namespace Wexo.Game;

/// <summary>Tells the current mission's story once in a run, then shows its panel. The first opening accepts the mission.</summary>
[Feature(SystemEntry.SystemEntry_SpecialMission)]
public sealed class SpecialMissionController : Controller
{
    private const uint TimeLeftText = 1712;
    private const uint WaitText = 1983;
    private const uint BossRole = 0;

    private readonly ViewSlot<UISpecialMissionView> _missionView;
    private readonly ViewSlot<UISPDialogView> _dialogView;
    private Queue<SPDialogInfo> _story = [];

    public SpecialMissionController()
    {
        _missionView = new(Wire, failed: Exit);
        _dialogView = new(view => view.btnClick.OnClick(NextLine), failed: Exit);
    }

    /// <summary>
    /// Set in OnStartup before the card loads, because InitView reads it as soon as the load is
    /// done.
    /// </summary>
    private SpecialMissionModel _specialMissionModel = null!;

    private bool IsAccepted => _specialMissionModel.GetCurMissionStatus() == E_SpecialMissionStatus.ACCEPT;

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        _specialMissionModel = GamePlayer.GetModel<SpecialMissionModel>();
        _missionView.Load(_ => InitView(), atOnce: true);
    }

    public override void OnExited()
    {
        base.OnExited();
        _missionView.Hide();
        _dialogView.Hide();
    }

    public void InitView()
    {
        // Comes before the check below, so input is released even if the feature was closed while
        // the card loaded.
        UIManager.UnlockInput();
        if (!IsOpen) return;
        // Only a triggered mission is accepted. Accepting sets the completion time, so doing it at
        // every opening would start the wait over.
        if (_specialMissionModel.GetCurMissionStatus() == E_SpecialMissionStatus.TRIGGERED)
        {
            _specialMissionModel.AcceptCurMission();
            PersonManager.NotifySPNPCRefreshBubble((int)E_SpecialMissionStatus.ACCEPT);
        }

        if (_specialMissionModel.DialogPlayed) UpdateUIInfo();
        else CreateDialog();
    }

    public void CreateDialog()
    {
        // Marked as told before the first line shows: a player who closes midway gets the card at
        // the next opening, not the story again.
        _specialMissionModel.DialogPlayed = true;
        // A story that parses to null becomes an empty queue, and the first NextLine then goes
        // straight on to the card.
        _story = new(JsonConvert.DeserializeObject<SPDialogInfo[]>(_specialMissionModel.Mission.story) ?? []);
        _dialogView.Show(_ => NextLine());
    }

    public void RefreshDialogInfo(uint roleId, uint msgId)
    {
        UISPDialogView view = _dialogView.View;
        tRole role = tRole.GetRoleConfig(roleId, BossLook.Id);
        view.icon.Sprite = view.GetSprite(role.icon);
        // A role of the boss type bears the player's own boss name; other roles take theirs from
        // the language table.
        view.name.Text = role.roleType == BossRole ? BossLook.Name : LanguageUtility.ToWords((uint)role.name);
        view.content.Text = LanguageUtility.ToWords(msgId);
    }

    public void UpdateUIInfo() => _missionView.Show(view =>
    {
        tSpecialMission mission = _specialMissionModel.Mission;
        view.title.Text = LanguageUtility.ToWords(mission.title);
        view.desc.Text = LanguageUtility.ToWords(mission.introduce);
        view.npcIcon.Sprite = view.GetSprite(tRole.GetRoleConfig(mission.NPC, BossLook.Id).icon);
        ShowTimeLeft(view);
        ShowRewards(view, mission.GetAward2());
    });

    /// <summary>
    /// The time left as the card opens. It is written once and does not count down while the card stays open; the next opening
    /// shows it anew, and the button pays out whenever the time is over, whatever it still reads.
    /// </summary>
    private void ShowTimeLeft(UISpecialMissionView view)
    {
        long left = _specialMissionModel.GetMissionCompleteLeftTime();
        bool isRunning = IsAccepted && left > 0;
        view.timeInfoGo.Active = isRunning;
        view.txBtn.Text = LanguageUtility.ToWords(isRunning ? WaitText : CommonTexts.Claim);
        if (isRunning) view.txTimeInfo.Text = LanguageUtility.Format(TimeLeftText, DisaplyString.FormatSecond(left));
    }

    /// <summary>
    /// Each award is a pair of item id and count. With two awards and three tiles, the third tile
    /// is hidden and skipped before anything indexes past the list; awards beyond the last tile are
    /// not drawn.
    /// </summary>
    private static void ShowRewards(UISpecialMissionView view, List<uint[]> rewards)
    {
        foreach ((int slot, Node tile) in view.rewardGos.Index())
        {
            tile.Active = slot < rewards.Count;
            if (!tile.Active) continue;

            view.rewardIcons[slot].Sprite = view.GetSprite(Table<tItem>.Get(rewards[slot][0]).bigIcon);
            view.rewardDescs[slot].Text = $"x{rewards[slot][1]}";
        }
    }

    private void Wire(UISpecialMissionView view)
    {
        view.okBtn.OnClick(Collect);
        view.closeBtn.OnClick(Exit);
    }

    /// <summary>
    /// Runs once when the dialog appears and again at each tap. With two lines, the opening shows
    /// the first, one tap the second, and the next tap the card. A call while the dialog is hidden
    /// does nothing.
    /// </summary>
    private void NextLine()
    {
        if (!_dialogView.IsShown) return;
        if (_story.TryDequeue(out SPDialogInfo? line))
        {
            RefreshDialogInfo(line.id, line.txt);
            return;
        }

        _dialogView.Hide();
        UpdateUIInfo();
    }

    private void Collect()
    {
        // Reads status and time afresh instead of trusting the button's text. Completion ends the
        // accepted status, so a second press cannot pay again.
        if (IsAccepted && _specialMissionModel.GetMissionCompleteLeftTime() < 0)
        {
            _specialMissionModel.CompleteCurMission();
            PersonManager.NotifySPNPCRefreshBubble((int)E_SpecialMissionStatus.NULL);
        }

        Exit();
    }
}
