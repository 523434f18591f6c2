/*
 * Tests the drawn characters, called dolls, as the game loads them: their size and poses, the
 * outfits listed for the cast, and the memory that their pictures hold. The memory test paints
 * each picture that it gathers from a doll and its clips, then uses Reachable to search the object
 * graph for dressed frames still held.
 */
using System.Reflection;
using SkiaSharp;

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
            // The set keeps each distinct sprite once, so its count is the number of pictures that
            // the pose goes through in 60 steps.
            frames.Add(body.Sprite);
        }

        Assert.Equal(4, frames.Count);
    }

    [GameFact]
    public void No_two_of_the_cast_are_dressed_alike()
    {
        ContentSource source = Assets.Builtin.Source;
        // The words of an outfit are sorted before comparing, so "hat coat" and "coat hat" count
        // as the same. Entries of a single word are left out.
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

    // Every doll that a play meets stays with all its pictures, so what a picture keeps to be painted again grows with the play.
    [GameTheory]
    [InlineData("mabel", false)]
    [InlineData("pet_cat", true)]
    public void A_doll_keeps_no_dressed_frame_for_its_pictures_once_they_are_painted(string name, bool isPet)
    {
        Doll doll = Assets.Load<Doll>(DollLibrary.Prefix + name);
        ClipSet clips = isPet ? doll.CloseUp(rest: "idle", act: "happy", rounds: 2) : doll.Clips;
        // Gathers the three portraits and each sprite that is a key in a track of the clips, since
        // any of them could hold on to a frame.
        List<Sprite> pictures = [doll.Head(), doll.Bust(), doll.Figure(), .. clips.States
            .SelectMany(state => clips.Find(state)!.Tracks).SelectMany(track => track.Keys).Select(key => key.Value).OfType<Sprite>()];

        using SKSurface surface = SKSurface.Create(new SKImageInfo(64, 64));
        // Painting comes before the search, because a picture may need its frame until then.
        foreach (Sprite picture in pictures) picture.Texture.PaintInto(surface.Canvas, SKRect.Create(64, 64));

        // Guards the next check, which would pass without meaning if hardly any pictures had been
        // gathered.
        Assert.True(pictures.Count > clips.States.Count, $"only {pictures.Count} pictures were made");
        Assert.DoesNotContain(Reachable([doll, clips, .. pictures]), held => held is DollFrame);
    }

    // Walks the fields of everything that the roots hold, short of the library that all dolls share.
    private static IEnumerable<object> Reachable(IEnumerable<object> roots)
    {
        // Compares by identity, so that two equal objects are both searched and a cycle of
        // references still ends.
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        Stack<object> next = new(roots);
        while (next.TryPop(out object? held))
        {
            // Stops at shared or foreign objects, whose fields would lead far beyond what the doll
            // itself holds.
            if (held is string or MemberInfo or DollLibrary or ContentValue or SKObject || !seen.Add(held)) continue;
            yield return held;
            if (held is Array array)
            {
                // The elements of an array are not among its fields, so they are pushed here.
                foreach (object? item in array) if (item is not null) next.Push(item);
                continue;
            }

            // Reflection does not return the private fields of a base class from the derived type,
            // so each level is asked for its own.
            for (Type? type = held.GetType(); type is not null && !type.IsPrimitive; type = type.BaseType)
            {
                foreach (FieldInfo field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (!field.FieldType.IsPrimitive && !field.FieldType.IsPointer && field.GetValue(held) is { } value) next.Push(value);
                }
            }
        }
    }
}
