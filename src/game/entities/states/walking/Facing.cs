namespace Wexo.Game;

/// <summary>Turns a moving person towards where it goes.</summary>
internal struct Facing(Vector3 start)
{
    private const float Negligible = 1e-4f;

    private float _lastX = start.X;

    public void Follow(EntityPerson person)
    {
        float x = person.Root.Position.X;
        if (MathF.Abs(x - _lastX) < Negligible) return;
        person.SetSpriteFlip(x > _lastX);
        _lastX = x;
    }
}
