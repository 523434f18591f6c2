namespace Wexo.Tools;

/// <summary>Fails a run in which the player is left with no way on, or with an amount that has wrapped below zero.</summary>
internal sealed class DeadEndWatch
{
    /// <summary>Longer than any cut-scene, in seconds.</summary>
    private const double LongestHelplessness = 60;

    /// <summary>More steps than random taps need to leave any screen or to finish any lesson.</summary>
    private const int LongestDetour = 1500;

    private const uint Wrapped = 4_000_000_000;

    private double _lastAbleToAct = Clock.RealTime;
    private int _stepsAway;

    public void Look(Driver game, bool timeWasSkipped)
    {
        if (timeWasSkipped || (!UIManager.IsInputLocked && Monkey.Targets().Count > 0)) _lastAbleToAct = Clock.RealTime;
        if (Clock.RealTime - _lastAbleToAct > LongestHelplessness)
        {
            throw new StepException(UIManager.IsInputLocked ? "input has stayed locked" : "nothing can be tapped");
        }

        _stepsAway = game.CanTap("UIHostView/Content/Top/Star") ? 0 : _stepsAway + 1;
        if (_stepsAway > LongestDetour) throw new StepException($"there is no way back to the main screen from {ShownViews()}");

        if (!GamePlayer.HasMainPlayer) return;
        foreach ((uint item, uint amount) in GamePlayer.MainPlayer.PlayerData.BaseData.currencys)
        {
            if (amount is > Wrapped and < uint.MaxValue) throw new StepException($"item {item} has wrapped round to {amount}");
        }
    }

    private static string ShownViews() => string.Join(", ", UIManager.CachedView.Values.Where(view => view.IsShowed).Select(view => view.ViewName));
}
