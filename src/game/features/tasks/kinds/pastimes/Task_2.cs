namespace Wexo.Game;

/// <summary>Watch rewarded adverts. Parameters: how many.</summary>
public sealed class Task_2 : CountedTask
{
    protected override long Count => Saved.LifeCycleData.RewardAdTimes;
}
