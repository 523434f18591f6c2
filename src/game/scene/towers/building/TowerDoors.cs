/*
 * Builds each door from pictures of one model at growing degrees of opening, which become the
 * clips of an animator, with a trigger area around the doorway. Every floor gets its rooms' doors,
 * the lift and a light trigger at the landing; the first floor also gets the gate and a pair of
 * light triggers at each way in from the street. Door mats go into the caller's mosaic, so Add
 * must run before that is laid.
 */
namespace Wexo.Game;

/// <summary>Builds a floor's doors, each a flip-book with a trigger, and the triggers that tell people from indoors and out.</summary>
internal static class TowerDoors
{
    /// <summary>
    /// Five frames give the openings 0, 0.25, 0.5, 0.75 and 1.
    /// </summary>
    private const int Frames = 5;
    private const float Swing = 0.16f;
    private const float GateWait = 1.2f;

    /// <summary>
    /// ClipsOf matches "shut" and "open" by name; any other state added here would play the frames
    /// backwards, as the two closing ones do.
    /// </summary>
    private static readonly string[] States = ["shut", "open", "close", "toilet_auto_close"];

    public static void Add(Storey storey, Node parent, Mosaic floor)
    {
        Tower tower = storey.Tower;
        string accent = $"colour={tower.Plan.Style.Accent}";
        foreach (PlacedRoom room in storey.Rooms)
        {
            string facing = room.Outward.X == 0 ? "left" : "right";
            // The half-width is negative, so the model starts at the far end, at Door + Along / 2.
            // With an Outward of (0, 1) the reach is (0, 0.4), which makes a trigger of 0.5 by 0.9
            // tiles.
            Node door = AddDoor(room.Name, $"door {accent} facing={facing}", room.Door, -room.Along / 2, Vector2.Abs(room.Outward) * 0.4f);
            EDoorAniType kind = room.Layout.Place == EPlaceType.Toilet ? EDoorAniType.Toilet : EDoorAniType.Normal;
            door.Add(new DoorAni { animator = door.Get<Animator>(), eDoorAniType = kind });
        }

        AddDoor("Lift", $"lift colour={tower.Plan.Style.HallPaint}", tower.Lift, Vector2.UnitX, Vector2.One).Add<OfficeDoorTimerClose>();
        // Whoever arrives by lift on an upper floor passes no doorway from the street, so the
        // landing has a trigger of its own.
        AddLightTrigger(storey, parent, LightTrigger.Indoors, tower.Landing, 2);
        if (storey.Number != 1) return;

        Node gate = AddDoor("Gate", $"entrance {accent}", Vector2.Zero, Vector2.UnitX, new Vector2(1, 2), closesItself: true);
        gate.Add(new GateDoorAni { animator = gate.Get<Animator>() });
        foreach (Vector2 doorway in tower.Shops.Select(shop => shop.Door).Prepend(Vector2.Zero))
        {
            // The two strips lie 0.7 tiles to either side of the doorway and are 0.3 deep, so they
            // stay 1.1 apart, and the one crossed last tells which way a person went.
            AddLightTrigger(storey, parent, LightTrigger.Indoors, doorway - Vector2.UnitY * 0.7f, 2);
            AddLightTrigger(storey, parent, LightTrigger.Outdoors, doorway + Vector2.UnitY * 0.7f, 4);
        }

        // A door's model starts at one end of its doorway, half its width from the middle.
        Node AddDoor(string name, string model, Vector2 middle, Vector2 half, Vector2 reach, bool closesItself = false)
        {
            var opening = Enumerable.Range(0, Frames).Select(i => new Prop($"{model} open={i / (Frames - 1f)}", middle));
            IsoModel[] steps = [.. opening.Select(tower.Kit.Model)];
            // The last piece is the door itself. A model of exactly two pieces has a mat first,
            // which is flattened into the floor instead of being drawn with each frame.
            Sprite[] frames = [.. steps.Select(step => tower.Kit.SpriteOf(step.Pieces[^1].Picture, name))];
            Node node = parent.Mark(name, storey.ToWorld(middle - half));
            if (steps[0].Pieces is [var mat, _]) floor.Add(mat.Picture, node.Position);
            // The shut door's foot serves for all frames, so that sorting does not change as it
            // swings.
            float foot = Iso.ToWorld(steps[0].Pieces[^1].Foot).Y;
            node.Add(new WorldSprite { Sprite = frames[0], Order = IsoSprites.StandingOrder, FootOffset = foot });
            node.Add(new Animator { Clips = ClipsOf(frames, closesItself) });
            // The node stands at the model's starting end, so the trigger's corners are moved by
            // half the width to centre them on the doorway.
            Vector2 shift = Storey.Offset(half).XY();
            Vector2[] doorway = [.. Marks.Diamond(reach + new Vector2(0.5f)).Select(corner => corner + shift)];
            node.Add(new HitBox { IsTrigger = true, Corners = doorway });
            return node;
        }
    }

    // Every passer-by plays the gate's clip anew, so it starts nearly open in order not to flap.
    private static ClipSet ClipsOf(Sprite[] frames, bool closesItself) => new(States, state => state switch
    {
        "shut" => Clip.FlipBook(frames[..1], Swing, loops: false),
        "open" when closesItself => new Clip(GateWait, Clip.FlipBook(frames[^2..], Swing / 2).Tracks) { Next = "close" },
        "open" => Clip.FlipBook(frames[1..], Swing, loops: false),
        _ => Clip.FlipBook([.. Enumerable.Reverse(frames)], state == "close" ? Swing * 2 : Swing * 4, loops: false),
    });

    /// <summary>
    /// The strip runs along X and is 0.3 tiles deep in Y, so it catches people who walk through
    /// along Y.
    /// </summary>
    private static void AddLightTrigger(Storey storey, Node parent, int type, Vector2 middle, float width)
    {
        Node trigger = parent.Mark("LightTrigger", storey.ToWorld(middle));
        trigger.Add(new HitBox { IsTrigger = true, Corners = Marks.Diamond(new Vector2(width, 0.3f)) });
        trigger.Add(new LightTrigger { triggerType = type });
    }
}
