/*
 * Sets up a working day in the tower and supplies the ways to disturb it: sending employees to the
 * toilet, breaking a room and posting staff. StartDay comes first, because the other methods act
 * on the tower that is then running. The Post methods wait until the worker is on duty, whereas
 * Break and SendToToilet only set things going and leave the test to step the game.
 */
using Wexo.Tools;

namespace Wexo.Tests;

/// <summary>A running tower under <see cref="PeopleWatch"/>, and ways to make things happen in it.</summary>
public static class PeopleTower
{
    public const string Office = RoomModel.Office_1;
    public const string Toilet = RoomModel.Toilet_102;
    public const string MeetingRoom = RoomModel.MeetingRoom_101;
    public const string PowerRoom = RoomModel.ShuiDianFang_103;

    /// <summary>Starts in working hours, with everybody at their desks.</summary>
    public static Driver StartDay(Action<TowerSetup> arrange, int hour = 9)
    {
        // The hour and the arrangement come before the watch starts, so people being put in place
        // are not taken for people who jump.
        Driver game = Driver.StartInTower().SkipToHour(hour).Arrange(arrange);
        PeopleWatch.Start();
        game.Wait(2);
        // A check of all employees is also true when there are none, so the wait of 2 above gives
        // them time to appear. Someone already out on an errand counts as having arrived.
        return game.Until(() => PeopleWatch.Employees.All(one => one.HasAnyFlag(EntityFlag.work, EntityFlag.onAction)), 120);
    }

    public static EntityPlace Place(string room) => PlaceManager.GetEntityPlace(room)!;

    /// <summary>
    /// The flags must be set before the notice, so that the employee is already marked as queueing
    /// for the toilet when he is told of the place. The toilet must have been furnished.
    /// </summary>
    public static void SendToToilet(params EntityEmployee[] employees)
    {
        foreach (EntityEmployee employee in employees)
        {
            employee.AddFlag(EntityFlag.onToilet);
            employee.AddFlag(EntityFlag.startToQueue);
            employee.NotifyReadyToPlace(Place(Toilet));
        }
    }

    /// <summary>
    /// Writes the breakdown straight into the room's data. A BrokenId of 0 stands for a sound room,
    /// and that is what the tests wait for after a repair.
    /// </summary>
    public static void Break(string room, EnumDefine.EBrokenType kind)
    {
        TestTower.Room(room).BrokenId = (uint)kind;
        TestTower.Room(room).BrokenStartTime = DateTimeExtensions.NowSeconds();
    }

    /// <summary>Puts a member of staff at the first post of a room or a shop.</summary>
    public static T Post<T>(T staff, string room, Node posts) where T : EntityPE
    {
        staff.Info.SetSettleInfo(room, 0);
        staff.EntityType = PropertyPersonController.EntityTypeByPEJobType((EnumDefine.EPEJobType)staff.Config.type);
        staff.RoomName = room;
        // The entity is furnished in the callback, once its body exists, so it has no position
        // before then.
        PersonManager.Create(PersonManager.CharacterPath(staff.Config.character), staff, _ =>
        {
            Node post = posts.Children[0];
            staff.InitAtbAndSkill();
            // The post gives the place to stand and its first child the second position; the other
            // two are left at zero.
            staff.SetWorkPos([post.Position, post.Children[0].Position, default, default], 1);
            staff.AddFlag(EntityFlag.onDuty);
            staff.Root.Position = post.Position;
            staff.ChangToWorkState();
        });
        Sandbox.Until(() => staff.HasFlag(EntityFlag.work), 5);
        return staff;
    }

    /// <summary>
    /// Takes the first manager of that job, so two calls for the same job give the same id. A test
    /// that needs two different workers must make the second itself.
    /// </summary>
    public static PEInfo Hire(EnumDefine.EPEJobType job) =>
        new() { Id = Table<tManager>.TableValues.First(row => row.type == (int)job).id, Lvl = 1 };

    public static EntityProperty PostFixer() => PostWorker(EnumDefine.EPEJobType.Fixer, PowerRoom);

    public static EntityProperty PostCleaner() => PostWorker(EnumDefine.EPEJobType.Cleaner, Toilet);

    private static EntityProperty PostWorker(EnumDefine.EPEJobType job, string roomName)
    {
        RoomEntity room = RoomController.GetRoomEntity(roomName)!;
        EntityProperty worker = Post(new EntityProperty { Info = Hire(job) }, roomName, room.RoomTrans.At("PEPos"));
        // Post does not enter the worker in the room's list, so it is done here.
        room.ListEntityPreson.Add(worker);
        return worker;
    }
}
