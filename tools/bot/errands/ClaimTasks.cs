/*
 * Offers the main task's reward first, and a side task's only while the main one is unfinished;
 * each chore claims one reward.
 */
namespace Wexo.Tools;

/// <summary>Takes the reward of the main task from its strip, and those of the side lines from the board.</summary>
internal sealed class ClaimTasks : Errand
{
    private static readonly int[] SideLines = [TaskLine.Second, TaskLine.Third];

    public override Chore? Find()
    {
        if (IsFinished(TaskLine.Main)) return new Chore("claim the main task", hands => hands.Tap(Hands.Hud.TransMainTask));
        return SideLines.Any(IsFinished) ? new Chore("claim a side task", ClaimOnBoard) : null;
    }

    /// <summary>
    /// Looks at the first task of the line alone; a missing or empty line counts as unfinished.
    /// </summary>
    private static bool IsFinished(int line) => Save.Tasks.allTask.GetValueOrDefault(line) is [var task, ..] && task.IsFinish();

    private static void ClaimOnBoard(Hands hands)
    {
        string claim = LanguageUtility.ToWords(CommonTexts.Claim);
        TaskItem[] rows = hands.Tap(Hands.Hud.BtnTask).Await<UITaskView>().Items;
        // Rows are matched by the words on their button, so the text must be in the language on
        // show.
        TaskItem? done = Array.Find(rows, row => !row.go_allDone.Active && row.tx_btn.Text == claim);
        hands.Tap(done?.btn_reward ?? throw new StepException("the board shows no finished task"));
    }
}
