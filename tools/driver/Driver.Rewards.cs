namespace Wexo.Tools;

public sealed partial class Driver
{
    /// <summary>Waits for the reward popup and taps through it.</summary>
    [ScriptStep]
    public Driver TakeRewards()
    {
        const string Popup = nameof(UIRewardShowView);
        Until(Popup);
        while (IsVisible(Popup)) Tap($"{Popup}/bg").Wait(0.2);
        return this;
    }
}
