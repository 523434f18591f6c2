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
        string After(bool enters)
        {
            if (enters) door.OnOverlapBegan(body);
            else door.OnOverlapEnded(body);
            return door.animator!.State!;
        }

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
        indoors.At<LightReciver>().IsLock = true;

        LightManager.NightCome();
        Sandbox.Wait(0.5);
        Assert.InRange(LightManager.currValue, 0.1f, 0.9f);
        LightManager.DayCome();
        Sandbox.Wait(2);

        var night = new Color(0, 0, 1);
        Assert.Equal([night, Color.White, night], new[] { outdoors, indoors, Receiver() }.Select(node => node.At<WorldSprite>().Color));
    }

    [GameFact]
    public void A_glow_rises_for_a_second_and_falls_again()
    {
        var sprite = Templates.Parse("Lamp: { +WorldSprite: {}, +Dovra_Glinting: { _autoStart: true } }").Instantiate().At<WorldSprite>();
        Sandbox.Wait(1);
        Assert.InRange(sprite.Glow.R, 0.45f, 0.5f);
        Sandbox.Wait(1);
        Assert.InRange(sprite.Glow.R, 0.01f, 0.06f);
    }
}
