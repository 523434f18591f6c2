/*
 * Tests how walking routes are named, looked up and recorded. FloorPathManager holds one static
 * library: Load fills it for a scene, and OnRelease empties it, so a lookup needs a Load before
 * it. The name test needs no library, while the seat and recorder tests work on the staged tower_1
 * scene instead.
 */
namespace Wexo.Tests;

public class FloorPathTests
{
    /// <summary>
    /// Anything but an exact name gives 0. Case counts, and digits are refused too, although 1201
    /// is the value of Office_2ToGate and an ordinary enum parse would accept it.
    /// </summary>
    [Theory]
    [InlineData("Office_1ToBeside401104", 21)]
    [InlineData("ManagerRoom_104ToOffice_6", 109)]
    [InlineData("ShuiDianFang_103ToMeetingRoom_111Door", 234)]
    [InlineData("Toilet_102_WorkPos1ToStaffEventPos", 318)]
    [InlineData("Office_2ToGate", 1201)]
    [InlineData("Beside401103ToGate", 2501)]
    [InlineData("CleanPatrolToGate", 10004)]
    [InlineData("Office_9ToBeside401101", 0)]
    [InlineData("office_1", 0)]
    [InlineData("1201", 0)]
    public void Only_an_exact_name_is_a_route(string name, int value) => Assert.Equal(value, (int)FloorPathManager.TypeNamed(name));

    [GameFact]
    public void Routes_are_found_by_their_exact_start_while_the_library_is_loaded()
    {
        Load("tower_1");
        int first = FloorPathManager.GetCommonPathIndex(EFloorPathType.Office_1);
        // The route after the office's first one starts at its second desk, and that starting
        // point is the key of the lookup below.
        Vector3 secondDesk = FloorPathManager.GetPathByIndex(first + 1)![0];

        Assert.Equal(first + 1, FloorPathManager.GetWorkPosToDoorPathIndex(EFloorPathType.Office_1, secondDesk));
        // Starts are compared without tolerance: a shift of 0.001 already finds no route.
        Assert.Equal(-1, FloorPathManager.GetWorkPosToDoorPathIndex(EFloorPathType.Office_1, secondDesk + new Vector3(0.001f, 0, 0)));
        Assert.Equal(-1, FloorPathManager.GetCommonPathIndex(EFloorPathType.Office_5));
        Assert.Equal(-1, FloorPathManager.GetCircleTotalCount());

        FloorPathManager.OnRelease();
        // After the release the count is 0, not the -1 it gives while this scene is loaded.
        Assert.Equal((-1, 0), (FloorPathManager.GetCommonPathIndex(EFloorPathType.Office_1), FloorPathManager.GetCircleTotalCount()));
        // An index kept from before the release must give null instead of throwing.
        Assert.Null(FloorPathManager.GetPathByIndex(first));
    }

    [GameFact]
    public void The_way_from_an_upper_office_to_a_shop_has_one_lift_ride_between_the_transfer_points()
    {
        Load("tower_2");
        Node points = Assets.Load<Node>("Scenes/tower_2").At("@Scene_Root/StaticScene/Translate");
        Vector3[] way = FloorPathManager.GetPathByIndex(FloorPathManager.GetCommonPathIndex(EFloorPathType.Office_5ToBeside401101))!;

        // Zipping the way with itself less its first point pairs each point with the next, and
        // just one of these steps may be a lift ride, from Translate2 to Translate1.
        var ride = Assert.Single(way.Zip(way.Skip(1)), step => FloorPathManager.IsLiftRide(step.First, step.Second));
        Assert.Equal((points.At("Translate2").Position, points.At("Translate1").Position), ride);
    }

    [GameFact]
    public void A_loaded_scenes_seats_refer_to_its_own_slots()
    {
        Node toilet = Stage.Load(Assets.Load<Node>("Scenes/tower_1")).Roots[0].At("StaticScene/Rooms/Toilet_102");
        List<PlaceFur> seats = toilet.At<PlaceEntry>("PlaceEntry").listPlaceFurs;

        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(seats);
        Assert.All(seats, seat => Assert.True(seat.targetTrans!.IsWithin(toilet)));
    }

    [GameFact]
    public void The_recorder_walks_each_mover_that_has_both_markers()
    {
        Node root = Stage.Load(Assets.Load<Node>("Scenes/tower_1")).Roots[0];
        (Node gate, Node stop) = (root.At("StaticScene/Gate"), root.At("CleanPatrol/1"));
        root.Add<SimulateCenter>();
        // The mover without an end comes first, so it must be skipped without keeping the recorder
        // from the second, whose walk is the single one recorded.
        foreach (Node? end in new[] { null, stop })
        {
            var mover = new Node("mover", root);
            mover.Add(new GridAgent { Graph = root.At<GridGraph>("Map/Grid") });
            mover.Add(new SimulateMove { transA = gate, transB = end, eFloorPath = EFloorPathType.CleanPatrol1 });
        }

        Sandbox.Until(() => SimulateController.listPathNode.Count > 0, 20);

        DataCommonPath walked = Assert.Single(SimulateController.listPathNode).dataCommonPath;
        Assert.Equal((DataPosInfo.Of(gate.Position), DataPosInfo.Of(stop.Position)), (walked.posA, walked.path[^1]));
        // More than the two ends must be recorded, so the points between them count as well.
        Assert.True(walked.path.Length > 10);
    }

    /// <summary>
    /// InitInfo reports through its callback, so the sandbox has to run until then before a route
    /// can be looked up.
    /// </summary>
    private static void Load(string scene)
    {
        bool isLoaded = false;
        FloorPathManager.InitInfo(scene, () => isLoaded = true);
        Sandbox.Until(() => isLoaded, 5);
    }
}
