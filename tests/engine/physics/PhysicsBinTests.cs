/*
 * Checks that forty discs dropped into a bin settle inside it, stay exactly where they are and go
 * on reporting their contacts. The single test gives them 20 simulated seconds to settle and
 * watches them for one more.
 */
namespace Wexo.Tests;

public sealed class PhysicsBinTests
{
    [GameFact]
    public void A_pile_comes_to_rest_inside_its_bin_and_still_reports_its_contacts()
    {
        Node bin = new("Bin");
        bin.Rect.Size = new Vector2(600, 800);
        bin.Add<PhysicsBin>();
        CircleBody[] discs = [.. Enumerable.Range(0, 40).Select(Disc)];
        Sandbox.Wait(20);

        Vector3[] rest = [.. discs.Select(disc => disc.Node.LocalPosition)];
        HashSet<CircleBody> touched = [];
        // Subscribed only after the discs have settled, so touches from the fall are not counted.
        foreach (CircleBody disc in discs) disc.Touching += other => touched.Add(other);
        Sandbox.Wait(1);
        // Compares without a tolerance: a resting disc may not even tremble.
        Assert.Equal(rest, discs.Select(disc => disc.Node.LocalPosition));
        Assert.InRange(touched.Count, 30, 40);
        // The walls stand 300 to either side of the middle and the floor 400 below it; two units
        // of overlap are allowed.
        Assert.All(discs, disc => Assert.True(MathF.Abs(disc.Node.LocalPosition.X) + disc.Radius < 302));
        Assert.All(discs, disc => Assert.True(disc.Node.LocalPosition.Y - disc.Radius > -402));

        CircleBody Disc(int index) =>
            new Node("Disc", bin) { LocalPosition = new Vector3(Dice.Range(-150f, 150f), index * 150, 0) }
                .Add(new CircleBody { Radius = index % 10 == 9 ? 113 : Dice.Range(21, 55) });
    }
}
