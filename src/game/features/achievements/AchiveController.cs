/*
 * Shows the achievements tab by tab and lets the player claim their rewards. OnStartup locks input
 * until the view is shown, and ShowView then starts the background's drift and opens the first
 * tab. UpdateTabContent serves both a tab's click and the redraw after a claim: it stores the tab
 * and its rows, then has the two lists call UpdateTabItem and UpdateAchiveItem, which read that
 * stored state. OnExited stops the drift and forgets the tab.
 */
namespace Wexo.Game;

/// <summary>The achievements' screen.</summary>
[Feature(SystemEntry.SystemEntry_Achive)]
public sealed class AchiveController : Controller
{
    private const float SelectedTabPosY = 0;
    private const float NormalTabPosY = -12;
    private const float PatternsPerSecond = 0.1f;
    private const int NoTab = -1;

    private readonly ViewSlot<UIAchiveView> _achiveView;
    private List<tAchieveTask> _tabShowTaskList = [];
    private int _selectedTab = NoTab;

    public AchiveController() => _achiveView = new(view => view.CloseBtn.OnClick(Exit), failed: Exit);

    private static AchiveModel _achiveModel => GamePlayer.GetModel<AchiveModel>();

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        UIManager.LockInput(true);
        _achiveView.Show(ShowView, shown: UIManager.UnlockInput);
    }

    public override void OnExited()
    {
        base.OnExited();
        _achiveView.Hide();
        GlobalAdaptor.Instance.monoAdaptor.update -= DriftPattern;
        _selectedTab = NoTab;
    }

    private static string TitleOf(tAchieveTask row, int target)
    {
        // For PropertyLv the target is the id of a tPropertyLv row, so the title takes that
        // level's name instead of the number; an unknown id gives an empty name.
        if (row.taskType != AchiveTaskType.PropertyLv) return LanguageUtility.Format(row.taskCopy, target);

        tPropertyLv? level = Table<tPropertyLv>.FindItemByID((uint)target);
        return LanguageUtility.Format(row.taskCopy, level is null ? "" : LanguageUtility.ToWords(level.lv_name));
    }

    private void ShowView(UIAchiveView view)
    {
        // Removing a handler that is not there does nothing, so this pair leaves one subscription
        // however often the view is shown.
        GlobalAdaptor.Instance.monoAdaptor.update -= DriftPattern;
        GlobalAdaptor.Instance.monoAdaptor.update += DriftPattern;
        InitTab();
    }

    private void InitTab()
    {
        _achiveView.View.Tab.Show<AchiveTabItem>(Table<tAchieve>.Count, UpdateTabItem);
        UpdateTabContent(0);
    }

    private void DriftPattern(MonoAdaptor _)
    {
        TextureImage pattern = _achiveView.View.Bg;
        // The remainder keeps the offset from growing without end: a second's drift takes -0.95 to
        // -1.05, which wraps to -0.05.
        pattern.Uv = pattern.Uv with { X = (pattern.Uv.X - (PatternsPerSecond * Clock.Delta)) % 1 };
    }

    private void UpdateTabContent(int tab)
    {
        if (!IsOpen) return;

        UIAchiveView view = _achiveView.View;
        // Both fields must be set before the lists are shown, because the item callbacks take the
        // raised tab and the rows from them.
        _selectedTab = tab;
        _tabShowTaskList = _achiveModel.GetShownRows(Table<tAchieve>.At(tab)!.id);
        view.Tab.Show<AchiveTabItem>(Table<tAchieve>.Count, UpdateTabItem);
        view.List.Show<AchiveItem>(_tabShowTaskList.Count, UpdateAchiveItem);
        view.List.ScrollTo(0);
    }

    private void UpdateTabItem(AchiveTabItem item, int index)
    {
        tAchieve tab = Table<tAchieve>.At(index)!;
        item.Root.Name = $"TabItem{index}";
        item.Name.Text = LanguageUtility.ToWords(tab.tabName);
        item.Face.Sprite = _achiveView.View.GetSprite(tab.bg);
        item.Btn.Node.Rect.At = new Vector2(0, index == _selectedTab ? SelectedTabPosY : NormalTabPosY);
        item.RedPoint.Active = _achiveModel.GetTabAchieveTaskList(tab.id).Exists(_achiveModel.IsClaimable);
        item.Btn.OnClick(() => UpdateTabContent(index));
    }

    private void UpdateAchiveItem(AchiveItem item, int index)
    {
        tAchieveTask row = _tabShowTaskList[index];
        int target = _achiveModel.GetTaskCompleteCount(row);
        bool isTaken = _achiveModel.CheckAchiveTaskRewardTaken(row.id);
        bool isClaimable = _achiveModel.IsClaimable(row);

        item.Root.Name = $"AchiveItem{index}";
        item.Done.Active = isTaken;
        item.BtnTake.SetActivate(isClaimable);
        // One of the three marks shows at a time: IsClaimable is false for a taken row, and this
        // one covers what is neither taken nor claimable.
        item.BtnNotComplete.Active = !isTaken && !isClaimable;
        item.TaskName.Text = TitleOf(row, target);
        item.Progress.Value = isTaken ? 1 : _achiveModel.GetProgress(row);
        // A taken row reads as exactly full whatever its counter says now: with a target of 5 and
        // a count of 8 it shows 5/5, but 8/5 while it waits to be claimed.
        item.ProgressTxt.Text = $"{(isTaken ? target : _achiveModel.GetAchiveSaveCount((int)row.taskType))}/{target}";
        item.ShowReward(row, _achiveView.View);
        item.BtnTake.OnClick(() =>
        {
            _achiveModel.TaskTaskReward(row);
            _achiveModel.UpdateRedPointEvent();
            // Redrawn after the claim is recorded, so the row moves down among the taken ones and
            // the tab's red point is worked out anew.
            UpdateTabContent(_selectedTab);
        });
    }
}
