using nkast.Aether.Physics2D.Dynamics;
using Metres = nkast.Aether.Physics2D.Common.Vector2;

namespace Wexo.Engine;

/// <summary>Keeps a <see cref="CircleBody"/> and its body in the physics library alike.</summary>
internal sealed class SimulatedDisc
{
    private const float UnitsPerMetre = 100;
    private const float RollingDrag = 2.5f;

    private readonly float _friction;
    private readonly float _bounce;
    private Fixture? _shape;

    // What the two last agreed on; a difference is a change made by code.
    private (Vector2 At, float Turn)? _place;
    private (float Radius, bool Collides, bool IsStatic)? _build;
    private Vector2 _velocity;

    public SimulatedDisc(CircleBody circle, World world, float friction, float bounce)
    {
        (Circle, _friction, _bounce) = (circle, friction, bounce);
        Body = world.CreateBody();
        (Body.Tag, Body.AngularDamping) = (circle, RollingDrag);
    }

    public CircleBody Circle { get; }

    public Body Body { get; }

    private (Vector2 At, float Turn) NodePlace => (Circle.Node.LocalPosition.XY(), Circle.Node.LocalRotation);

    public static Metres ToMetres(Vector2 units) => new(units.X / UnitsPerMetre, units.Y / UnitsPerMetre);

    /// <summary>Takes over what code has changed, and says whether there was anything.</summary>
    public bool FollowCircle()
    {
        (Vector2 At, float Turn) place = NodePlace;
        (float, bool, bool) build = (Circle.Radius, Circle.Collides, Circle.IsStatic);
        if (place == _place && build == _build && Circle.Velocity == _velocity) return false;

        Body.SetTransform(ToMetres(place.At), place.Turn * Maths.Radians);
        if (build != _build) Rebuild();
        Body.LinearVelocity = ToMetres(Circle.Velocity);
        (_place, _build, _velocity) = (place, build, Circle.Velocity);
        return true;
    }

    public void MoveNode()
    {
        Circle.Velocity = _velocity = ToUnits(Body.LinearVelocity);
        if (Circle.IsStatic || !Body.Awake) return;

        Circle.Node.LocalPosition = ToUnits(Body.Position).WithZ();
        Circle.Node.LocalRotation = Body.Rotation * Maths.Degrees;
        _place = NodePlace;
    }

    private static Vector2 ToUnits(Metres metres) => new Vector2(metres.X, metres.Y) * UnitsPerMetre;

    private void Rebuild()
    {
        if (_shape is not null) Body.Remove(_shape);
        _shape = null;
        Body.BodyType = Circle.IsStatic ? BodyType.Static : BodyType.Dynamic;
        if (!Circle.Collides) return;

        // Mass grows with the radius, not the area: the solver is steadier when weights are alike.
        float radius = Circle.Radius / UnitsPerMetre;
        _shape = Body.CreateCircle(radius, density: 1 / radius);
        (_shape.Friction, _shape.Restitution) = (_friction, _bounce);
    }
}
