/*
 * Runs the checks of the tower's plans and routes and passes only if they report no problem.
 */
namespace Wexo.Tests;

public class TowerContentTests
{
    [GameFact]
    public void The_plans_agree_with_the_tables() => Assert.Empty(new TowerPlansCheck().RunHere().Problems);

    [GameFact]
    public void Every_route_starts_on_its_seat_and_crosses_nothing() =>
        Assert.Empty(new TowerRoutesCheck().RunHere().Problems);
}
