namespace Wexo.Tests;

public class DollTests
{
    [GameFact]
    public void A_character_stands_a_unit_and_a_half_tall_on_its_origin_and_flips_through_a_sided_pose()
    {
        Node person = Assets.Load<Node>("Model/character/mabel.prefab").Instantiate();
        WorldSprite body = person.At<WorldSprite>("model/GameObject");
        Assert.InRange(body.WorldBounds.Top, 1.4f, 1.6f);
        Assert.InRange(body.WorldBounds.Bottom, -0.2f, 0);

        Assert.True(body.Node.At<Animator>().Play("work2"));
        HashSet<Sprite?> frames = [];
        for (int i = 0; i < 60; i++)
        {
            Sandbox.Step();
            frames.Add(body.Sprite);
        }

        Assert.Equal(4, frames.Count);
    }

    [GameFact]
    public void No_two_of_the_cast_are_dressed_alike()
    {
        ContentSource source = Assets.Builtin.Source;
        List<string> outfits = [.. source.List("dolls/cast").SelectMany(file => source.ReadYaml(file).Entries)
            .Select(doll => string.Join(' ', doll.Value.AsText().Split(' ').Order())).Where(outfit => outfit.Contains(' '))];

        Assert.Distinct(outfits);
    }

    [GameFact]
    public void A_courier_on_a_bicycle_has_the_bicycle_under_him_though_a_rider_casts_no_shadow_of_his_own()
    {
        Sprite riding = Assets.Load<Doll>(DollLibrary.Prefix + "courier").Frame("bike");

        // The rider is lifted off the ground; only the wheels can reach down to it.
        Assert.True(riding.Pivot.Y > 0, $"nothing is drawn on the ground under the rider (pivot {riding.Pivot})");
    }
}
