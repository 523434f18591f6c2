namespace Wexo.Game;

/// <summary>Turns a moving car's picture the way it drives. Straight up, down or across, it keeps the picture that it has.</summary>
public sealed class CarFacing(WorldSprite picture, Sprite? downView, Sprite? upView)
{
    private Vector2 _last = picture.Node.Position.XY();

    /// <summary>Called every frame with the car's place in the world.</summary>
    public void Follow(Vector2 position)
    {
        var step = position - _last;
        _last = position;
        if (step.X == 0 || step.Y == 0) return;

        bool isGoingUp = step.Y > 0;
        picture.Sprite = isGoingUp ? upView : downView;
        picture.FlipX = isGoingUp ? step.X < 0 : step.X > 0;
    }
}
