namespace Wexo.Game;

/// <summary>A task that holds a count against a target.</summary>
public abstract class CountedTask : TaskBase
{
    protected static PlayerData Saved => GamePlayer.MainPlayer.PlayerData;

    protected static RoomModel Rooms => GamePlayer.GetModel<RoomModel>();

    protected uint[] Require => Config.taskRequire;

    protected abstract long Count { get; }

    protected virtual long Target => Require[0];

    public override bool IsFinish() => _finish;

    public override string GetProcess() => $"{Count}/{Target}";

    public override float GetProcessValue() => Target == 0 ? 0 : (float)Count / Target;

    public override void Refresh() => _finish = _finish || CheckGoal();

    protected static int CountCompanies(Func<EnterpriseData, bool> counts) => Saved.CompanyData.DicCompanyData.Values.Count(counts);

    /// <summary>A company's level, counting all the levels that it went through for its crowns.</summary>
    protected static long TotalLevel(EnterpriseData company) => company.Lvl + company.CrownLvl * company.Config().expMax.Length;

    protected virtual bool CheckGoal() => Count >= Target;
}
