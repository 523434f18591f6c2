using static Wexo.Tests.TestTower;

namespace Wexo.Tests;

/// <summary>
/// What a player buys for a room shows where he looks for it: each piece of every room, at each of its levels, stands clear of what the
/// tower puts around its rooms, as the hall's sofas and plants and the street's lamps; and the ghost of every slot shows there when the
/// slot is chosen. A room's own glass and pieces, which a piece may stand behind by its layout, are measured elsewhere.
/// </summary>
public class PieceInSightJourneys
{
    // All but the odd pixel: a fan that peeps over the back of a sofa in the hall is lost against the glass.
    private const float LeastShown = 0.97f;

    // The hall's and the street's furniture, which come as pieces of the structure once the rooms stand.
    private const string StructurePieces = "Model/scene/Struct/";

    [GameTheory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Every_piece_of_every_room_shows_whole_at_every_level_past_the_hall_and_the_street(int tower)
    {
        Driver game = Driver.StartInTower(setup => setup.MoveTo(tower).At(11));
        string[] rooms = [.. Floor.Data.DicRoomData.Keys];
        uint top = rooms.SelectMany(Slots).Max(slot => LevelsOf(slot.Category));
        List<string> hidden = [];
        for (uint level = 1; level <= top; level++)
        {
            uint asked = level;
            game.Arrange(setup =>
            {
                foreach (string room in rooms) setup.Furnish(room, asked);
            }).Until(() => Driver.Scene.IsSceneComplete);
            foreach (string name in rooms)
            {
                RoomEntity room = RoomController.GetRoomEntity(name)!;
                LookClosely(game, name);
                foreach (FloorSlot slot in Slots(name).Where(slot => LevelsOf(slot.Category) >= asked))
                {
                    Node? model = FurnitureSlots.FindSet(room.furnitureTrans, slot.Category, slot.Index) is { } set ? FurnitureSlots.ModelOf(set) : null;
                    float shown = model is { ActiveInScene: true } ? Shown(model) : 0;
                    if (shown < LeastShown) hidden.Add($"{name} {slot.Category}_{slot.Index} at level {asked}: {shown:0.00}");
                }
            }
        }

        Assert.True(hidden.Count == 0, string.Join("\n", hidden));
    }

    [GameTheory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Every_slot_of_every_room_shows_its_ghost_whole_where_its_piece_will_stand(int tower)
    {
        Driver game = Driver.StartInTower(setup => setup.MoveTo(tower).Build([.. Floor.Data.DicRoomData.Keys]).At(11));
        game.Until(() => Driver.Scene.IsSceneComplete);
        List<string> hidden = [];
        foreach (string name in Floor.Data.DicRoomData.Keys)
        {
            RoomEntity room = RoomController.GetRoomEntity(name)!;
            LookClosely(game, name);
            foreach (FloorSlot slot in Slots(name))
            {
                SelectCurFurEvent select = EventCollection.selectCurFurEvent;
                (select.roomName, select.category, select.index, select.furprefabName) = (name, (int)slot.Category, (int)slot.Index, $"{slot.Category}_1");
                EventEmitter.Emit(select);
                Node set = FurnitureSlots.FindSet(room.furnitureTrans, slot.Category, slot.Index)!;
                game.Until(() => FurnitureSlots.ModelOf(set) is { ActiveInScene: true }).Step();
                float shown = Shown(FurnitureSlots.ModelOf(set)!);
                if (shown < LeastShown) hidden.Add($"{name} {slot.Category}_{slot.Index}: {shown:0.00}");
            }

            EventEmitter.Emit(EventCollection.recyclePreBuyEvent);
        }

        Assert.True(hidden.Count == 0, string.Join("\n", hidden));
    }

    // With the room's panel open, each slot chosen in it brings all that its piece, or its ghost, draws into the open ground above the
    // panel: under no side button, the clock, the event buttons or the top bar, even at the front corners of the widest offices.
    [GameTheory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    [InlineData(5, false)]
    [InlineData(2, true)]
    [InlineData(5, true)]
    public void Every_piece_chosen_in_the_room_panel_shows_clear_of_the_main_screens_parts(int tower, bool furnished)
    {
        Driver game = Driver.StartInTower(setup =>
        {
            setup.MoveTo(tower).At(11);
            foreach (string room in Floor.Data.DicRoomData.Keys)
            {
                if (furnished) setup.Furnish(room, uint.MaxValue);
                else setup.Build(room);
            }
        });
        game.Until(() => Driver.Scene.IsSceneComplete);
        Camera camera = Camera.Main!;
        Vector2 screen = new(Display.Width, Display.Height);
        List<string> under = [];
        IEnumerable<string> rooms = Floor.Data.DicRoomData.Keys.Where(name => RoomController.GetRoomEntity(name)?.furnitureTrans is not null);
        ChooseEverySlot(game, rooms, 2, (name, room, panel, slots, i, model) =>
        {
            Rect panelArea = UICanvas.ScreenRectOf(panel, panel.Rect.Area);
            if (FurnitureInSightJourneys.ChangedArea(node => !node.IsWithin(model), _ => true) is not { } drawn) return;

            // Only the screen's own edge may cut it where the piece is larger than the ground left open.
            Rect seen = Rect.Between(Vector2.Max(drawn.Min, Vector2.Zero), Vector2.Min(drawn.Max, screen));
            if (FixedPart.ShiftClear(seen.Grown(-1), Rect.Between(Vector2.Zero, screen)) != Vector2.Zero || seen.Y < panelArea.Top
                || seen.Width < drawn.Width - 1 || seen.Height < drawn.Height - 1)
            {
                under.Add($"{name} {slots[i].Category}_{slots[i].Index}: drawn at {drawn} over the panel's top {panelArea.Top}");
            }
        });

        Assert.True(under.Count == 0, string.Join("\n", under));
    }

    // Each slot chosen in the room panel shows its piece clear of the labels and buttons of other rooms, as the Build button of the
    // office behind that slides down from under the top bar, and leaves none of the room's other pieces cut by a side button or the
    // clock: each stands a gap clear of them or off the screen, at both ends of the widest offices, between rooms still to build.
    [GameTheory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Every_piece_chosen_in_the_room_panel_leaves_the_rooms_other_pieces_uncut_and_no_other_rooms_button_over_it(int tower)
    {
        Driver game = Driver.StartInTower(setup =>
        {
            setup.MoveTo(tower).At(11);
            foreach (string room in Floor.Data.DicRoomData.Keys.Where(room => !IsOddOffice(room))) setup.Furnish(room, uint.MaxValue);
        });
        game.Until(() => Driver.Scene.IsSceneComplete);
        Vector2 screen = new(Display.Width, Display.Height);
        List<string> faults = [];
        int looked = 0;
        IEnumerable<string> rooms = Floor.Data.DicRoomData.Keys.Where(name => RoomController.GetRoomEntity(name) is { furnitureTrans: not null, RoomData.IsBuilt: true });
        ChooseEverySlot(game, rooms, 3, (name, room, panel, slots, i, chosen) =>
        {
            if (i == 0) looked++;
            float panelTop = UICanvas.ScreenRectOf(panel, panel.Rect.Area).Top;
            string slot = $"{name} {slots[i].Category}_{slots[i].Index}";
            if (FurnitureInSightJourneys.ChangedArea(node => !node.IsWithin(chosen), _ => true) is { } drawn
                && ClearOfScreenEdges.OfAnotherRoomWithin(drawn.Grown(-1), room.roombox.Node.Get<HitBox>()))
            {
                faults.Add($"{slot}: another room's label lies over it at {drawn}");
            }

            List<Rect> parts = [];
            FixedPart.AddDrawnBeside(parts, screen.X / 2);
            foreach (FloorSlot other in slots.Where(other => other != slots[i]))
            {
                if (FurnitureSlots.FindSet(room.furnitureTrans, other.Category, other.Index) is not { } otherSet
                    || FurnitureSlots.ModelOf(otherSet) is not { ActiveInScene: true } model
                    || FurnitureInSightJourneys.ChangedArea(node => !node.IsWithin(model), _ => true) is not { } shown)
                {
                    continue;
                }

                var seen = Rect.Between(new Vector2(shown.X, MathF.Max(shown.Y, panelTop)), shown.Max);
                if (seen.Height > 1 && parts.Find(part => part.Overlaps(seen.Grown(-1))) is { Width: > 0 } part)
                {
                    faults.Add($"{slot} chosen: {other.Category}_{other.Index} at {shown} is cut by {part}");
                }
            }
        });

        Assert.True(looked > 4 && faults.Count == 0, $"{looked} rooms looked at\n" + string.Join("\n", faults));
    }

    /// <summary>
    /// Opens the panel of each room and chooses its slots one by one, each looked at once its piece shows and the camera has settled on
    /// it, some frames later; then closes the panel.
    /// </summary>
    private static void ChooseEverySlot(Driver game, IEnumerable<string> rooms, int settleFrames, Action<string, RoomEntity, Node, FloorSlot[], int, Node> look)
    {
        foreach (string name in rooms)
        {
            RoomEntity room = RoomController.GetRoomEntity(name)!;
            game.OpenRoom(name).Until(RoomPlay.Panel);
            Node panel = UIManager.GetView<UIRoomInfoView>()!.Content;
            FloorSlot[] slots = [.. Slots(name)];
            for (int i = 0; i < slots.Length; i++)
            {
                EventCollection.changeFurIndexEvent.index = i;
                EventEmitter.Emit(EventCollection.changeFurIndexEvent);
                Node set = FurnitureSlots.FindSet(room.furnitureTrans, slots[i].Category, slots[i].Index)!;
                game.Until(() => FurnitureSlots.ModelOf(set) is { ActiveInScene: true }).Step(2).Until(() => !FloorController.IsCameraMove)
                    .Step(settleFrames);
                look(name, room, panel, slots, i, FurnitureSlots.ModelOf(set)!);
            }

            game.ClosePanel().Gone(RoomPlay.Panel);
        }
    }

    private static bool IsOddOffice(string room) =>
        room.StartsWith("Office_", StringComparison.Ordinal) && int.Parse(room["Office_".Length..], System.Globalization.CultureInfo.InvariantCulture) is var n && n % 2 == 1 && n > 1;

    private static IEnumerable<FloorSlot> Slots(string room) => Floor.Data.DicRoomData[room].RoomConfig().floor_list.Select(FloorSlot.Of);

    private static uint LevelsOf(uint category) => (uint)Table<tFurniture>.TableValues.Count(row => row.furniture_id == (int)category);

    private static void LookClosely(Driver game, string room)
    {
        Camera.Main!.Size = 10;
        game.LookAtRoom(room).Step(2);
    }

    /// <summary>How much of the piece shows past what the tower stands around its rooms, of what it draws on its own.</summary>
    private static float Shown(Node model)
    {
        static bool Covers(Node node) => node.Name.StartsWith(StructurePieces, StringComparison.Ordinal) || (node.Parent is { } parent && Covers(parent));
        bool Own(Node node) => node.IsWithin(model) && node.Name != IsoPiece.Ground;

        int shown = FurnitureInSightJourneys.Changed(node => !Covers(node) && !Own(node), node => !Covers(node));
        int whole = FurnitureInSightJourneys.Changed(node => !Own(node), _ => true);
        return whole == 0 ? 0 : (float)shown / whole;
    }
}
