/*
 * Plays two pieces of street life in a running tower and judges them by what the scene shows:
 * staff leaving at night and returning past the doors and the light's triggers, and a train
 * crossing behind the tower. Both sample while game time advances, because door states and
 * positions are gone a moment later.
 */
using static Wexo.Game.RoomModel;
using static Wexo.Tests.TestTower;

namespace Wexo.Tests;

public class StreetLifeJourneys
{
    [GameFact]
    public void Doors_open_for_the_staff_who_walk_in_and_close_behind_them_and_the_light_knows_who_came_indoors()
    {
        Driver game = Driver.StartInTower(tower => tower.Let(Office_1).At(10));
        List<EntityPerson> staff = RoomController.GetRoomEntity(Office_1)!.ListEntityPreson;
        game.Until(() => staff.Count == 4 && staff.All(person => person.HasFlag(EntityFlag.work)));
        game.SkipToHour(22).Until(() => staff.All(person => person.HasFlag(EntityFlag.outScene)));
        // Listening starts once the whole staff is out of the scene, so the evening's walk out
        // adds no crossings to the list.
        List<int> crossings = Hear((LightTriggerEvent entered) => entered.triggerType);
        Animator office = SceneLoader.Root.FindAllBelow<DoorAni>().Single(door => door.Node.Name == Office_1).animator!;
        Animator gate = SceneLoader.Root.FindBelow<GateDoorAni>()!.animator!;
        var seen = new HashSet<(Animator Door, string State)>();

        // The condition is also the sampler: each time Until evaluates it, the doors' present
        // states go into the set, until all are at work.
        game.SkipToHour(9).Until(() =>
        {
            foreach (Animator door in new[] { office, gate }) seen.Add((door, door.State ?? ""));
            return staff.All(person => person.HasFlag(EntityFlag.work));
        });

        Assert.Superset(new HashSet<(Animator, string)> { (office, DoorAni.Open), (office, DoorAni.Close), (gate, DoorAni.Open) }, seen);
        Assert.Contains(LightTrigger.Outdoors, crossings);
        Assert.Contains(LightTrigger.Indoors, crossings);
    }

    [GameFact]
    public void The_train_behind_the_third_tower_passes_every_half_minute()
    {
        Driver game = Driver.StartInTower(tower => tower.MoveTo(3).At(10));
        Node train = SceneLoader.Root.FindAllBelow<DenShyaAni>().Single().Node;
        var xs = new List<float>();
        for (int second = 0; second < 60; second++)
        {
            game.Wait(1);
            xs.Add(train.Position.X);
        }

        // X grows during a pass, so a drop between neighbouring seconds marks a restart; two in
        // sixty samples make one per half minute.
        int restarts = xs.Zip(xs.Skip(1)).Count(pair => pair.Second < pair.First);
        Assert.Equal(2, restarts);
        Assert.True(xs.Max() - xs.Min() > 100, "the train should cross the whole street");
    }
}
