/*
 * Tests a toilet door, the night light, a glowing sprite and a sign that keeps its words readable,
 * each on a small node tree built for the test. The components are driven by direct calls or by
 * sandbox time, and the result is read from the animator, the sprite's colour or the node's scale.
 * The light test goes through the static LightManager, whose scene has to stand before Init.
 */
namespace Wexo.Tests;

public class SceneComponentTests
{
    [GameFact]
    public void A_toilet_door_stays_open_for_the_last_person_and_takes_turns_in_closing()
    {
        Node node = Templates.Parse("""
            Door:
              +Animator: { clips: { shut: { length: 1 }, open: { length: 1 }, close: { length: 1 }, toilet_auto_close: { length: 1 } } }
              +DoorAni: { animator: ., eDoorAniType: Toilet }
              +HitBox: {}
            """).Instantiate();
        (DoorAni door, HitBox body) = (node.At<DoorAni>(), node.At<HitBox>());
        // The same body stands for every person, so the door has to count entries and exits and
        // cannot go by who is inside.
        string After(bool enters)
        {
            if (enters) door.OnOverlapBegan(body);
            else door.OnOverlapEnded(body);
            return door.animator!.State!;
        }

        // Two enter; when one leaves, someone is still inside and the door stays open. It shuts
        // when the last one leaves, with close the first time, toilet_auto_close the second and
        // close again the third.
        Assert.Equal(
            ["open", "open", "open", "close", "open", "toilet_auto_close", "open", "close"],
            new[] { true, true, false, false, true, false, true, false }.Select(After).ToArray());
    }

    [GameFact]
    public void The_light_ends_its_transition_tints_newcomers_at_once_and_passes_over_a_locked_receiver()
    {
        TestTower.Start();
        Templates.Parse("LightRenderRoot: { +LightColorControl: { mainLightChange: ['#0000ff80', white] } }").Instantiate();
        static Node Receiver() => Templates.Parse("Thing: { +WorldSprite: {}, +LightReciver: { reciverType: Dynamic } }").Instantiate();
        (Node outdoors, Node indoors) = (Receiver(), Receiver());
        LightManager.Init();
        // Locked before the night comes, this receiver must keep its white.
        indoors.At<LightReciver>().IsLock = true;

        LightManager.NightCome();
        Sandbox.Wait(0.5);
        Assert.InRange(LightManager.currValue, 0.1f, 0.9f);
        // The call comes in the middle of the change to night and must not turn it back: the
        // colours below are those of the night.
        LightManager.DayCome();
        Sandbox.Wait(2);

        var night = new Color(0, 0, 1);
        // The third receiver is made only here, after the change, and must have the night's colour
        // with no further step.
        Assert.Equal([night, Color.White, night], new[] { outdoors, indoors, Receiver() }.Select(node => node.At<WorldSprite>().Color));
    }

    [GameFact]
    public void A_glow_rises_for_a_second_and_falls_again()
    {
        // The glow peaks near 0.5 after one second and is close to 0 after two; the ranges leave
        // room for the length of a step.
        var sprite = Templates.Parse("Lamp: { +WorldSprite: {}, +Dovra_Glinting: { _autoStart: true } }").Instantiate().At<WorldSprite>();
        Sandbox.Wait(1);
        Assert.InRange(sprite.Glow.R, 0.45f, 0.5f);
        Sandbox.Wait(1);
        Assert.InRange(sprite.Glow.R, 0.01f, 0.06f);
    }

    [GameFact]
    public void Words_kept_readable_zoomed_out_follow_every_change_of_the_words_below_them()
    {
        new Node("Camera").Add<Camera>();
        var sign = new Node("Sign");
        sign.Add(new KeepsSizeZoomedOut { ShrinksZoomedOut = true });
        Label Words(string name, float size, Node parent) => new Node(name, parent).Add(new Label { Text = name, Size = size });
        Node row = new("Row", sign);
        Label large = Words("large", 0.02f, row);
        Sandbox.Step();
        // Growth is measured against this scale, taken while the smallest words are 0.02 high. It
        // is 0.02 divided by the smallest size shown: 0.01 gives 2 and 0.005 gives 4.
        float usual = sign.LocalScale.Y;
        // Set by the third change and used by all after it, so the changes must run in their
        // order.
        Label? small = null;

        // Each change below the sign, however deep, and the growth that the smallest words that show then call for.
        (string Change, Action Make, float Growth)[] changes =
        [
            ("the only words halve", () => large.Size = 0.01f, 2),
            ("they are as before", () => large.Size = 0.02f, 1),
            ("smaller words are added", () => small = Words("small", 0.005f, row), 4),
            ("they are switched off", () => small!.Node.Active = false, 1),
            ("and on", () => small!.Node.Active = true, 4),
            ("they lose their text", () => small!.Text = "", 1),
            ("and have it again", () => small!.Text = "small", 4),
            ("they go", () => small!.Node.DestroyNow(), 1),
        ];
        foreach ((string change, Action make, float growth) in changes)
        {
            make();
            // A single step must be enough for the sign to follow a change.
            Sandbox.Step();
            Assert.True(Math.Abs((sign.LocalScale.Y / usual) - growth) < 0.01f, $"{change}: grown {sign.LocalScale.Y / usual}, not {growth}");
        }
    }
}
