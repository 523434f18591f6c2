namespace Wexo.Game;

/// <summary>Turns a moving car's picture the way it drives. Straight up, down or across, it keeps the picture that it has.</summary>
public sealed class CarFacing(WorldSprite picture, Sprite? downView, Sprite? upView)
{
    /// <summary>The car seen driving down, and driving up.</summary>
    private readonly Sprite? _spriteX = downView;
    private readonly Sprite? _spriteY = upView;

    // Where the car was seen last; the origin before its first frame.
    private float _lastX;
    private float _lastY;
    private float _currX;
    private float _currY;

    /// <summary>Called every frame with the car's place in the world.</summary>
    public void Follow(Vector2 position)
    {
        (_currX, _currY) = (position.X, position.Y);
        (float acrossX, float upY) = (_currX - _lastX, _currY - _lastY);
        (_lastX, _lastY) = (_currX, _currY);
        if (acrossX == 0 || upY == 0) return;

        bool isGoingUp = upY > 0;
        picture.Sprite = isGoingUp ? _spriteY : _spriteX;
        picture.FlipX = isGoingUp ? acrossX < 0 : acrossX > 0;
    }
}
