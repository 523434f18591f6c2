using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wexo.Tests;

/// <summary>
/// Those who wait out in the street by night and by day, the night visitor, the advert visitors, a mission's visitor, the quiz visitor and a cat
/// with no shop, and the tower's name board, under the tower's ended leases: from the opening view, zoomed in and out, and dragged to
/// either side.
/// </summary>
public class StreetAtNightJourneys
{
    private const uint Cat = 202101;

    /// <summary>The size of a sign over someone's head, as a sign button is.</summary>
    private static readonly Vector2 SignSize = new(84, 84);

    // Every office's lease ended, as a player meets it after a night away, with every visitor in the street, the night visitor only by
    // night. At the opening view of each tower, at the nearest, the usual and the farthest zoom and one between the first two, the
    // mission's visitor and his sign show whole there, clear of the main screen's parts, the board, the others and every label of the
    // rooms that shows, but at the farthest; and no one who waits, nor their sign, shows beside the screen's sides, where the side
    // buttons stand as the game goes on, nor under the main screen's parts, no two of them stand on each other, each sign shows, and
    // the name board shows with none of them nor their signs over it. Dragged 30 px at a time to either side: no ended lease's pill
    // lies over any of them, their signs or the board, nor hides a sign where it would stand. (There the board, held at the screen's
    // side while any of its place shows, may give way to a sign that passes over it.) The English pills and names are the widest; the
    // Chinese pills slide in where those hide.
    [GameTheory]
    [InlineData(1, "en", true)]
    [InlineData(1, "en", false)]
    [InlineData(1, "cn", true)]
    [InlineData(1, "cn", false)]
    [InlineData(1, "tc", true)]
    [InlineData(1, "tc", false)]
    [InlineData(2, "en", true)]
    [InlineData(2, "en", false)]
    [InlineData(2, "cn", true)]
    [InlineData(2, "cn", false)]
    [InlineData(2, "tc", true)]
    [InlineData(2, "tc", false)]
    [InlineData(3, "en", true)]
    [InlineData(3, "en", false)]
    [InlineData(3, "cn", true)]
    [InlineData(3, "cn", false)]
    [InlineData(3, "tc", true)]
    [InlineData(3, "tc", false)]
    [InlineData(4, "en", true)]
    [InlineData(4, "en", false)]
    [InlineData(4, "cn", true)]
    [InlineData(4, "cn", false)]
    [InlineData(4, "tc", true)]
    [InlineData(4, "tc", false)]
    [InlineData(5, "en", true)]
    [InlineData(5, "en", false)]
    [InlineData(5, "cn", true)]
    [InlineData(5, "cn", false)]
    [InlineData(5, "tc", true)]
    [InlineData(5, "tc", false)]
    public void No_ended_lease_nor_side_button_stands_over_those_who_wait_in_the_street(int tower, string language, bool atNight)
    {
        Prefs.SetString("UseLanguage", language);
        Driver game = Driver.StartInTower(setup => setup.MoveTo(tower).Stars(2).Fill().FinishTasks(Table<tSpecialMission>.At(0)!.condition, tGlobal.Value(GlobalId.CompanyPageTask)).At(atNight ? 23 : 11));
        Camera camera = Camera.Main!;
        Vector3 opening = FloorController._capsuleTrans!.Position;
        if (atNight) game.SkipToHour(0).AwaitVisitor(VisitorId.Bat);
        foreach (uint advert in Adverts) game.CallVisitor(advert);
        GamePlayer.GetModel<PetModel>().AddNewPet(Cat);
        game.Until(() => PersonManager.CheckSPNpcInScene() && PersonManager.GetEntityPet(Cat) is not null && PersonManager.All<EntityPerson>(EntityType.Quizzer).Any()).Wait(8);
        PetInfo info = GamePlayer.GetModel<PetModel>().GetPetInfo(Cat)!;
        info.DicAwardItem[Table<tBall>.TableKeys.First()] = info.Config().giftLimit;
        PersonManager.GetEntityPet(Cat)!.RefreshAward();
        foreach (RoomEntity room in RoomController.DicRoomEntity.Values.Where(room => room.RoomData.CompanyId != 0))
        {
            TestTower.Companies.Company(room.RoomData.CompanyId).ContractTime = 1;
            Driver.Scene.CommonRefreshRoomState(room.RoomData.RoomName);
        }

        Waiting[] waiting = [.. Everyone(atNight)];
        Node[] leases = [.. RoomController.DicRoomEntity.Values.Where(room => room.RoomData.CompanyId != 0).Select(room => room.contractFullTrans)];
        NameBoard board = NameBoard.Shown.Single();
        var faults = new List<string>();
        Waiting mission = waiting.Single(one => one.Name == MissionVisitor);
        float between = (Camera2DFollow.size_MinVal + Camera2DFollow.size_defaultVal) / 2;
        foreach (float size in (ReadOnlySpan<float>)[Camera2DFollow.size_MinVal, between, Camera2DFollow.size_defaultVal, Camera2DFollow.size_MaxVal])
        {
            FloorController._capsuleTrans.Position = opening;
            camera.Size = size;
            game.Step(8);
            if (board.OnScreen is null || !Shows(board)) faults.Add($"at zoom {size} the name board hides at the opening view");
            if (size <= Camera2DFollow.size_defaultVal) MissionVisitorShows($"at zoom {size}");
            foreach (Waiting one in waiting)
            {
                if (Figure(one) is not { } figure) continue;
                if (Under(figure)) faults.Add($"at zoom {size} {one.Name} stands under the main screen's parts at {figure}");
                if (Sign(one) is { } sign && Under(sign)) faults.Add($"at zoom {size} {one.Name}'s sign stands under the main screen's parts at {sign}");
                foreach (Waiting other in waiting)
                {
                    if (other == one || Figure(other) is not { } beside) continue;
                    if (figure.Overlaps(beside)) faults.Add($"at zoom {size} {one.Name} stands on {other.Name}");
                }
            }

            Check($"at zoom {size} at the opening view", atTheOpening: true);

            foreach (int way in (ReadOnlySpan<int>)[1, -1])
            {
                FloorController._capsuleTrans.Position = opening;
                game.Step(4);
                for (int step = 1; step <= 14; step++)
                {
                    FloorController.LookAt(camera.Node.Position - new Vector3(way * 30 / camera.PixelsPerUnit, 0, 0));
                    game.Until(() => !FloorController.IsCameraMove).Step(6);
                    Check($"at zoom {size} after {step} drags {(way > 0 ? "right" : "left")}");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct().Take(40)));

        void Check(string when, bool atTheOpening = false)
        {
            foreach (Node lease in leases)
            {
                if (Shows(lease) && board.OnScreen is { } standing && FloatingGain.ShownOnScreen(lease)!.Value.Overlaps(standing))
                {
                    faults.Add($"{when} the lease of {RoomOf(lease)} lies over the name board at {standing}");
                }
            }

            foreach (Waiting one in waiting)
            {
                if (Figure(one) is not { } figure) continue;
                Rect? sign = Sign(one);
                if (atTheOpening && board.OnScreen is { } standing)
                {
                    if (standing.Overlaps(figure)) faults.Add($"{when} {one.Name} at {figure} stands on the name board at {standing}");
                    if (sign is { } over && standing.Overlaps(over)) faults.Add($"{when} {one.Name}'s sign at {over} stands on the name board at {standing}");
                }

                foreach (Node lease in leases)
                {
                    if (!Shows(lease)) continue;
                    Rect pill = FloatingGain.ShownOnScreen(lease)!.Value;
                    if (pill.Overlaps(figure)) faults.Add($"{when} the lease of {RoomOf(lease)} at {pill} lies over {one.Name} at {figure}");
                    if (sign is { } drawn && pill.Overlaps(drawn)) faults.Add($"{when} the lease of {RoomOf(lease)} at {pill} lies over {one.Name}'s sign at {drawn}");
                }

                if (ClearOfScreenEdges.IsCovered(camera, Head(figure))) continue;
                // A head by the side buttons keeps no sign where the sign could not step out of their column and still point at it.
                float byTheButtons = ClearOfScreenEdges.SideBand + (SignSize.X / 2);
                if (Head(figure).X < byTheButtons || Head(figure).X > camera.ScreenSize.X - byTheButtons) continue;
                var home = new Rect(Head(figure).X - (SignSize.X / 2), Head(figure).Y, SignSize.X, SignSize.Y);
                bool isUnderALease = leases.Any(lease => Shows(lease) && FloatingGain.ShownOnScreen(lease)!.Value.Overlaps(home));
                if (sign is null && (atTheOpening || isUnderALease) && !Under(home)) faults.Add($"{when} {one.Name}'s sign hides while their head shows at {Head(figure)}");
            }
        }

        // From the opening view at the usual zoom and nearer, a new player sees the mission's visitor and his sign without a pan: both
        // whole on the screen, clear of the main screen's parts, the name board, the others who wait and their signs, and every label
        // of the rooms that shows, the "Off duty" of an office slid in from under the side buttons as well as an ended lease.
        void MissionVisitorShows(string when)
        {
            Rect screen = Rect.Between(Vector2.Zero, camera.ScreenSize);
            if (Figure(mission) is not { } figure || !Within(figure, screen) || Under(figure))
            {
                faults.Add($"{when} the mission's visitor stands out of the opening view at {(mission.Body() is { } body ? Screen(camera, body.WorldBounds) : null)}");
                return;
            }

            if (Sign(mission) is not { } sign || Under(sign))
            {
                faults.Add($"{when} the mission's visitor's sign does not show at the opening view");
                return;
            }

            var labels = new List<Rect>();
            ClearOfScreenEdges.AddShownOnScreen(labels, signs: false);
            if (board.OnScreen is { } standing) labels.Add(standing);
            foreach (Waiting other in waiting)
            {
                if (other == mission) continue;
                if (Figure(other) is { } beside) labels.Add(beside);
                if (Sign(other) is { } theirs) labels.Add(theirs);
            }

            foreach (Rect label in labels)
            {
                if (label.Overlaps(figure) || label.Overlaps(sign)) faults.Add($"{when} {label} lies over the mission's visitor at {figure} or his sign at {sign}");
            }
        }

        Rect? Figure(Waiting one) => one.Body() is { Node.ActiveInScene: true } body && Screen(camera, body.WorldBounds) is var area
            && area.Overlaps(Rect.Between(Vector2.Zero, camera.ScreenSize)) ? area : null;

        // Under the main screen's parts, its top bar, or by either side of the screen, where the column of side buttons stands.
        bool Under(Rect area) => FixedPart.StandsOver(area) || area.Top > camera.ScreenSize.Y - ClearOfScreenEdges.TopBand
            || area.X < ClearOfScreenEdges.SideBand || area.Right > camera.ScreenSize.X - ClearOfScreenEdges.SideBand;
    }

    // By day, with the boss's longest car parked at the gate, and at night, with the night visitor waiting, when the boss has gone home
    // in it: the bus at its stop where it serves the tower (one of a single floor) and every advert visitor's car in its bay. Everyone
    // who waits stands on the pavement, which runs to the kerb at y = 4, so off the bays at y = 5 and the lanes beyond, where vehicles
    // halt and drive; and no halted vehicle is drawn over or under anyone who waits, but the advert visitor beside the car that brought
    // him. Both count the pixels that each paints where the other shows.
    [GameTheory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    [InlineData(5, false)]
    [InlineData(1, true)]
    public void No_one_who_waits_in_the_street_stands_where_the_bus_or_a_car_halts_or_drives(int tower, bool atNight)
    {
        const uint Longest = 7;
        const int Kerb = 4;
        Driver game = Driver.StartInTower(setup =>
        {
            setup.MoveTo(tower).Stars(2).Fill().FinishTasks(Table<tSpecialMission>.At(0)!.condition, tGlobal.Value(GlobalId.CompanyPageTask)).At(atNight ? 23 : 11);
            GamePlayer.MainPlayer.PlayerData.PropertyData.bossCar = Longest;
        });
        if (atNight) game.SkipToHour(0).AwaitVisitor(VisitorId.Bat);
        foreach (uint advert in Adverts) game.CallVisitor(advert);
        GamePlayer.GetModel<PetModel>().AddNewPet(Cat);
        game.Until(() => PersonManager.CheckSPNpcInScene() && PersonManager.GetEntityPet(Cat) is not null && PersonManager.All<EntityPerson>(EntityType.Quizzer).Any()).Wait(8);
        Node dynamic = SceneLoader.Root.At("Dynamic");
        var halted = new List<(string Name, Node Vehicle, string? Brought)>();
        if (!atNight) halted.Add(("the boss's car", dynamic.At("Car"), null));
        halted.AddRange(Adverts.Select(id => ($"the car of the advert visitor {id}", dynamic.At($"EventCar{id}"), (string?)$"the advert visitor {id}")));
        if (FloorModel.FloorTotal == 1)
        {
            EntityPerson late = RoomController.DicRoomEntity.Values.SelectMany(room => room.ListEntityPreson).First(person => atNight || person.HasFlag(EntityFlag.work));
            PersonManager.SetPosOutScreen(late);
            BusController.CallBusToWork(late);
            PathMover bus = dynamic.At<PathMover>("Bus");
            game.Until(() => dynamic.Find("Bus/Bus") is not null).Until(() => !bus.IsMoving, 30);
            halted.Add(("the bus", dynamic.At("Bus"), null));
        }

        Assert.True(atNight || dynamic.At("Car").FindAllBelow<WorldSprite>().Any(), "the boss's car is not at the gate");
        Waiting[] waiting = [.. Everyone(atNight)];
        var faults = new List<string>();
        foreach (Waiting one in waiting)
        {
            Vector2 feet = Iso.ToTile((one.Body()!.Node.Position / Tower.SceneScale).XY());
            if (feet.Y > Kerb + 0.01f) faults.Add($"{one.Name} stands in the road, at tile {feet}");
        }

        Camera camera = Camera.Main!;
        camera.Size = Camera2DFollow.size_defaultVal;
        foreach ((string name, Node vehicle, string? brought) in halted)
        {
            FloorController.LookAt(vehicle.Position);
            game.Until(() => !FloorController.IsCameraMove).Step(4);
            using Painted drawn = Painted.By(vehicle, waiting.Select(one => one.Body()!.Node.Parent!));
            foreach (Waiting one in waiting.Where(one => one.Name != brought))
            {
                int over = drawn.Both(one.Body()!.Node.Parent!);
                if (over > 30) faults.Add($"{name}, halted, and {one.Name} paint {over} pixels on each other");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // By day and at night, the street's lamps stand clear of the tower's name: at every step of the wheel from the nearest zoom to the
    // farthest, from the opening view and dragged 30 px at a time to either side, no lamp nor its glow paints over a letter of the name
    // board, at home or where it slid in from the screen's side. The Chinese names are drawn in other faces than the English.
    [GameTheory]
    [InlineData(1, "en", false)]
    [InlineData(1, "tc", true)]
    [InlineData(3, "tc", false)]
    [InlineData(4, "tc", false)]
    public void No_street_lamp_stands_over_the_towers_name(int tower, string language, bool atNight)
    {
        Prefs.SetString("UseLanguage", language);
        Driver game = Driver.StartInTower(setup => setup.MoveTo(tower).At(atNight ? 23 : 11));
        Camera camera = Camera.Main!;
        Vector3 opening = FloorController._capsuleTrans!.Position;
        Node name = NameBoard.Shown.Single().Node.At("text");
        Node[] lamps = [.. SceneLoader.Root.At("Dynamic/Struct").Subtree().Where(node => node.Name.StartsWith("street_lamp", StringComparison.Ordinal))];
        Assert.NotEmpty(lamps);
        var faults = new List<string>();
        for (float size = Camera2DFollow.size_MinVal; size <= Camera2DFollow.size_MaxVal; size += 0.7f)
        {
            foreach (int way in (ReadOnlySpan<int>)[1, -1])
            {
                FloorController._capsuleTrans.Position = opening;
                camera.Size = size;
                game.Step(4);
                for (int step = 0; step <= 14; step++)
                {
                    if (step > 0)
                    {
                        FloorController.LookAt(camera.Node.Position - new Vector3(way * 30 / camera.PixelsPerUnit, 0, 0));
                        game.Until(() => !FloorController.IsCameraMove).Step(4);
                    }

                    int over = LampsOverTheName(name, lamps);
                    if (over > 0) faults.Add($"at zoom {size:0.0} after {step} drags {(way > 0 ? "right" : "left")} a lamp paints over {over} pixels of the name");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct().Take(20)));
    }

    /// <summary>The pixels of the name's letters that the lamps change, where they are drawn over them.</summary>
    private static int LampsOverTheName(Node name, Node[] lamps)
    {
        bool IsLamp(Node node) => lamps.Any(node.IsWithin);
        bool IsName(Node node) => node.IsWithin(name);
        using SKBitmap all = Drawn(_ => false), noLamps = Drawn(IsLamp), bare = Drawn(IsLamp, hidesText: IsName);
        ReadOnlySpan<uint> withLamps = MemoryMarshal.Cast<byte, uint>(all.GetPixelSpan());
        ReadOnlySpan<uint> without = MemoryMarshal.Cast<byte, uint>(noLamps.GetPixelSpan()), unnamed = MemoryMarshal.Cast<byte, uint>(bare.GetPixelSpan());
        int count = 0;
        for (int i = 0; i < withLamps.Length; i++)
        {
            if (without[i] != unnamed[i] && withLamps[i] != without[i]) count++;
        }

        return count;

        static SKBitmap Drawn(Func<Node, bool> hidesPicture, Func<Node, bool>? hidesText = null)
        {
            var bitmap = new SKBitmap((int)Display.Width, (int)Display.Height);
            using var canvas = new SKCanvas(bitmap);
            FrameRenderer.Render(canvas, null, hidesText ?? (_ => false), hidesPicture);
            return bitmap;
        }
    }

    /// <summary>What a vehicle paints and what each of those who wait paints, each with the others left out of the frame.</summary>
    private sealed class Painted : IDisposable
    {
        private readonly SKBitmap _vehicle;
        private readonly Dictionary<Node, SKBitmap> _people = [];

        private Painted(SKBitmap vehicle) => _vehicle = vehicle;

        public static Painted By(Node vehicle, IEnumerable<Node> people)
        {
            Node[] all = [.. people];
            bool IsSomeone(Node node) => all.Any(node.IsWithin);
            using SKBitmap withVehicle = Drawn(IsSomeone), without = Drawn(node => IsSomeone(node) || node.IsWithin(vehicle));
            var painted = new Painted(Differ(withVehicle, without));
            foreach (Node one in all)
            {
                using SKBitmap alone = Drawn(node => node.IsWithin(vehicle) || (IsSomeone(node) && !node.IsWithin(one)));
                using SKBitmap none = Drawn(node => node.IsWithin(vehicle) || IsSomeone(node));
                painted._people[one] = Differ(alone, none);
            }

            return painted;
        }

        public int Both(Node one)
        {
            ReadOnlySpan<byte> vehicle = _vehicle.GetPixelSpan(), person = _people[one].GetPixelSpan();
            int count = 0;
            for (int i = 0; i < vehicle.Length; i++)
            {
                if (vehicle[i] != 0 && person[i] != 0) count++;
            }

            return count;
        }

        public void Dispose()
        {
            _vehicle.Dispose();
            foreach (SKBitmap bitmap in _people.Values) bitmap.Dispose();
        }

        private static SKBitmap Differ(SKBitmap one, SKBitmap other)
        {
            var mask = new SKBitmap(one.Width, one.Height, SKColorType.Gray8, SKAlphaType.Opaque);
            Span<byte> marks = mask.GetPixelSpan();
            ReadOnlySpan<uint> these = MemoryMarshal.Cast<byte, uint>(one.GetPixelSpan()), those = MemoryMarshal.Cast<byte, uint>(other.GetPixelSpan());
            for (int i = 0; i < these.Length; i++) marks[i] = these[i] == those[i] ? (byte)0 : (byte)1;
            return mask;
        }

        private static SKBitmap Drawn(Func<Node, bool> hidesPicture)
        {
            var bitmap = new SKBitmap((int)Display.Width, (int)Display.Height);
            using var canvas = new SKCanvas(bitmap);
            FrameRenderer.Render(canvas, null, _ => false, hidesPicture);
            return bitmap;
        }
    }

    private static readonly uint[] Adverts = [VisitorId.Investor, VisitorId.Author, VisitorId.Duchess];

    private sealed record Waiting(string Name, Func<WorldSprite?> Body, Func<Node?> Sign);

    private const string MissionVisitor = "the mission's visitor";

    private static IEnumerable<Waiting> Everyone(bool atNight)
    {
        foreach (NPCPerson advert in Adverts.Select(id => NpcEventMgr.GetNpc(id)!))
        {
            yield return new($"the advert visitor {advert.UId}", () => advert.Body, () => advert.bubbleMsg?.Node.Find("bubble3/bg"));
        }

        EntityPerson mission = PersonManager.All<EntityPerson>(EntityType.SPNPC).First();
        EntityPet cat = PersonManager.GetEntityPet(Cat)!;
        if (atNight && NpcEventMgr.GetNpc(VisitorId.Bat) is { } night)
        {
            yield return new("the night visitor", () => night.Body, () => night.bubbleMsg?.Node.Find("bubble3/bg"));
        }

        yield return new(MissionVisitor, () => mission.Body, () => mission.bubbleMsg?.Node.Find("SP"));
        yield return new("the cat", () => cat.Body, () => cat.Root.Find("Pet_Node/Canvas/ObjAward"));
        EntityPerson quiz = PersonManager.All<EntityPerson>(EntityType.Quizzer).First();
        yield return new("the quiz visitor", () => quiz.Body, () => quiz.bubbleMsg?.Node.Find("Quiz/Quiz") is { Active: true } ask ? ask : quiz.bubbleMsg?.Node.Find("Quiz/Idle"));
    }

    private static Rect? Sign(Waiting one) =>
        one.Sign() is { } sign && FloatingGain.ShownOnScreen(sign) is not null && sign.FindAbove<ClearOfScreenEdges>() is not { GivesWay: true } ? Drawn(sign) : null;

    private static bool Within(Rect area, Rect screen) => area.X >= screen.X && area.Y >= screen.Y && area.Right <= screen.Right && area.Top <= screen.Top;

    private static Vector2 Head(Rect figure) => new(figure.Centre.X, figure.Top);

    private static string RoomOf(Node lease) => lease.Parent!.Parent!.Parent!.Name;

    private static bool Shows(NameBoard board) => board.Node.FindAllBelow<Drawable>().All(part => part.Enabled);

    private static bool Shows(Node plate) =>
        plate.ActiveInScene && plate.Get<ClearOfScreenEdges>() is not { GivesWay: true } && FloatingGain.ShownOnScreen(plate) is not null;

    private static Rect Drawn(Node sign) =>
        Rect.Between(UICanvas.ScreenPointOf(sign, sign.Rect.Area.Min), UICanvas.ScreenPointOf(sign, sign.Rect.Area.Max));

    private static Rect Screen(Camera camera, Rect world) =>
        Rect.Between(camera.WorldToScreen(new Vector3(world.Min, 0)), camera.WorldToScreen(new Vector3(world.Max, 0)));
}
