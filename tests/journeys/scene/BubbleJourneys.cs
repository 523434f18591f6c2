namespace Wexo.Tests;

public class BubbleJourneys
{
    [GameFact]
    public void Bubbles_stay_over_their_owner_through_pan_and_zoom_and_their_parts_time_out()
    {
        Driver game = Driver.StartInTower().Until("Person/zhujue1").LookAt("Person/zhujue1");
        EntityPerson boss = PersonManager.GetList().OfType<EntityPerson>().First(person => person.Root.Name == "zhujue1");
        BubbleMsg own = boss.bubbleMsg!;
        BubbleMsg free = BubbleManager.Alloc(boss.Root)!;

        foreach (float notches in (float[])[20, -40])
        {
            game.Drag(360, 640, 420, 600).Wheel(notches).Wait(1);
            Vector2 feet = Camera.Main!.WorldToScreen(boss.Root.Position);
            Assert.All([Camera.Main.WorldToScreen(own.Node.Position), free.Node.Position.XY()], bubble =>
            {
                Assert.Equal(feet.X, bubble.X, tolerance: 2);
                Assert.InRange(bubble.Y - feet.Y, 20, 260);
            });
        }

        own.ShowIncomeBubble("5", "icon_cash_001");
        own.ShowPersonTalkingPop("Hello");
        Assert.Equal(["Income Dialog", "Dialog", "Dialog", ""], ((double[])[1.4, 0.2, 2.3, 0.2]).Select(ShownAfter));

        own.SetOrderWait(true);
        Assert.Equal(
            [Color.Parse("#70C30F"), Color.Parse("#FFEB04"), Color.Parse("#FF0000")], ((float[])[0.3f, 0.6f, 0.61f]).Select(Gauge));

        string ShownAfter(double seconds)
        {
            game.Wait(seconds);
            return string.Join(' ', ((string[])["Income", "Dialog"]).Where(part => own.Node.At(part).Active));
        }

        Color Gauge(float waited)
        {
            own.SetOrderWaitFill(waited);
            return own.Node.At<Image>("Order/ImgWaitFill").Color;
        }
    }
}
