using System.Runtime.InteropServices;

namespace Wexo.Engine;

/// <summary>Throws out short-lived sprites. This file: playing, moving and drawing them.</summary>
public sealed partial class ParticleEmitter : EffectDrawable
{
    private const int MostParticles = 1000;

    private readonly List<Particle> _particles = [];
    private bool _isEmitting;
    private float _time;
    private float _nextBurst;
    private float _owed;

    /// <summary>Whether it is still emitting or has live particles.</summary>
    public bool IsPlaying => _isEmitting || _particles.Count > 0;

    public IReadOnlyList<Particle> Particles => _particles;

    /// <summary>From the particles' own pixels to the world, or to the screen.</summary>
    private Matrix3x2 ToWorld => LeavesBehind
        ? Matrix3x2.CreateScale(WorldPixelSize)
        : Matrix3x2.CreateScale(PixelSize) * Node.ToWorld;

    /// <summary>Starts this emitter and those below it, unless they are emitting already.</summary>
    public void Play() => ForEach(Node, static emitter => emitter.BeginEmitting());

    /// <summary>Ends the emission here and below; the particles that are out live on.</summary>
    public void Stop() => ForEach(Node, static emitter => emitter._isEmitting = false);

    /// <summary>Removes the particles here and below.</summary>
    public void Clear() => ForEach(Node, static emitter => emitter._particles.Clear());

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable) BeginEmitting();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        _isEmitting = false;
        _particles.Clear();
    }

    protected internal override void OnLateUpdate()
    {
        float delta = Delta;
        Move(delta);
        if (_isEmitting) Emit(delta);
        if (TriggerBoxes.Count > 0) ReportCrossings();
    }

    /// <summary>
    /// Where on the screen its particles are seen, or null for everywhere. Masks above an effect do not cut it: this is for an
    /// effect that flies over a view that must keep a part of itself clear.
    /// </summary>
    [NotAuthored]
    public Rect? SeenIn { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (SeenIn is { } seen)
        {
            painter.Transform = Matrix3x2.Identity;
            painter.PushClip(seen);
        }

        DrawParticles(painter);
        if (SeenIn is not null) painter.PopClip();
    }

    private void DrawParticles(Painter painter)
    {
        Sprite sprite = Sprite ?? Dot;
        Vector2 shape = sprite.Size / MathF.Max(sprite.Size.X, sprite.Size.Y);
        Matrix3x2 toWorld = ToWorld;
        foreach (ref readonly Particle particle in CollectionsMarshal.AsSpan(_particles))
        {
            float share = particle.Age / particle.Life;
            var placement = Matrix3x2.CreateRotation(particle.Rotation * Maths.Radians);
            placement.Translation = particle.Position;
            painter.Transform = placement * toWorld;
            Rect area = Rect.Around(Vector2.Zero, shape * particle.Size * Scale.At(share));
            painter.DrawSprite(sprite, area, particle.Color with { A = particle.Color.A * Alpha.At(share) });
        }
    }

    private static void ForEach(Node node, Action<ParticleEmitter> action)
    {
        foreach (Component component in node.Components)
        {
            if (component is ParticleEmitter { IsRunning: true } emitter) action(emitter);
        }

        foreach (Node child in node.ChildSpan) ForEach(child, action);
    }

    private void BeginEmitting()
    {
        if (!_isEmitting) (_isEmitting, _time, _nextBurst, _owed) = (true, -Delay, 0, 0);
    }

    private void Move(float delta)
    {
        Span<Particle> particles = CollectionsMarshal.AsSpan(_particles);
        float keptSpeed = MathF.Exp(-Drag * delta);
        int alive = 0;
        foreach (ref Particle particle in particles)
        {
            particle.Age += delta;
            if (particle.Age >= particle.Life) continue;
            particle.Velocity = (particle.Velocity - new Vector2(0, Gravity * delta)) * keptSpeed;
            particle.Position += particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;
            particles[alive++] = particle;
        }

        CollectionsMarshal.SetCount(_particles, alive);
    }

    private void Emit(float delta)
    {
        _time += delta;
        if (_time < 0) return;
        _owed += Rate * delta;
        if (_time >= _nextBurst)
        {
            _owed += Burst;
            _nextBurst = Loops ? _nextBurst + Duration : float.PositiveInfinity;
        }

        for (; _owed >= 1; _owed--)
        {
            if (_particles.Count < MostParticles) _particles.Add(NewParticle());
        }

        _isEmitting = Loops || _time < (Rate > 0 ? Duration : 0);
    }

    private Particle NewParticle()
    {
        (float sin, float cos) = MathF.SinCos((Direction + Dice.Range(-Spread / 2, Spread / 2)) * Maths.Radians);
        var heading = new Vector2(cos, sin);
        Vector2 position = (heading * Radius.Roll()) + (Area * new Vector2(Dice.Value - 0.5f, Dice.Value - 0.5f));
        if (LeavesBehind && ToWorld.M11 > 0) position += Node.Position.XY() / ToWorld.M11;
        return new Particle(position, heading * Speed.Roll(), Size.Roll(), Rotation.Roll(), Spin.Roll(), Life.Roll(), Dice.Pick(Colors));
    }
}
