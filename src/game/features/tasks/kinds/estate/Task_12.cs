namespace Wexo.Game;

/// <summary>Begin to build a beside building. Parameters: its id.</summary>
public sealed class Task_12 : SampledTask
{
    protected override long Target => 1;

    protected override int Measure() =>
        GamePlayer.GetModel<BesideModel>().GetBesideRoomData(Require[0]).State == BuildState.Unbuilt ? 0 : 1;
}
