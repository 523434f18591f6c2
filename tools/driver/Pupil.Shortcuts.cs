namespace Wexo.Tools;

// The later groups of the tutorial are hours of play apart. These shortcuts bring each of them about.
public sealed partial class Pupil
{
    private const uint BeforeFirstStarTask = 80;
    private const uint HelicopterTask = 340;
    private const double LandingSeconds = 5;
    private const string MeetingRoom = "MeetingRoom_101";

    /// <summary>From the second office on, meets every other group.</summary>
    public void MeetLaterFeatures()
    {
        SkipThrough(BeforeFirstStarTask);
        game.Arrange(tower => tower.Stars(5).Build(RoomModel.Toilet_102));
        Listen().BuildMeetingRoom().EarnCrown().SkipThrough(HelicopterTask);
        game.Wait(LandingSeconds);
        Listen().RunOutOfPower().MoveOn();
    }

    /// <summary>Counts each main task up to that one as claimed, and hears what the tutorial has to say to it.</summary>
    public Pupil SkipThrough(uint taskId)
    {
        while (!Tasks.IsFinishTask(taskId))
        {
            Tasks.CompleteClaimedTask(Tasks.allTask[TaskLine.Main], Tasks.GetCurrentMainTaskId());
            Listen();
        }

        return this;
    }

    /// <summary>The room's building begins and ends, which opens achievements.</summary>
    private Pupil BuildMeetingRoom()
    {
        RoomController.NotifyBuildRoom_Start(MeetingRoom);
        RoomController.NotifyBuildRoom_End(MeetingRoom);
        return Listen();
    }

    /// <summary>The first tenant reaches its last level, with the tickets that its levels pay, as if each had been claimed.</summary>
    private Pupil EarnCrown()
    {
        game.Arrange(tower =>
        {
            uint tenant = GamePlayer.GetModel<RoomModel>().GetRoomData(RoomModel.Office_1)!.CompanyId;
            EnterpriseData company = GamePlayer.GetModel<CompanyModel>().Company(tenant);
            tCompany config = company.Config();
            if (config.Getlv_company_grade_rewards(company.CrownLvl) is [uint item, uint count])
            {
                uint earned = count * (uint)(config.expMax.Length - company.Lvl);
                tower.Hold(item, BagController.GetItemCount(item) + earned);
            }

            company.Lvl = config.expMax.Length;
            company.Exp = config.expMax[^1];
            company.ListAwardLvl.Clear();
        });
        return Listen();
    }

    private Pupil RunOutOfPower()
    {
        game.Arrange(tower => tower.UseUpPower(RoomModel.Office_2, RoomModel.Office_1));
        Listen();
        game.TapRoom(RoomModel.Office_1);
        return Listen();
    }

    private void MoveOn()
    {
        game.Arrange(tower =>
        {
            tower.MoveTo(2);
            EventEmitter.Emit(new MoveBuildingEvent { buildingId = Table<tRoomList>.At(1)!.id });
        });
        game.Wait(LandingSeconds);
        Listen();
    }
}
