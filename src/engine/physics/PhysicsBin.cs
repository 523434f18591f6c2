using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Metres = nkast.Aether.Physics2D.Common.Vector2;

namespace Wexo.Engine;

/// <summary>An open-topped bin along its node's rectangle, in which the children with a <see cref="CircleBody"/> pile up.</summary>
public sealed class PhysicsBin : Component
{
    // Short steps keep a heavy disc from sinking into light ones, and motion even at any frame rate.
    private const float StepSeconds = 1f / 240;
    private const float MostSecondsInAFrame = 0.05f;

    // Thicker than any disc is wide, so that a squeezed one is always pushed back inside.
    private const float WallThickness = 1000;
    private const float WallHeight = 10000;

    // Made as the bin starts, so that its template and a copy that never runs build none.
    private World _world = null!;
    private readonly Dictionary<CircleBody, SimulatedDisc> _discs = [];
    private readonly List<SimulatedDisc> _inOrder = [];
    private float _unstepped;

    /// <summary>Downwards, in units for each second squared.</summary>
    public float Gravity { get; set; } = 2200;

    public float Friction { get; set; } = 0.3f;

    /// <summary>The share of its speed that a disc keeps when it lands.</summary>
    public float Bounce { get; set; } = 0.15f;

    /// <summary>
    /// In units: discs this far apart or less count as touching, though they do not push each other. Discs that roll to a stop
    /// beside each other may rest a hair apart, where their pictures look as if they touch.
    /// </summary>
    public float TouchReach { get; set; }

    /// <summary>
    /// Runs a small bin on a worker, where the game has its process to itself, so that the physics' code is compiled before the first
    /// bin opens: compiling it took several milliseconds of that opening's frame.
    /// </summary>
    public static Task WarmUp()
    {
        Task warming = Task.Run(static () =>
        {
            World world = new() { Gravity = new Metres(0, -10) };
            world.CreateBody(default).CreateRectangle(4, 1, density: 1, offset: default);
            Body disc = world.CreateBody(new Metres(0, 2), bodyType: BodyType.Dynamic);
            disc.CreateCircle(0.5f, density: 1, offset: default);
            for (int step = 0; step < 8; step++) world.Step(StepSeconds);
            _ = world.ContactList.Next;
        });
        _ = warming.ContinueWith(static run => run.Exception, TaskContinuationOptions.OnlyOnFaulted);
        return warming;
    }

    protected internal override void OnStart()
    {
        _world = new World { Gravity = SimulatedDisc.ToMetres(new Vector2(0, -Gravity)) };
        Rect inside = Node.Rect.Area;
        AddWall(new Rect(inside.Left - WallThickness, inside.Bottom - WallThickness, inside.Width + (2 * WallThickness), WallThickness));
        AddWall(new Rect(inside.Left - WallThickness, inside.Bottom - WallThickness, WallThickness, WallHeight));
        AddWall(new Rect(inside.Right, inside.Bottom - WallThickness, WallThickness, WallHeight));
    }

    protected internal override void OnUpdate()
    {
        for (_unstepped += MathF.Min(Clock.Delta, MostSecondsInAFrame); _unstepped >= StepSeconds; _unstepped -= StepSeconds)
        {
            TakeOverChanges();
            _world.Step(StepSeconds);
            foreach (SimulatedDisc disc in _inOrder) disc.MoveNode();
            ReportContacts();
        }
    }

    private void AddWall(Rect area)
    {
        var size = SimulatedDisc.ToMetres(area.Size);
        Body wall = _world.CreateBody(SimulatedDisc.ToMetres(area.Centre));
        wall.CreateRectangle(size.X, size.Y, density: 1, offset: default).Friction = Friction;
    }

    private bool Simulates(CircleBody circle) => circle is { IsRunning: true, IsSimulated: true } && circle.Node.Parent == Node;

    private void TakeOverChanges()
    {
        bool hasChanged = DropLeavers();
        foreach (Node child in Node.ChildSpan)
        {
            if (child.Get<CircleBody>() is not { } circle || !Simulates(circle)) continue;
            if (!_discs.TryGetValue(circle, out SimulatedDisc? disc))
            {
                _discs[circle] = disc = new SimulatedDisc(circle, _world, Friction, Bounce);
                _inOrder.Add(disc);
            }

            hasChanged |= disc.FollowCircle();
        }

        // A sleeping disc would not notice that what it rests on has gone.
        if (!hasChanged) return;
        foreach (SimulatedDisc disc in _inOrder) disc.Body.Awake = !disc.Circle.IsStatic;
    }

    private bool DropLeavers()
    {
        int before = _inOrder.Count;
        for (int i = before - 1; i >= 0; i--)
        {
            SimulatedDisc disc = _inOrder[i];
            if (Simulates(disc.Circle)) continue;
            _world.Remove(disc.Body);
            _discs.Remove(disc.Circle);
            _inOrder.RemoveAt(i);
        }

        return _inOrder.Count < before;
    }

    private void ReportContacts()
    {
        for (Contact contact = _world.ContactList.Next; contact != _world.ContactList; contact = contact.Next)
        {
            if (contact is not { FixtureA.Body.Tag: CircleBody a, FixtureB.Body.Tag: CircleBody b }) continue;
            if (!contact.IsTouching && !IsWithinReach(contact)) continue;
            a.Touch(b);
            b.Touch(a);
        }
    }

    // Pairs whose bounds nearly meet are on the list already, touching or not.
    private bool IsWithinReach(Contact contact)
    {
        if (TouchReach <= 0) return false;

        Metres from = contact.FixtureA.Body.Position, to = contact.FixtureB.Body.Position;
        float between = new Vector2(to.X - from.X, to.Y - from.Y).Length();
        float gap = between - contact.FixtureA.Shape.Radius - contact.FixtureB.Shape.Radius;
        return gap <= SimulatedDisc.ToMetres(new Vector2(TouchReach, 0)).X;
    }
}
