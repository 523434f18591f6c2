namespace Wexo.Tests;

/// <summary>The marks over the world stay by what they mark as the camera zooms out, or hide.</summary>
public class FarZoomJourneys
{
    /// <summary>
    /// A visitor's gift stands over his head at every zoom: further out than the usual zoom, the room between his head and the gift
    /// shrinks with him, rather than leave the gift floating as high over a smaller visitor: it floats no further over his head than
    /// he is tall, and never comes down over it.
    /// </summary>
    [GameTheory]
    [InlineData(9)]
    [InlineData(12)]
    [InlineData(15.5f)]
    public void A_visitors_gift_stays_near_his_head_as_the_camera_zooms_out(float zoom)
    {
        Driver game = Driver.StartInTower();
        Camera camera = Camera.Main!;
        // On the pavement in front of the tower, clear of its rooms' labels and of the name board.
        var visitor = new Node("Visitor") { Position = camera.ScreenToWorld(new Vector2(480, 300)) with { Z = 0 } };
        Node head = new("Person_Node", visitor) { LocalPosition = new Vector3(0, 1.5f, 0) };
        _ = new Node("Canvas", head);
        BubbleMsg bubble = BubbleManager.Alloc(visitor)!;
        bubble.ShowNpcBubble();
        Node gift = bubble.Node.At("bubble3/bg");

        camera.Size = zoom;
        visitor.Position = camera.ScreenToWorld(new Vector2(480, 300)) with { Z = 0 };
        game.Wait(0.5);

        Assert.Equal(1, bubble.Node.Get<FadeGroup>()?.Alpha ?? 1);
        Vector2 top = camera.WorldToScreen(head.Position);
        float tall = top.Y - camera.WorldToScreen(visitor.Position).Y;
        Rect shown = Rect.Between(UICanvas.ScreenPointOf(gift, gift.Rect.Area.Min), UICanvas.ScreenPointOf(gift, gift.Rect.Area.Max));
        Assert.InRange(shown.Y - top.Y, 0, tall);
        Assert.InRange(top.X, shown.X, shown.Right);
    }
}
