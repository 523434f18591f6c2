using Wexo.Tools;
using static Wexo.Tests.PeopleTower;
using static Wexo.Tests.PeopleWatch;

namespace Wexo.Tests;

/// <summary>Whole working weeks in towers where every room is built and let, with a fixer and a cleaner on the staff.</summary>
public class TenDayJourneys
{
    private const int Days = 10;
    private const double LongestPhaseSeconds = 900;

    /// <summary>Every phase change also gives the people time to finish what they were doing.</summary>
    private const double SettlingSeconds = 200;

    [TenDayTheory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Ten_days_in_a_full_tower_leave_nobody_stranded_and_nothing_held_in_vain(int number)
    {
        Driver game = StartDay(tower =>
        {
            tower.MoveTo(number).Fill().FinishTasks(Wear, Cleaning, Repairs, StaffEvents);
            foreach (uint level in Table<tRoomList>.At(number - 1)!.storeList) tower.OpenShop(Table<tSurroundingLevel>.Get(level).type);
        });
        PostStaff();
        var seen = new Sightings();

        for (int day = 0; day < Days; day++)
        {
            game.Until(() => !GameTimeManager.IsDay(), LongestPhaseSeconds).Wait(SettlingSeconds);
            AssertEveryoneIsWhereTheirHoursSay();
            Assert.All(PlaceManager.Places, place => Assert.Equal("", place.MeetingByRoom));
            AssertNothingIsHeldInVain();
            AssertNoShopHoldsAnythingInVain();
            AssertNoRoomWaitsInVain();

            game.Until(GameTimeManager.IsDay, LongestPhaseSeconds).Wait(SettlingSeconds);
            AssertEveryoneIsWhereTheirHoursSay();
            AssertNothingIsHeldInVain();
            AssertNoShopHoldsAnythingInVain();
            AssertNoRoomWaitsInVain();

            // Once in the middle of a working day, as a trip to another tower would, the scene is taken down and built again.
            if (day != Days / 2) continue;
            game.Arrange(_ => { });
            PostStaff();
        }

        Assert.True(seen.Meetings > Days / 2, $"only {seen.Meetings} meetings were held");
        Assert.True(seen.Services > 0, "nothing broke down or got dirty");
        Assert.True(seen.Customers > 0, "no shop had a customer");
        Assert.True(seen.StaffEvents > 1, $"only {seen.StaffEvents} staff events happened: one may block the rest");
    }

    private static uint Wear => 260;

    private static uint Cleaning => FloorModel.id9006;

    private static uint Repairs => FloorModel.id9007;

    private static uint StaffEvents => tGlobal.Value(GlobalId.StaffEventsTask);

    /// <summary>Those off duty have gone home; those on duty are in the tower. A staff event is only ever had by one who is there.</summary>
    private static void AssertEveryoneIsWhereTheirHoursSay() => Assert.All(Employees, employee =>
    {
        string who = $"{employee.Root.Name} of {employee.RoomName} at {employee.Root.Position}: {string.Join(' ', employee.Flags)}";
        Assert.True(employee.HasFlag(EntityFlag.offDuty) == employee.HasFlag(EntityFlag.outScene), who);
        Assert.True(employee.HasFlag(EntityFlag.staffEvent) == StaffEventLogic.GetStaffEventInfo(employee.UId) is not null, who);
        Assert.False(employee.HasFlag(EntityFlag.staffEvent) && employee.HasFlag(EntityFlag.outScene), who);
    });

    private static void PostStaff()
    {
        PostFixer();
        PostCleaner();
        PostShopServers();
    }

    /// <summary>Gives each shop that has a job of its own one member of staff, who serves customers without the player's help.</summary>
    private static void PostShopServers()
    {
        foreach ((uint id, BesideEntity shop) in BesideManager.DicEntity)
        {
            if (Table<tManager>.TableValues.FirstOrDefault(row => row.location is [2, var at, ..] && at == id) is not { } row) continue;

            var info = new PEInfo { Id = row.id, Lvl = 1 };
            EntityPE server = (EnumDefine.EPEJobType)row.type switch
            {
                EnumDefine.EPEJobType.Canteen => new EntityCanteen { Info = info },
                EnumDefine.EPEJobType.Coffee => new EntityCoffee { Info = info },
                EnumDefine.EPEJobType.Gamer => new EntityGamer { Info = info },
                EnumDefine.EPEJobType.Gym => new EntityGym { Info = info },
                _ => new EntityPark { Info = info },
            };
            Post(server, shop.BesideRoomData.RoomName(), shop.TransPE);
            shop.BesideRoomData.ListPEId[0] = info.Id;
            shop.ListEntityPreson.Add(server);
        }
    }

    /// <summary>Whoever queues at a shop or holds one of its seats is a customer of that shop.</summary>
    private static void AssertNoShopHoldsAnythingInVain()
    {
        foreach ((uint id, BesideEntity shop) in BesideManager.DicEntity)
        {
            if (shop.BesideEntry is not { } entry) continue;

            EntityEmployee[] customers = [.. Employees.Where(employee => employee.HasFlag(EntityFlag.onBeside) && employee.BesideId == id)];
            Assert.All(entry.ListQueuePerson, queued => Assert.Contains(queued, customers));
            Assert.Equal(customers.Count(customer => customer.PlaceInteractFur.Seat != 0), entry.Seating.Seats.Count(seat => !seat.isEmpty));
        }
    }

    /// <summary>A room that has called for staff, or is being served, has somebody on the way or at work in it.</summary>
    private static void AssertNoRoomWaitsInVain()
    {
        EntityProperty[] staff = [.. PersonManager.GetList().OfType<EntityProperty>()];
        foreach (RoomData room in GamePlayer.GetModel<FloorModel>().Data.DicRoomData.Values)
        {
            bool isCalling = RoomController.IsRequestRoom(room.RoomName)
                || RoomController.GetFixingBrokenState(room.RoomName) == FixingState.InService;
            bool isByHand = RoomController.GetRoomEntity(room.RoomName) is { IsManualRep: true };
            if (!isCalling || isByHand) continue;

            Assert.True(room.BrokenId != 0, $"{room.RoomName} waits with nothing to mend");
            Assert.Contains(staff, worker => worker.ServiceRoomName == room.RoomName);
        }
    }

    /// <summary>Counts, frame by frame, the meetings that begin and the services that staff take on.</summary>
    private sealed class Sightings
    {
        private readonly HashSet<string> _meetingsOn = [];
        private readonly HashSet<uint> _serving = [];
        private readonly HashSet<uint> _shopping = [];
        private readonly HashSet<uint> _troubled = [];

        public Sightings() => GlobalAdaptor.Instance.monoAdaptor.lateUpdate += _ => Look();

        public int Meetings { get; private set; }

        public int Services { get; private set; }

        public int Customers { get; private set; }

        public int StaffEvents { get; private set; }

        private void Look()
        {
            foreach (EntityPlace place in PlaceManager.Places)
            {
                if (place.MeetingByRoom == "") _meetingsOn.Remove(place.RoomName);
                else if (_meetingsOn.Add(place.RoomName)) Meetings++;
            }

            foreach (EntityProperty worker in PersonManager.GetList().OfType<EntityProperty>())
            {
                if (!worker.HasFlag(EntityFlag.propertyService)) _serving.Remove(worker.UId);
                else if (_serving.Add(worker.UId)) Services++;
            }

            foreach (EntityEmployee employee in Employees)
            {
                if (!employee.HasFlag(EntityFlag.besideOrder)) _shopping.Remove(employee.UId);
                else if (_shopping.Add(employee.UId)) Customers++;

                if (!employee.HasFlag(EntityFlag.staffEvent)) _troubled.Remove(employee.UId);
                else if (_troubled.Add(employee.UId)) StaffEvents++;
            }
        }
    }
}
