namespace Wexo.Game;

// What a task's jump asks the pointing hand to show in the roster.
public sealed partial class PropertyPersonController
{
    public const int RecruitHand = 1;
    public const int TrainHand = 2;

    /// <summary>One of the two hands, or 0. The main screen clears it when the roster is shown.</summary>
    public static int IsPEViewHand { get; set; }

    /// <summary>The manager a hire task names, whose card the hire hand points at; 0 points at the list's first card.</summary>
    public static uint HandOnManager { get; set; }
}
