namespace Wexo.Tools;

/// <summary>In each furnished tower every route that people can ask for exists, starts exactly on its seat and crosses nothing.</summary>
internal sealed class TowerRoutesCheck : ContentCheck
{
    protected override void Run(CheckReport report)
    {
        foreach (tRoomList row in StagedTower.Rows())
        {
            report.Try(row.scene_name, () =>
            {
                using var staged = new StagedTower(row.scene_name);
                staged.Furnish(int.MaxValue);
                report.Problems.AddRange(new RouteAudit(staged).Run().Distinct().Select(problem => $"{row.scene_name}: {problem}"));
                report.Note($"{row.scene_name}: {staged.Routes.listPathNode.Count} routes");
            });
        }
    }
}
