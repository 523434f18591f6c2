namespace Wexo.Tools;

/// <summary>A new player, who does what the tutorial says and otherwise follows the main task.</summary>
/// <param name="watch">Sees each step of the tutorial before it is done.</param>
public sealed partial class Pupil(Driver game, Action<GuideLogic_Base>? watch = null)
{
    /// <summary>The last task that the tutorial's first lessons lead to: the second office.</summary>
    public const uint SecondOfficeTask = 60;

    private const string TaskBar = "BtnTask/TransMainTask";
    private const int MostTurns = 60;

    private static readonly string[] Closers = ["BtnCross", "BtnClose", "Btn_Close", "CloseBtn", "btn_skip", "UIRoomInfoView/Mask"];
    private static readonly string[] Actions =
        ["Canvas/companyup", "BtnAddCompany", "info0/BtnInvite", "UIContractView/Content/BtnCost", "BtnBuy", "BtnBuild"];

    private static TaskModel Tasks => GamePlayer.GetModel<TaskModel>();

    /// <summary>Does the tutorial's steps and closes every popup, until the main screen is free.</summary>
    public Pupil Listen()
    {
        for (int turn = 0; turn < MostTurns; turn++)
        {
            if (game.AwaitGuideStep() is { } step)
            {
                watch?.Invoke(step);
                game.Obey(step);
            }
            else if (GuideController.HasPopup)
            {
                ClosePopup();
            }
            else
            {
                return this;
            }
        }

        throw new StepException($"the main screen does not come free:\n{game.Tree()}");
    }

    /// <summary>Plays by pointer alone until that main task is claimed. It knows furniture, tenants, levels and new rooms.</summary>
    public Pupil PlayThrough(uint taskId)
    {
        game.Until(() => Driver.IsInTower);
        for (int turn = 0; turn < MostTurns; turn++)
        {
            Listen();
            if (Tasks.IsFinishTask(taskId)) return this;

            bool isClaim = Tasks.allTask[TaskLine.Main][0].IsFinish();
            game.Tap(TaskBar).Settle();
            if (!isClaim) Work();
        }

        throw new StepException($"task {Tasks.GetCurrentMainTaskId()} does not get done");
    }

    /// <summary>Presses the buttons that the jump has led to.</summary>
    private void Work()
    {
        foreach (string button in Actions)
        {
            if (Driver.GuideStep is null && game.CanTap(button)) game.Tap(button).Settle();
        }
    }

    private void ClosePopup()
    {
        if (Closers.FirstOrDefault(game.CanTap) is { } closer) game.Tap(closer);
        else game.Tap(Display.Width / 2f, Display.Height / 4f);
    }
}
