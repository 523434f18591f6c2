namespace Wexo.Game;

/// <summary>Recruit a manager. Parameters: the manager's id.</summary>
public sealed class Task_16 : CountedTask
{
    protected override long Count => GamePlayer.GetModel<PropertyPersonModel>().GetPEInfo(Require[0]) is { IsRecruited: true } ? 1 : 0;

    protected override long Target => 1;
}
