/*
 * Progress is read live from PropertyPersonModel, and the data string is that number.
 */
namespace Wexo.Game;

/// <summary>Train managers. Parameters: how often.</summary>
public sealed class Task_15 : CountedTask
{
    protected override long Count => GamePlayer.GetModel<PropertyPersonModel>().GetPeTrainTimes();

    public override string GetDataStr() => $"{Count}";
}
