/*
 * Builds a small scene straight from the model library, without starting a game, and saves it by
 * day and by night. Ground and Structure are recipe lines composed into one model each, while
 * Scenery and Furniture are placed piece by piece through At. Populate and AddPeg then put simple
 * figures on the seats and at two walkers' places. The night picture recolours the same scene, so
 * it has to come second.
 */
namespace Wexo.Tools;

/// <summary>Two rooms on a street, by the real renderer, with pegs for people: by day, and at night with a desk's ghost.</summary>
internal sealed class SampleOfficeSheet : Sheet
{
    private static readonly Color Night = new(0.5f, 0.56f, 0.8f);

    /// <summary>
    /// The sizes must agree with each other and with the walls: the rooms are 6 and 5 deep, making
    /// the slab's 11, and 5 wide beside a strip of 2, making its 7.
    /// </summary>
    private static readonly string[] Ground =
    [
        "use lawn -14 -14 0 width=36 depth=38",
        "use pavement -1 -1 0 width=9 depth=13",
        "use pavement -4 12 0 width=26 depth=2",
        "use road -4 14 0 width=26",
        "use pavement -4 18 0 width=26 depth=1",
        "use crossing 12 14 0",
        "use slab 0 0 0 width=7 depth=11",
        "use floor 0 0 0 width=5 depth=6",
        "use floor_boards 0 6 0 width=5 depth=5",
        "use floor_tiles 5 0 0 width=2 depth=11",
        "use carpet 5.45 0 0 depth=11",
    ];

    /// <summary>
    /// Where names are joined by bars, there are as many as the first number of times. The other
    /// numbers are the step between copies: times=5,1,0,0 runs along x and times=6,0,1,0 along y,
    /// so the door, fifth of six from y 0, stands at y 4.
    /// </summary>
    private static readonly string[] Structure =
    [
        "use wall_corner 0 0 0",
        "use wall_high|wall_high|wall_clock|wall_window|wall_window 0 0 0 times=5,1,0,0",
        "use wall_high|wall_window|wall_window|wall_picture|wall_window|wall_high 0 0 0 facing=right times=6,0,1,0",
        "use wall_high|wall_high|wall_window|wall_window|wall_high 0 6 0 facing=right times=5,0,1,0 colour=mint*1.1",
        "use lift 5 0 0",
        "use wall_glass 0 6 0 times=5,1,0,0",
        "use wall_glass|wall_glass|wall_glass|wall_glass|door|wall_glass 5 0 0 facing=right times=6,0,1,0",
        "use wall_glass|wall_glass|wall_glass|door|wall_glass 5 6 0 facing=right times=5,0,1,0 colour=mint",
        "use wall_low 0 11 0 times=5,1,0,0 colour=mint",
    ];

    private static readonly (string Model, float X, float Y)[] Scenery =
    [
        ("city_flats scale=1.6", -6, 1), ("shell_401102", -3, -8), ("tree", -2, 5),
        ("tree_blossom", 9.2f, 5), ("tree_pine", 11.5f, 9),
        ("bus_stop", 9.5f, 12.4f), ("street_lamp", 7.5f, 13.6f), ("flower_bed facing=right", 7.5f, 8), ("Bus facing=right", 8.5f, 15.2f),
        ("car_taxi facing=upleft", 16, 17), ("tree_palm", 15.5f, 20.5f),
    ];

    /// <summary>
    /// Names are looked up under Model/furniture. The last entry has to remain the desk meant as
    /// the ghost, since Draw picks it by its place in the list.
    /// </summary>
    private static readonly (string Name, float X, float Y)[] Furniture =
    [
        ("103102_4_left", 1, 0.5f), ("103105_4_left", 3.5f, 0.5f), ("103103_4_left", 4.5f, 0.5f), ("103101_2_left", 1, 2),
        ("103101_3_left", 3, 2), ("103101_4_left", 1, 4.5f), ("103104_3_right", 0.5f, 10.4f), ("103109_3_left", 3, 8.4f),
        ("103130_2_right", 0.5f, 7.4f), ("103101_5_right", 3.4f, 4.5f),
    ];

    public override void Draw(Gallery gallery)
    {
        var scene = new Node("Sample");
        At(new Node("Camera"), 4.2f, 6.2f).Add(new Camera { Size = 11.5f });
        var floors = IsoLibrary.Builtin.Compose("ground", Ground).Whole.ToSprite("ground");
        // One below the usual ground order, so the flattened ground lies beneath whatever is drawn
        // at that order.
        new Node("Ground", scene).Add(new WorldSprite { Sprite = floors, Order = IsoSprites.GroundOrder - 1 });
        scene.AddModel(IsoLibrary.Builtin.Compose("structure", Structure));
        foreach (var (model, x, y) in Scenery) At(new Node(model, scene), x, y).AddModel(IsoLibrary.Builtin.Build(model));
        foreach (var (name, x, y) in Furniture) Populate(At(Assets.Load<Node>($"Model/furniture/{name}").Instantiate(scene), x, y));
        AddPeg(At(new Node("walker", scene), 1.5f, 9.9f));
        AddPeg(At(new Node("walker", scene), 5.5f, 2.5f));
        gallery.SaveScreen("models/sample-day");

        foreach (var sprite in scene.FindAllBelow<WorldSprite>()) sprite.Color = Night;
        // Finds the last piece of furniture by name below the scene and changes only the sprites
        // of its model node, so the peg at its seat stays solid.
        foreach (var sprite in scene.At($"{Furniture[^1].Name}/model").FindAllBelow<WorldSprite>()) sprite.Look = Look.Ghost;
        gallery.SaveScreen("models/sample-night");
    }

    private static Node At(Node node, float x, float y)
    {
        // Takes floor coordinates and sets a position relative to the parent. The scene node is
        // never moved, so for its direct children this is also the place in the world.
        node.LocalPosition = new Vector3(Iso.ToWorld(x, y), 0);
        return node;
    }

    private static void Populate(Node furniture)
    {
        // Only direct children with exactly these names get a peg; furniture without them stays
        // empty.
        foreach (var seat in furniture.Children.Where(child => child.Name is "workPos" or "seat")) AddPeg(seat);
    }

    private static void AddPeg(Node node) =>
        node.AddModel(IsoLibrary.Builtin.Compose("peg", ["cyl 0 0 .05 .2 .72 coral top=.15", "ball 0 0 1.08 .29 #ffd9b8"]));
}
