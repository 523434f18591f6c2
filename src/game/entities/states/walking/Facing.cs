namespace Wexo.Game;

/// <summary>Turns a moving person towards where it goes, once each time its way across the screen changes.</summary>
internal struct Facing(Vector3 start)
{
    private const float Negligible = 1e-4f;
    private const int MovingLeft = 1;
    private const int MovingRight = 2;

    private Vector3 _lastPos = start;

    /// <summary>0 before the first move across, else <see cref="MovingLeft"/> or <see cref="MovingRight"/>.</summary>
    private int _flipState;
    private int _tempFlipState;

    public void Follow(EntityPerson person)
    {
        Vector3 position = person.Root.Position;
        if (MathF.Abs(position.X - _lastPos.X) < Negligible) return;

        _tempFlipState = _lastPos.X > position.X ? MovingLeft : MovingRight;
        _lastPos = position;
        if (_tempFlipState == _flipState) return;

        _flipState = _tempFlipState;
        person.SetSpriteFlip(_flipState == MovingRight);
    }
}
