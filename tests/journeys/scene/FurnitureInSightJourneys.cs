using SkiaSharp;

namespace Wexo.Tests;

/// <summary>What a tenant paid for stays in sight while the office works, whoever sits in front of it.</summary>
public class FurnitureInSightJourneys
{
    // About half. A worker covers a good part of the desk that he sits at, which is left out.
    private const float LeastShown = 0.5f;

    // The meeting rows measure while a company sits at the meeting table, whose seats may stand in front of an office's glass.
    [GameTheory]
    [InlineData(1, 1u, false)]
    [InlineData(3, 1u, false)]
    [InlineData(5, uint.MaxValue, false)]
    [InlineData(1, 1u, true)]
    [InlineData(2, 1u, true)]
    [InlineData(3, 1u, true)]
    [InlineData(4, 1u, true)]
    [InlineData(5, uint.MaxValue, true)]
    public void Every_piece_but_the_desks_shows_about_half_of_itself_or_more_over_the_seated_workers(int tower, uint level, bool inMeeting)
    {
        Driver game = Driver.StartInTower(setup => setup.MoveTo(tower).Fill(level).At(11));
        RoomEntity[] offices = [.. RoomController.DicRoomEntity.Values.Where(room => RoomController.IsOffice(room.RoomData))];
        EntityBase[] meeting = inMeeting ? AtTheMeetingTable(game) : [];
        List<string> hidden = [];
        foreach (RoomEntity room in offices)
        {
            string name = room.RoomData.RoomName;
            Camera.Main!.Size = 10;
            game.LookAtRoom(name);
            EntityBase[] staff = [.. PersonManager.GetList().Where(person => person.RoomName == name && !meeting.Contains(person))];
            if (!inMeeting)
            {
                Assert.Equal(room.furnitureTrans!.Children.Count(IsDesk), staff.Length);
                game.Until(() => staff.All(person => person.HasFlag(EntityFlag.work)), 600).Step(2);
            }

            Node[] covering = [.. staff.Where(person => person.HasFlag(EntityFlag.work)).Concat(meeting).Select(person => person.Root)];
            foreach (Node slot in room.furnitureTrans!.Children.Where(slot => !IsDesk(slot)))
            {
                if (slot.Children.Count == 0 || FurnitureSlots.ModelOf(slot.Children[0]) is not { ActiveInScene: true } model) continue;

                float shown = Shown(model, covering);
                if (shown < LeastShown) hidden.Add($"{name} {model.Name} {shown:0.00}");
            }
        }

        Assert.NotEmpty(offices);
        Assert.True(hidden.Count == 0, string.Join("\n", hidden));
    }

    // By day and at night, from the view of each office, no piece of it shows less than whole under what stands in the street before
    // the tower (its bus stop, lamps and bins) or under a room's "Off duty". The office's own walls and furniture, its people and the
    // other markers, which come and go, are left out.
    [GameTheory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    public void Every_piece_of_an_office_shows_whole_past_the_street_and_the_off_duty_plates(int tower, bool atNight)
    {
        const float Whole = 0.97f;
        Driver game = Driver.StartInTower(setup => setup.MoveTo(tower).Fill().At(atNight ? 23 : 11));
        if (atNight) game.SkipToHour(1);
        Node street = SceneLoader.Root.At("Dynamic/Struct");
        RoomEntity[] rooms = [.. RoomController.DicRoomEntity.Values];
        Node[] plates = [.. rooms.Select(room => room.offdutyTrans)];
        List<string> hidden = [];
        foreach (RoomEntity room in rooms.Where(room => RoomController.IsOffice(room.RoomData)))
        {
            string name = room.RoomData.RoomName;
            Camera.Main!.Size = 10;
            game.LookAtRoom(name).Step(2);
            if (atNight) Assert.True(room.offdutyTrans.ActiveInScene, $"{name} shows no Off duty at night");
            foreach (Node slot in room.furnitureTrans!.Children.Where(slot => !IsDesk(slot)))
            {
                if (slot.Children.Count == 0 || FurnitureSlots.ModelOf(slot.Children[0]) is not { ActiveInScene: true } model) continue;

                float shown = ShownPast(model, [street, .. plates]);
                if (shown < Whole) hidden.Add($"{name} {model.Name} {shown:0.00}");
            }
        }

        Assert.True(hidden.Count == 0, string.Join("\n", hidden));
    }

    /// <summary>How much of the piece shows with those things drawn, its texts too, of what shows without them, among the scene alone.</summary>
    private static float ShownPast(Node model, Node[] covering)
    {
        Node scene = SceneLoader.Root;
        bool Covers(Node node) => covering.Any(node.IsWithin);
        bool Aside(Node node) => !node.IsWithin(scene) || (node.FindAbove<UICanvas>() is not null && !Covers(node));
        bool Own(Node node) => node.IsWithin(model) && node.Name != IsoPiece.Ground;

        int shown = Changed(Aside, node => Aside(node) || Own(node), node => Aside(node) && !Covers(node));
        int whole = Changed(node => Aside(node) || Covers(node), node => Aside(node) || Covers(node) || Own(node), _ => true);
        return (float)shown / whole;
    }

    /// <summary>Waits until a company fills the first meeting room's table, and gives those sitting at it.</summary>
    private static EntityBase[] AtTheMeetingTable(Driver game)
    {
        EntityPlace place = PlaceManager.Places.First(place => place.Entry.placeType == EPlaceType.Meeting);
        game.Until(() => place.MeetingByRoom != "" && SeatedAt(place).Count() == Math.Min(place.Entry.Seating.Seats.Count, Wave(place)), 900);
        game.Step(2);
        return [.. SeatedAt(place)];
    }

    // The last tower's companies attend in waves.
    private static int Wave(EntityPlace place)
    {
        int staff = PersonManager.GetList().Count(person => person.RoomName == place.MeetingByRoom);
        return PersonManager.IsCrowdedTower ? (int)MathF.Ceiling(tGlobal.Value(GlobalId.MeetingAttendancePercent) / 100f * staff) : staff;
    }

    private static IEnumerable<EntityBase> SeatedAt(EntityPlace place) => PersonManager.GetList().OfType<EntityEmployee>()
        .Where(one => one.PlaceRoomName == place.RoomName && one.PlaceInteractFur.Seat != 0 && one.CurState?.StateType == StateType.Interact);

    /// <summary>How much of the piece still shows with the seated workers and the other furniture drawn, of what shows without them.</summary>
    private static float Shown(Node model, Node[] seated)
    {
        Node scene = SceneLoader.Root;
        bool Aside(Node node) => node.FindAbove<UICanvas>() is not null || (!node.IsWithin(scene) && !seated.Any(node.IsWithin));
        bool Own(Node node) => node.IsWithin(model) && node.Name != IsoPiece.Ground;
        bool Covers(Node node) => !node.IsWithin(model) && (seated.Any(node.IsWithin) || IsFurniture(node));

        int shown = Changed(Aside, node => Aside(node) || Own(node));
        int whole = Changed(node => Aside(node) || Covers(node), node => Aside(node) || Covers(node) || Own(node));
        return (float)shown / whole;
    }

    private static bool IsDesk(Node slot) => slot.Name.StartsWith($"{FloorModel._officeDeskId}_", StringComparison.Ordinal);

    private static bool IsFurniture(Node node) => node.Name == "furniture" || (node.Parent is { } parent && IsFurniture(parent));

    /// <summary>How many pixels the scene changes by when it is drawn without what the second rule hides too.</summary>
    internal static int Changed(Func<Node, bool> hides, Func<Node, bool> hidesMore, Func<Node, bool>? hidesText = null)
    {
        using SKBitmap with = Drawn(hides, hidesText), without = Drawn(hidesMore, hidesText);
        ReadOnlySpan<uint> a = Pixels(with), b = Pixels(without);
        int changed = 0;
        for (int i = 0; i < a.Length; i++)
        {
            if (a[i] != b[i]) changed++;
        }

        return changed;
    }

    /// <summary>Where on the screen, upwards from its foot, the scene changes when it is drawn without what the second rule hides too; null where it does not.</summary>
    internal static Rect? ChangedArea(Func<Node, bool> hides, Func<Node, bool> hidesMore)
    {
        using SKBitmap with = Drawn(hides, null), without = Drawn(hidesMore, null);
        ReadOnlySpan<uint> a = Pixels(with), b = Pixels(without);
        (int left, int right, int top, int bottom) = (int.MaxValue, int.MinValue, int.MaxValue, int.MinValue);
        for (int i = 0; i < a.Length; i++)
        {
            if (a[i] == b[i]) continue;
            (int x, int y) = (i % with.Width, i / with.Width);
            (left, right, top, bottom) = (Math.Min(left, x), Math.Max(right, x), Math.Min(top, y), Math.Max(bottom, y));
        }

        return left > right ? null : new Rect(left, with.Height - bottom - 1, right - left + 1, bottom - top + 1);
    }

    private static ReadOnlySpan<uint> Pixels(SKBitmap bitmap) => System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    private static SKBitmap Drawn(Func<Node, bool> hides, Func<Node, bool>? hidesText)
    {
        var bitmap = new SKBitmap((int)Display.Width, (int)Display.Height);
        using var canvas = new SKCanvas(bitmap);
        FrameRenderer.Render(canvas, null, hidesText ?? (_ => true), hides);
        return bitmap;
    }
}
