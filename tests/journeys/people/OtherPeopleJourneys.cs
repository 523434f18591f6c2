/*
 * Follows the tower's people who are neither customers nor posted staff: visitors, a pet, desk
 * persons, a guard and a random walker. A test creates its person through PersonManager, which
 * hands the entity over in a later callback, so it waits for the arrival before looking at it.
 * From there it raises events or taps bubbles and checks what is shown. Some tests also count
 * event listeners before and after, to show that a removed person lets go of its subscription.
 * Make and Listeners serve these tests; PeopleWatch lends only its state check here.
 */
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
        // Path has to be seen before Idle, so that standing still before the walk is not taken for
        // the arrival.
        game.Until(() => Is(visitor, StateType.Path)).Until(() => Is(visitor, StateType.Idle));
        // The visitor must stop exactly on the last waypoint of the path.
        Assert.Equal(StoreManager.GetPath(EStorePath.SPPath)!.Waypoints[^1].Position, visitor.Root.Position);

        PersonManager.SetSpecialMissionNPCLeave();
        game.Until(() => !PersonManager.CheckSPNpcInScene());
    }

    [GameFact]
    public void The_quiz_visitor_dances_while_a_quiz_is_ready_even_if_it_was_ready_when_it_came()
    {
        Driver game = Driver.StartInTower();
        EntityQuizNPC? visitor = null;
        // The quiz is announced inside the creation callback, the earliest moment at which the
        // visitor exists. That is the case of a quiz that was ready before it came.
        PersonManager.CreateQuizNPC(made => (visitor = made).NotifyRefreshBubble((int)QuizStatus.Quiz));
        game.Wait(1);
        // A visitor that never arrived has no animation to compare, so this fails for it too.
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
        // The empty arrangement is made for the change of scene alone, between the request and the
        // template's arrival. The wait then gives a late callback its chance to come.
        game.Arrange(_ => { }).Wait(1);
        Assert.False(hasCome);
    }

    // The bubble follows what the pet holds, with or without a store to take it to.
    [GameTheory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_pet_shows_its_own_gift_whenever_it_holds_one(bool hasFound, bool hasStore)
    {
        Driver game = Driver.StartInTower(tower => tower.MoveTo(2).Stars(7).Fill().At(10)).StartMall();
        if (hasStore) game.BuildStore(Driver.NoodleStore);
        uint petId = Table<tPets>.TableKeys.First();
        var pets = GamePlayer.GetModel<PetModel>();
        pets.AddNewPet(petId);
        game.Wait(1);
        PetInfo pet = pets.GetPetInfo(petId)!;
        // Written straight into the pet's data, so nothing tells the bubble; it has to find out
        // when RefreshAward reads the data further down.
        if (hasFound) pet.DicAwardItem[Table<tBall>.TableKeys.First()] = pet.Config().giftLimit;
        Node mark = PersonManager.GetEntityPet(petId)!.Root.At("Pet_Node/Canvas/ObjAward");

        // An event for another pet's id must leave this bubble alone. The next two carry its own
        // id and switch it on and off, whatever the pet holds.
        EventEmitter.Emit(new RefreshPetAwardEvent { petId = petId + 1, isAward = true });
        Assert.False(mark.Active);
        EventEmitter.Emit(new RefreshPetAwardEvent { petId = petId, isAward = true });
        Assert.True(mark.Active);
        EventEmitter.Emit(new RefreshPetAwardEvent { petId = petId, isAward = false });
        Assert.False(mark.Active);
        // The last event left the bubble off, so with a gift this must switch it on again from the
        // data, and without one leave it off.
        PersonManager.GetEntityPet(petId)!.RefreshAward();
        Assert.Equal(hasFound, mark.Active);
        Assert.Equal(hasFound, pets.DetectOnePet(pet));
    }

    [GameFact]
    public void A_company_shows_six_work_pops_at_once_queues_twenty_and_drops_the_rest()
    {
        var shown = TestTower.Hear((EmployeeWorkStatePopEvent pop) => pop.uid);
        // Of the 27 pops, 1 to 6 are shown at once, 7 to 26 wait, and 27 finds the queue full.
        for (uint uid = 1; uid <= 27; uid++) PersonManager.EnqueueEmployeeWorkStatePop(1, uid);
        Assert.Equal(6, shown.Count);

        // Thirty refreshes are more than the twenty waiting pops need, so the queue is drained and
        // a 27th pop would show itself if it had been kept. The order shown must be the order of
        // arrival.
        for (int i = 0; i < 30; i++) PersonManager.RefreshEnqueueEmployeeWorkStatePop(1);
        Assert.Equal(Enumerable.Range(1, 26).Select(uid => (uint)uid), shown);
    }

    [GameFact]
    public void A_secretary_at_work_offers_the_oldest_message_whose_scene_names_the_firm_and_room_and_clears_it()
    {
        Driver game = Driver.StartInTower(tower => tower.MoveTo(2).At(10));
        var dialogs = GamePlayer.GetModel<DialogModel>();
        tCompany company = Table<tCompany>.TableValues.First();
        // The message is there before the secretary is, and still her bubble stays hidden, as she
        // does not have the work flag yet.
        dialogs.SecretaryReceiveMessage("secretary_warning_max", true, company.id, RoomModel.Office_1);
        EntitySimple secretary = Make(EntityType.Secretary);
        Node bubble = secretary.bubbleMsg!.npcBubble;
        Assert.False(bubble.Active);

        secretary.AddFlag(EntityFlag.work);
        // The flag is set first, because the bubble is decided again when this event is raised.
        EventEmitter.Emit(EventCollection.refreshSecretaryDialogEvent);
        Assert.True(bubble.Active);
        Assert.Equal("exclaim", bubble.At<Image>("bg/Icon").Sprite?.Name); // a word for the player, not a gift

        game.Tap(bubble.FindBelow<EventAdaptor>()!.Node).Settle().Expect("ImgBg/Tmp", LanguageUtility.ToWords(company.company_name));
        Assert.False(dialogs.HasSecretaryDialog());
        Assert.False(bubble.Active);

        // Counted while she still listens, so her removal must lower the number by exactly one.
        // Half a second is allowed for the removal to be carried through.
        int listeners = Listeners<RefreshSecretaryDialogEvent>();
        PersonManager.RemoveEntity(secretary);
        game.Wait(0.5);
        Assert.Equal(listeners - 1, Listeners<RefreshSecretaryDialogEvent>());
    }

    [GameFact]
    public void The_offline_manager_tells_once_how_long_time_away_pays()
    {
        const uint Manager = 201105;
        Driver game = Driver.StartInTower();
        // The hire is entered both in the tower's data and in the employee model, and before the
        // manager is made, since his bubble is expected to be up as soon as he stands there.
        TestTower.Floor.Data.HireOfflineManager = new Vector2(Manager, 0);
        GamePlayer.GetModel<ShopEmployeeModel>().GetNewShopEmployee(Manager);
        EntitySimple manager = Make(EntityType.OfflineManager);
        Node bubble = manager.bubbleMsg!.npcBubble;
        Assert.True(bubble.Active);
        Assert.Equal("exclaim", bubble.At<Image>("bg/Icon").Sprite?.Name);

        // The time he names is the sum of the offline limit from the employees' properties and the
        // base seconds: 3600 and 7200 would make 10800. The fraction is cut off before it is
        // formatted.
        float limit = ShopEmployeeModel.ShopEmployeePropertys[EnumDefine.ValueProperty.OfflineLimit] + tGlobal.Value(GlobalId.BaseOfflineSeconds);
        game.Tap(bubble.FindBelow<EventAdaptor>()!.Node).Settle();
        Assert.True(GamePlayer.GetModel<DialogModel>().HasOfflineDialog());
        // The expected text is a pattern, hence the escaped full stop.
        game.Tap("UIDialogView/BtnClick").Expect("ImgBg/Tmp", $"coming {DisaplyString.Format((long)limit)} longer\\.");
        while (game.IsVisible("UIDialogView/BtnClick")) game.Tap("UIDialogView/BtnClick").Wait(0.3);
        Assert.False(bubble.Active);

        // A second manager made after the talk has nothing left to tell, which shows that the
        // telling is remembered outside the entity.
        Assert.False(Make(EntityType.OfflineManager).bubbleMsg!.npcBubble.Active);
    }

    [GameFact]
    public void A_guard_stands_idle_where_he_is_put_for_want_of_circle_routes_and_leaves_no_listener_behind()
    {
        Driver game = Driver.StartInTower();
        // Taken before the guard exists, so that his own subscription shows as one more and its
        // end as the same number again.
        int listeners = Listeners<CallGuardEvent>();
        PersonManager.CreateRandomWalk(0, BossLook.Model);
        game.Until(() => PersonManager.All<EntityGuard>(EntityType.Guard).Any());
        EntityGuard guard = PersonManager.All<EntityGuard>(EntityType.Guard).Single();
        Vector3 start = guard.Root.Position;
        Assert.Equal(listeners + 1, Listeners<CallGuardEvent>());

        EventEmitter.Emit(new CallGuardEvent());
        // Long enough for a guard who had heeded the call or found a route to be seen away from
        // his start.
        game.Wait(12);
        Assert.True(Is(guard, StateType.Idle));
        Assert.Equal(start, guard.Root.Position);
        Assert.False(guard.IsToCatchNegativeNpc());

        PersonManager.RemoveEntity(guard);
        game.Wait(0.5);
        Assert.Equal(listeners, Listeners<CallGuardEvent>());
    }

    [GameFact]
    public void A_random_walker_sets_off_after_a_second_and_stops_on_one_of_the_scenes_random_points()
    {
        Driver game = Driver.StartInTower();
        EntityRandomWalk? walker = null;
        PersonManager.Create(PersonManager.CharacterPath(BossLook.Model), new EntityRandomWalk(), made => walker = made);
        game.Until(() => walker is not null, 5);
        // The points are read from the loaded scene, so the test holds for whatever places the
        // scene has.
        Vector3[] points = [.. SceneLoader.Root.FindNamed("RandomPoint")!.Children.Select(point => point.Position)];

        // The limit of 1.5 leaves half a second of slack over the one second that he stands first.
        game.Until(() => Is(walker!, StateType.Walk), 1.5);
        game.Until(() => !Is(walker!, StateType.Walk), 60);
        Assert.Contains(points, point => Vector3.Distance(point, walker!.Root.Position) < 0.1f);
    }

    /// <summary>
    /// A type with no entry in the emitter has never been listened to and counts as 0.
    /// </summary>
    private static int Listeners<T>() where T : Event => EventEmitter.Type2Emitter.GetValueOrDefault(typeof(T))?.Count ?? 0;

    /// <summary>A desk person of a kind that the tower itself never seats, put beside the boss.</summary>
    private static EntitySimple Make(EntityType kind)
    {
        EntitySimple? made = null;
        PersonManager.Create(PersonManager.CharacterPath(BossLook.Model), new EntitySimple { EntityType = kind }, person => made = person);
        Sandbox.Until(() => made is not null, 5);
        // Needs a running tower with a manager in it, as First throws without one. The new person
        // is set one unit beside him, and the camera is given a second to get there so that the
        // bubble can be tapped.
        Vector3 boss = PersonManager.All<EntitySimple>(EntityType.Mananger).First().Root.Position;
        made!.Root.Position = boss + new Vector3(1, 0, 0);
        FloorController.LookAt(made.Root.Position);
        Sandbox.Wait(1);
        return made;
    }
}
