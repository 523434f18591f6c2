using Wexo.Tools;
using static Wexo.Tests.PeopleWatch;

namespace Wexo.Tests;

public class OtherPeopleJourneys
{
    [GameFact]
    public void The_mission_visitor_walks_in_waits_and_walks_out_for_good()
    {
        Driver game = Driver.StartInTower();
        PersonManager.CreateSpecialMissionNPC(Table<tRole>.TableKeys.First());
        game.Until(PersonManager.CheckSPNpcInScene);
        EntitySPNPC visitor = PersonManager.All<EntitySPNPC>(EntityType.SPNPC).Single();
        game.Until(() => Is(visitor, StateType.Path)).Until(() => Is(visitor, StateType.Idle));
        Assert.Equal(StoreManager.GetPath(EStorePath.SPPath)!.Waypoints[^1].Position, visitor.Root.Position);

        PersonManager.SetSpecialMissionNPCLeave();
        game.Until(() => !PersonManager.CheckSPNpcInScene());
    }

    [GameFact]
    public void The_quiz_visitor_dances_while_a_quiz_is_ready_even_if_it_was_ready_when_it_came()
    {
        Driver game = Driver.StartInTower();
        EntityQuizNPC? visitor = null;
        PersonManager.CreateQuizNPC(made => (visitor = made).NotifyRefreshBubble((int)QuizStatus.Quiz));
        game.Wait(1);
        Assert.Equal(EPersonAni.dance, visitor?.CurAni);

        visitor?.NotifyRefreshBubble((int)QuizStatus.Idle);
        Assert.Equal(EPersonAni.idle, visitor?.CurAni);
    }

    [GameFact]
    public void A_person_whose_template_arrives_after_the_scene_has_gone_is_dropped()
    {
        Driver game = Driver.StartInTower();
        bool hasCome = false;
        PersonManager.CreateQuizNPC(_ => hasCome = true);
        game.Arrange(_ => { }).Wait(1);
        Assert.False(hasCome);
    }

    [GameFact]
    public void A_pet_shows_its_own_gift_and_nobody_elses()
    {
        Driver game = Driver.StartInTower();
        uint petId = Table<tPets>.TableKeys.First();
        PersonManager.CreatePetEntity(petId);
        game.Wait(1);
        Node mark = PersonManager.GetEntityPet(petId)!.Root.At("Pet_Node/Canvas/ObjAward");

        EventEmitter.Emit(new RefreshPetAwardEvent { petId = petId + 1, isAward = true });
        Assert.False(mark.Active);
        EventEmitter.Emit(new RefreshPetAwardEvent { petId = petId, isAward = true });
        Assert.True(mark.Active);
    }

    [GameFact]
    public void A_company_shows_six_work_pops_at_once_queues_twenty_and_drops_the_rest()
    {
        var shown = TestTower.Hear((EmployeeWorkStatePopEvent pop) => pop.uid);
        for (uint uid = 1; uid <= 27; uid++) PersonManager.EnqueueEmployeeWorkStatePop(1, uid);
        Assert.Equal(6, shown.Count);

        for (int i = 0; i < 30; i++) PersonManager.RefreshEnqueueEmployeeWorkStatePop(1);
        Assert.Equal(Enumerable.Range(1, 26).Select(uid => (uint)uid), shown);
    }
}
