/*
 * Tests how tutorial groups move from accepted to running to finished, driven by game events.
 * Begin loads a small set of groups, raises a park level change and returns the list of starts
 * heard from then on. Tests then emit events or build rooms and ask Guide for the state of each
 * group. A start carries a FinishCallback, through which a test reports success or failure in
 * place of the interface.
 */
using static Wexo.Tests.TestEstate;
using static Wexo.Tests.TestTower;

namespace Wexo.Tests;

public sealed class GuideModelTests
{
    /// <summary>
    /// A group with this formBuilding is not taken up at the start; it waits for the building to be
    /// reached or for another group to hand over to it.
    /// </summary>
    private const uint Later = 101202;

    private static GuideModel Guide => GamePlayer.GetModel<GuideModel>();

    [GameFact]
    public void A_group_starts_on_its_own_event_and_hands_over_to_the_next_when_it_succeeds()
    {
        var starts = Begin(
            new() { id = 1, keepEvent = GuideEvent.RoomBuilded, roomId = 102103, nextId = 2, itemLimit = [ItemId.Manual, 100, 1] },
            new() { id = 2, keepEvent = GuideEvent.RoomBuilded, roomId = 102105, formBuilding = Later });
        Give(ItemId.Manual, 30);
        // The right kind of event for the wrong room must start nothing.
        Build(RoomModel.Office_3);
        Assert.Empty(starts);

        Build(RoomModel.Office_2);
        // The 30 manuals held are topped up to the limit of 100, not increased by 100.
        Assert.Equal((100u, 0u), (BagController.GetItemCount(ItemId.Manual), BagController.GetStarNum()));
        // A failure must not hand over, so group 2 is not accepted until the same callback reports
        // success.
        Assert.Single(starts).FinishCallback!(1, LocalCode.FAILED);
        Assert.Empty(Guide.GuideData.AcceptedGuideGroupIds);

        starts[0].FinishCallback!(1, LocalCode.SUCCESS);
        Build(RoomModel.Office_4);
        Assert.Equal([1u, 2u], starts.Select(start => start.EventRecord!.TableData.id));
        Assert.True(Guide.IsFinished(1) && Guide.IsRunning(2));
    }

    [GameFact]
    public void A_group_with_a_view_needs_both_signals_and_is_broken_when_the_view_goes()
    {
        var starts = Begin(new tGuideGroup { id = 1, keepEvent = GuideEvent.StarChange, viewId = 16, completedIdOnStart = [9] });
        Signal(SomeViewStatusChange.Status.Showed);
        Assert.Empty(starts);
        EventEmitter.Emit(new StarChangeEvent());
        // Starting the group also marks 9 as finished. When the view is destroyed before the end,
        // both are undone, so that the group can start again.
        Assert.True(Guide.IsRunning(1) && Guide.IsFinished(9));

        Signal(SomeViewStatusChange.Status.Destory);
        Assert.False(Guide.IsRunning(1) || Guide.IsFinished(9));

        // This time the event comes before the view, which shows that the order of the two signals
        // does not matter.
        EventEmitter.Emit(new StarChangeEvent());
        Signal(SomeViewStatusChange.Status.Showed);
        Assert.Equal(2, starts.Count);
    }

    [GameFact]
    public void The_power_lesson_starts_when_the_room_panel_shows_its_power_button_and_for_no_other_node()
    {
        const uint PowerLesson = 1042;
        Driver game = Driver.StartInTower(tower => tower.Hold(ItemId.Cash, 9000));
        SystemSetting.Instance.UseGuide = true;
        game.OpenRoom(RoomModel.Office_1);

        var panel = (eVIEW_ID)Table<tGuideGroup>.Get(PowerLesson).viewId;
        // The event names the right panel but a different node, so a match on the view alone would
        // wrongly start the lesson.
        EventEmitter.Emit(new GuiLogicUINodeStatusChangeEvent { viewId = panel, changedUINode = game.Find("Titles"), status = true });
        Assert.False(Guide.IsRunning(PowerLesson));

        Floor.ReducePower(Floor.PowerLeft);
        game.Select(2).Until(() => Guide.IsRunning(PowerLesson), 2);
    }

    [GameFact]
    public void After_a_restart_waiting_groups_listen_again_and_interrupted_ones_are_settled()
    {
        // New rows are built on each call, for the first run and again for the restart.
        static tGuideGroup[] Groups() =>
        [
            new() { id = 1, keepEvent = GuideEvent.StarChange, breakRestartType = 2 },
            new() { id = 2, keepEvent = GuideEvent.HelicoterArrive, formBuilding = Later },
        ];

        // Group 3 starts together with group 1 but has no row after the restart, and it must then
        // appear in neither list.
        Begin([.. Groups(), new() { id = 3, keepEvent = GuideEvent.StarChange }]);
        EventEmitter.Emit(new StarChangeEvent());
        // This makes group 2 wait without starting it. After the restart only the helicopter event
        // is sent, so its listener must have been restored from the save.
        EventEmitter.Emit(new MoveBuildingEvent { buildingId = Later });
        Sandbox.Restart(() =>
        {
            Begin(Groups());
            EventEmitter.Emit(new HelicopterLandFinishEvent());
            Assert.Equal([1u], Guide.GuideData.FinishedGuideGroupIds);
            Assert.Equal([2u], Guide.GuideData.RunningGuideGroupIds);
        });
    }

    [GameFact]
    public void A_save_of_another_version_counts_the_tutorial_as_done()
    {
        Start(() => UseRows(new tGuideGroup { id = 1 }, new tGuideGroup { id = 2 }));
        Guide.AddGuideGroup(1, save: true);
        Guide.GuideData.version = "1.0";
        Guide.LoadGuideData();
        // Group 2 was never accepted, yet it counts as finished too: the version mismatch
        // completes the whole table, not just the groups in the save.
        Assert.True(Guide.IsFinished(1) && Guide.IsFinished(2));
        Assert.Empty(Guide.GuideData.AcceptedGuideGroupIds);
    }

    private static List<StartNewGuideGroupEvent> Begin(params tGuideGroup[] groups)
    {
        Start(() => UseRows(groups));
        Guide.LoadGuideData();
        EventEmitter.Emit(new ParkLevelChangeEvent());
        // Listening begins last, so starts caused by loading or by the park level change are not
        // in the list.
        return Hear<StartNewGuideGroupEvent, StartNewGuideGroupEvent>(start => start);
    }

    private static void Signal(SomeViewStatusChange.Status status) =>
        EventEmitter.Emit(new SomeViewStatusChange { ViewId = (eVIEW_ID)16, status = status });
}
