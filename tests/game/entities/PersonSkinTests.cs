/*
 * Tests how a skin is loaded and handed to those waiting for it, and how VisibleCtrl switches a
 * person's parts with visibility. Both need a running game, so each test starts a Driver and lets
 * game time pass before it asserts. The skin test feeds SkinController.OnUpdate from the game's
 * update event, since it creates the controller by hand.
 */
using Wexo.Tools;

namespace Wexo.Tests;

public class PersonSkinTests
{
    private const double HandOutSeconds = 0.2;

    [GameFact]
    public void A_skin_loads_once_and_answers_the_requests_that_waited_in_order_a_fifth_of_a_second_apart()
    {
        Driver game = Driver.StartInTower();
        var skin = new SkinController { SkinID = 1, SkinPath = PetClipsRule.PathOf(Table<tPets>.TableValues.First()) };
        var answers = new List<(int Request, double At, ClipSet Clips)>();
        for (int request = 0; request < 3; request++)
        {
            // The lambda runs after the loop has ended and would otherwise capture the shared loop
            // variable, so all three answers would report 3.
            int number = request;
            skin.RequestSkin(clips => answers.Add((number, Clock.RealTime, clips)));
        }

        GlobalAdaptor.Instance.monoAdaptor.update += _ => skin.OnUpdate(Clock.Delta);
        game.Until(() => answers.Count == 3, 5);

        Assert.Equal([0, 1, 2], answers.Select(answer => answer.Request));
        // All three requests must receive one and the same ClipSet object, which shows that the
        // waiting requests share a single load.
        Assert.Single(answers.Select(answer => answer.Clips).Distinct());
        // Compares each answer with the next, giving two gaps for three answers. The 1e-6 allows
        // for rounding in the clock's sums.
        Assert.All(answers.Zip(answers.Skip(1)), pair => Assert.True(pair.Second.At - pair.First.At >= HandOutSeconds - 1e-6));
    }

    [GameFact]
    public void A_skin_without_an_asset_or_an_unknown_one_never_answers()
    {
        Driver game = Driver.StartInTower();
        int answers = 0;
        SkinFactory.RequestSkin(1, _ => answers++);
        SkinFactory.RequestSkin(10, _ => answers++);
        // Leaves time for a late answer; without the wait, a count of zero would only show that
        // nothing had been answered yet.
        game.Wait(1);
        Assert.Equal(0, answers);
    }

    [GameFact]
    public void Out_of_sight_the_registered_parts_go_off_and_come_back_as_registered_and_one_that_leaves_meanwhile_stays_off()
    {
        Driver game = Driver.StartInTower();
        Node person = new("Watched", SceneLoader.Root);
        person.Add(new WorldSprite { Sprite = Assets.Load<Sprite>("Model/sprite/helicopter_shadow") });
        var sight = person.Add<VisibleCtrl>();
        (Node shown, Node hidden, Node leaving) = (new("Shown", person), new("Hidden", person), new("Leaving", person));
        leaving.Add(new LeavesWhenHidden { Sight = sight });
        sight.RegisterVisible(shown, true);
        sight.RegisterVisible(hidden, false);
        sight.RegisterVisible(leaving, true);
        // A missing part must be accepted without an exception and without disturbing the others.
        sight.RegisterVisible(null, true);

        person.Position = Camera.Main!.Node.Position with { Z = 0 };
        game.Wait(0.1);
        Assert.Equal([true, false, true], Actives());

        person.Position += new Vector3(1000, 0, 0);
        game.Wait(0.1);
        Assert.Equal([false, false, false], Actives());
        // Out of sight, registering again only changes the remembered value: the part stays off
        // now and comes on at the return below.
        sight.RegisterVisible(hidden, true);
        Assert.False(hidden.Active);

        person.Position -= new Vector3(1000, 0, 0);
        game.Wait(0.1);
        // The leaving part unregistered itself while being switched off, so the return no longer
        // reaches it.
        Assert.Equal([true, true, false], Actives());
        // In sight, a new registration takes effect at once, without waiting for the next frame.
        sight.RegisterVisible(shown, false);
        Assert.False(shown.Active);

        bool[] Actives() => [shown.Active, hidden.Active, leaving.Active];
    }

    /// <summary>A part that takes itself off the list as soon as it is switched off.</summary>
    private sealed class LeavesWhenHidden : Component
    {
        [NotAuthored] public VisibleCtrl? Sight { get; set; }

        /// <summary>
        /// Runs while VisibleCtrl is switching its parts off, so the list changes in the middle of
        /// that pass.
        /// </summary>
        protected internal override void OnDisable() => Sight?.UnRegisterVisible(Node);
    }
}
