/*
 * Shows the first task of the main line in one of three states: hidden without a task, a card with
 * a progress bar while it runs, or a pulsing green strip with the reward once it is finished.
 * RefreshMainTaskWindow picks the task into _mainTask, and OnMainTaskClick acts on that same task:
 * it claims a finished one and jumps to the place of a running one. The press effect and the pulse
 * both tween the strip's scale and share _isDoingAnimation.
 */
namespace Wexo.Game;

// The strip that shows the first main task, and pays it with one tap.
public sealed partial class HostController
{
    private const int FinishedTaskIndent = 98;
    private const int RunningTaskIndent = 48;
    private const float TaskPulseScale = 1.1f;
    private const float TaskPressScale = 0.95f;
    private const float TaskPressSeconds = 0.1f;

    private static readonly Color _taskUnFinishColor = new(0, 0, 0, 0.7f);
    private static readonly Color _taskFinishColor = new(0.176f, 0.784f, 0.313f, 1);
    private static readonly Color _taskCardText = GameKits.GetColor("#33405c");

    /// <summary>
    /// The count after the title, lighter than its words: a title may end in a figure, "Build Office 102" or "level 4", which the
    /// count would otherwise run into and read as one number.
    /// </summary>
    private const string TaskCountColour = "#6b7894";

    private TaskBase? _mainTask;
    /// <summary>
    /// True while the pulse loops; PulseMainTask compares against it to decide whether anything has
    /// to change.
    /// </summary>
    private bool _isDoingAnimation;

    /// <summary>
    /// Without a main line this is an empty list, so the first task comes out null and the strip
    /// hides.
    /// </summary>
    private static List<TaskBase> MainLine => _taskModel.allTask.GetValueOrDefault(TaskLine.Main) ?? [];

    private void InitMainTaskBtn()
    {
        EventAdaptor strip = Hud.TransMainTask.At<EventAdaptor>();
        strip.onPointerDown += (_, _) => ScaleTo(TaskPressScale);
        strip.onPointerUp += (_, _) => ScaleTo(1);
        strip.OnClick(OnMainTaskClick, Sounds.None);

        void ScaleTo(float scale)
        {
            // A press kills the pulse along with the other tweens, so the flag is cleared too.
            // Otherwise the next refresh of a finished task would take the pulse for running and
            // not restart it.
            _isDoingAnimation = false;
            strip.Node.KillTweens();
            strip.Node.TweenScale(scale, TaskPressSeconds);
        }
    }

    private void OnMainTaskClick()
    {
        if (_mainTask is not { } task)
        {
            OpenTaskView();
        }
        else if (task.IsFinish())
        {
            // The id is read before paying, so the callback completes the task that was tapped
            // even if the strip has moved on to another.
            uint taskId = task.Config.id;
            TaskInfo.PayAndFinish(task.Config.currencyType, (uint)task.Config.reward, () => _taskModel.CompleteClaimedTask(MainLine, taskId));
            RefreshMainTaskWindow();
        }
        else if (task.Config.ifIndex != 0)
        {
            // Reached only by an unfinished task; with ifIndex 0 the tap does nothing.
            TaskInfo.DoJump(task);
        }
    }

    private void RefreshMainTaskWindow()
    {
        _mainTask = MainLine.FirstOrDefault();
        Hud.TransMainTask.Active = _mainTask is not null;
        if (_mainTask is not { } task) return;

        bool isFinished = task.IsFinish();
        Hud.TransMainTaskImg.Color = isFinished ? _taskFinishColor : _taskUnFinishColor;
        // Only the left padding changes: 98 when finished, 48 when running.
        Hud.MainTaskLayout.Padding = Hud.MainTaskLayout.Padding with { Left = isFinished ? FinishedTaskIndent : RunningTaskIndent };
        Hud.MainTaskImgIcon.SetActivate(isFinished);
        Hud.TxGet.SetActivate(isFinished);
        // A running task is a card of its own, as the finished one is a green strip.
        Hud.MainTaskCard.SetActivate(!isFinished);
        Hud.TxTaskDesc.Color = isFinished ? Color.White : _taskCardText;
        Hud.MainTaskProgress.SetActivate(!isFinished);
        Hud.MainTaskProgress.Value = task.GetProcessValue();
        // A finished task shows just its pay, so a reward of 500 reads "+500".
        Hud.TxTaskDesc.Text = isFinished ? $"+{task.Config.reward}" : $"{TaskInfo.FormatTaskName(task)}<color={TaskCountColour}>({task.GetProcess()})</color>";
        if (isFinished) Hud.MainTaskImgIcon.Sprite = Hud.GetSprite(Table<tItem>.Get(task.Config.currencyType).icon);
        PulseMainTask(isFinished);
    }

    private void PulseMainTask(bool pulses)
    {
        // Repeated refreshes in the same state leave the running loop alone instead of starting it
        // over.
        if (pulses == _isDoingAnimation) return;

        _isDoingAnimation = pulses;
        Hud.TransMainTask.KillTweens();
        // A killed tween leaves the scale wherever it was, so it goes back to 1 first and the loop
        // swings between 1 and 1.1.
        Hud.TransMainTask.LocalScale = Vector3.One;
        if (pulses) Hud.TransMainTask.TweenScale(TaskPulseScale, 1).Looped(yoyo: true);
    }

    private void OpenTaskView() => OpenTasks(SystemEntry.SystemEntry_Task);

    private void OpenTaskTabView() => OpenTasks(SystemEntry.SystemEntry_TaskTab);

    /// <summary>
    /// Both task boards open through here, so either one also turns the task guide off.
    /// </summary>
    private void OpenTasks(SystemEntry board)
    {
        AudioT.Play(Sounds.Button);
        OpenLocked(board);
        SetTaskGuide(false);
    }
}
