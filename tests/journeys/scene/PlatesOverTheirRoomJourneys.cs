using static Wexo.Game.RoomModel;
using static Wexo.Tests.TestTower;

namespace Wexo.Tests;

/// <summary>The plates over the rooms at night, "Off duty" and the tenants' badges, each over its own room and no other.</summary>
public class PlatesOverTheirRoomJourneys
{
    /// <summary>How high on the screen, in world units, the glass between rooms rises over the floor.</summary>
    private const float Glass = 0.86f;

    // The boss's office has no lease for "Off duty" to hang under: it stands over the office's own floor, in every tower, and
    // neither its middle nor its ends come over another room's floor or the glass that rises from it, as the office in front.
    [GameTheory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void The_boss_offices_off_duty_stands_over_its_own_floor(int tower)
    {
        Driver game = Driver.StartInTower(setup => setup.MoveTo(tower).Fill().At(23)).LookAtRoom(ManagerRoom_104);
        game.Step(2);
        RoomEntity boss = RoomController.GetRoomEntity(ManagerRoom_104)!;
        Node plate = boss.offdutyTrans.At("Sign/Plate");
        Assert.True(Shows(plate), "the boss's office shows no \"Off duty\" at night");

        Rect shown = FloatingGain.ShownOnScreen(plate)!.Value;
        foreach (float x in (ReadOnlySpan<float>)[shown.X, shown.Centre.X, shown.Right])
        {
            var point = new Vector2(x, shown.Centre.Y);
            Assert.True(IsOver(boss, point), $"\"Off duty\" at x {x:0} is not over the boss's floor");
            Assert.True(SeenOver(point, except: boss) is null, $"\"Off duty\" at x {x:0} stands over {SeenOver(point, except: boss)}");
        }
    }

    // The last tower at night, each room that keeps hours brought towards either side's buttons 30 px at a time: an "Off duty" that
    // slid in from under them comes over no more of another room's floor, where it is drawn, than where it hangs; else it hides.
    [GameTheory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_slid_off_duty_comes_over_no_other_rooms_floor(int way)
    {
        Driver game = Driver.StartInTower(setup => setup.MoveTo(5).Fill().At(23));
        Camera camera = Camera.Main!;
        (List<string> over, int slid) = ([], 0);
        foreach (string name in (string[])[Office_1, Office_2, Office_3, Office_4, ManagerRoom_104])
        {
            RoomEntity room = RoomController.GetRoomEntity(name)!;
            Node plate = room.offdutyTrans.At("Sign/Plate");
            ClearOfScreenEdges label = plate.Get<ClearOfScreenEdges>()!;
            game.LookAtRoom(name).Step(2);
            if (!Shows(plate) || !label.IsAtHome) continue;
            Rect home = FloatingGain.ShownOnScreen(plate)!.Value;
            for (int step = 1; step <= 16; step++)
            {
                FloorController.LookAt(camera.Node.Position - new Vector3(way * 30 / camera.PixelsPerUnit, 0, 0));
                game.Until(() => !FloorController.IsCameraMove).Step(2);
                home = home with { X = home.X + (way * 30) };
                if (!Shows(plate) || label.IsAtHome) continue;
                slid++;
                Rect shown = FloatingGain.ShownOnScreen(plate)!.Value;
                if (Count(shown, room) > Count(home, room)) over.Add($"{name}'s at x {shown.X:0}-{shown.Right:0} after {step} drags");
            }
        }

        Assert.True(slid > 0, "no \"Off duty\" slid in from under the buttons");
        Assert.True(over.Count == 0, string.Join("; ", over));

        // How many of a place's middle and ends lie over the floor of a room other than its own.
        static int Count(Rect place, RoomEntity own) =>
            ((ReadOnlySpan<float>)[place.X, place.Centre.X, place.Right]).ToArray().Count(x => FloorUnder(new Vector2(x, place.Centre.Y), own) is not null);
    }

    // The third tower at night with its offices let, each brought 30 px at a time past the right-hand buttons and back: a tenant's
    // badge that slid along its back wall never stands over the hall's front desk, which rises behind the wall beside its corner.
    [GameFact]
    public void A_slid_badge_never_stands_over_the_halls_front_desk()
    {
        Driver game = Driver.StartInTower(setup => setup.MoveTo(3).Fill().At(23));
        Camera camera = Camera.Main!;
        WorldSprite[] desks = [.. Stage.ActiveNodes().Where(node => node.Name == "reception_desk" && node.Parent?.Name == "Indoors")
            .SelectMany(desk => desk.FindAllBelow<WorldSprite>()).Where(sprite => sprite.Sprite is not null)];
        Assert.NotEmpty(desks);
        (List<string> over, int slid) = ([], 0);
        foreach (string name in (string[])[Office_1, Office_2, Office_3, Office_4])
        {
            Node badge = RoomController.GetRoomEntity(name)!.LogoTrans.At("OverheatUI");
            ClearOfScreenEdges label = badge.Get<ClearOfScreenEdges>()!;
            game.LookAtRoom(name).Step(2);
            foreach (int way in (ReadOnlySpan<int>)[1, -1])
            {
                for (int step = 0; step < 12; step++)
                {
                    FloorController.LookAt(camera.Node.Position - new Vector3(way * 30 / camera.PixelsPerUnit, 0, 0));
                    game.Until(() => !FloorController.IsCameraMove).Step(2);
                    if (label.GivesWay || label.IsAtHome || FloatingGain.ShownOnScreen(badge.At("Plate")) is not { } shown) continue;
                    slid++;
                    if (desks.Any(desk => Screen(camera, desk.WorldBounds).Overlaps(shown))) over.Add($"{name}'s at x {shown.X:0}-{shown.Right:0}");
                }
            }
        }

        Assert.True(slid > 0, "no badge slid in from under the buttons");
        Assert.True(over.Count == 0, string.Join("; ", over));
    }

    // The first tower at night, the night visitor waiting and a cat with no shop sitting where pets wait, the offices by the gate
    // brought 30 px at a time under either side's buttons: an "Off duty" that slid along its room's front never lies over the cat or
    // her, and she waits apart from the cat, so that its find stands neither over her head nor her moon, nor her moon over it.
    [GameTheory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_slid_off_duty_never_lies_over_the_cat_or_the_night_visitor(int way)
    {
        Driver game = Driver.StartInTower(setup => setup.Stars(2).Fill().At(23)).SkipToHour(0).AwaitVisitor(VisitorId.Bat);
        const uint cat = 202101;
        GamePlayer.GetModel<PetModel>().AddNewPet(cat);
        game.Wait(1);
        Camera camera = Camera.Main!;
        EntityPet pet = PersonManager.GetEntityPet(cat)!;
        NPCPerson visitor = NpcEventMgr.GetNpc(VisitorId.Bat)!;
        Rect Figure(WorldSprite? body) => Screen(camera, body!.WorldBounds);
        PetInfo info = GamePlayer.GetModel<PetModel>().GetPetInfo(cat)!;
        info.DicAwardItem[Table<tBall>.TableKeys.First()] = info.Config().giftLimit;
        pet.RefreshAward();
        FloorController.LookAt(visitor.Root.Position);
        game.Until(() => !FloorController.IsCameraMove).Step(5);
        Rect moon = Drawn(visitor.bubbleMsg!.Node.At("bubble3/bg")), find = Drawn(pet.Root.At("Pet_Node/Canvas/ObjAward"));
        float head = camera.WorldToScreen(visitor.Root.At("Person_Node/Canvas").Position).X;
        Assert.False(find.Overlaps(moon) || (find.X < head && head < find.Right), $"the cat's find {find} stands over the night visitor's head at x {head:0} or her moon {moon}");
        Assert.False(moon.Overlaps(Figure(pet.Body)), $"her moon {moon} lies over the cat");

        (List<string> over, int slid) = ([], 0);
        foreach (string name in (string[])[Office_1, Office_2])
        {
            RoomEntity room = RoomController.GetRoomEntity(name)!;
            Node plate = room.offdutyTrans.At("Sign/Plate");
            ClearOfScreenEdges label = plate.Get<ClearOfScreenEdges>()!;
            game.LookAtRoom(name).Step(2);
            for (int step = 1; step <= 16; step++)
            {
                FloorController.LookAt(camera.Node.Position - new Vector3(way * 30 / camera.PixelsPerUnit, 0, 0));
                game.Until(() => !FloorController.IsCameraMove).Step(2);
                if (!Shows(plate) || label.IsAtHome) continue;
                slid++;
                Rect shown = FloatingGain.ShownOnScreen(plate)!.Value;
                if (shown.Overlaps(Figure(pet.Body))) over.Add($"{name}'s over the cat after {step} drags");
                if (shown.Overlaps(Figure(visitor.Body))) over.Add($"{name}'s over the night visitor after {step} drags");
            }
        }

        Assert.True(slid > 0, "no \"Off duty\" slid in from under the buttons");
        Assert.True(over.Count == 0, string.Join("; ", over));
    }

    private static Rect Drawn(Node sign) =>
        Rect.Between(UICanvas.ScreenPointOf(sign, sign.Rect.Area.Min), UICanvas.ScreenPointOf(sign, sign.Rect.Area.Max));

    private static bool Shows(Node plate) =>
        plate.ActiveInScene && !plate.Get<ClearOfScreenEdges>()!.GivesWay && FloatingGain.ShownOnScreen(plate) is not null;

    private static bool IsOver(RoomEntity room, Vector2 point) => room.roombox.Node.Get<HitBox>()!.Contains(Camera.Main!.ScreenToWorld(point));

    // The room other than the given one whose floor lies under a point of the screen.
    private static string? FloorUnder(Vector2 point, RoomEntity except) =>
        RoomController.DicRoomEntity.Values.FirstOrDefault(room => room != except && room.roombox.Node.ActiveInScene && IsOver(room, point))?.RoomData.RoomName;

    // The room other than the given one whose floor, or the glass that rises from it, a point of the screen lies over.
    private static string? SeenOver(Vector2 point, RoomEntity except)
    {
        for (float under = 0; under <= Glass * Camera.Main!.PixelsPerUnit; under += 2)
        {
            if (FloorUnder(point - new Vector2(0, under), except) is { } room) return room;
        }

        return null;
    }

    private static Rect Screen(Camera camera, Rect world) =>
        Rect.Between(camera.WorldToScreen(new Vector3(world.Min, 0)), camera.WorldToScreen(new Vector3(world.Max, 0)));
}
