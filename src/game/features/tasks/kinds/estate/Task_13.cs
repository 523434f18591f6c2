namespace Wexo.Game;

/// <summary>Own furniture in a beside building. Parameters: its id, how many pieces, their level.</summary>
public sealed class Task_13 : SampledTask
{
    protected override long Target => Require[1];

    protected override int Measure() =>
        GamePlayer.GetModel<BesideModel>().GetBesideRoomData(Require[0]).ListFurData.Count(piece => piece.Lvl >= Require[2]);
}
