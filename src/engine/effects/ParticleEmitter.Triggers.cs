/*
 * Compares each live particle with the trigger boxes and tells the node's handlers when one has
 * crossed. OnLateUpdate calls ReportCrossings after moving and emitting, so a particle born inside
 * a box counts as entered, while one that expires inside is already gone and is not reported as
 * left.
 */
using System.Runtime.InteropServices;

namespace Wexo.Engine;

// Particles that cross into and out of hit boxes.
public sealed partial class ParticleEmitter
{
    private readonly List<Particle> _entered = [];
    private readonly List<Particle> _left = [];

    public List<HitBox?> TriggerBoxes { get; set; } = [];

    /// <summary>The particles that entered a trigger box in this frame.</summary>
    public IReadOnlyList<Particle> Entered => _entered;

    public IReadOnlyList<Particle> Left => _left;

    /// <summary>Fills one slot of <see cref="TriggerBoxes"/>, which grows as needed.</summary>
    public void SetTriggerBox(int slot, HitBox? box)
    {
        while (TriggerBoxes.Count <= slot) TriggerBoxes.Add(null);
        TriggerBoxes[slot] = box;
    }

    private void ReportCrossings()
    {
        _entered.Clear();
        _left.Clear();
        Matrix3x2 toWorld = ToWorld;
        // By reference, so that the flag set below stays in the list for the next comparison.
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(_particles))
        {
            bool isInside = IsInTriggerBox(Vector2.Transform(particle.Position, toWorld));
            if (isInside != particle.IsInTrigger) (isInside ? _entered : _left).Add(particle);
            particle.IsInTrigger = isInside;
        }

        if (_entered.Count + _left.Count == 0) return;
        Handlers.Call(Node, this, static (IParticleTriggerHandler handler, ParticleEmitter emitter) => handler.OnParticlesCrossed(emitter));
    }

    private bool IsInTriggerBox(Vector2 point)
    {
        // Boxes act as one area: passing between two that overlap is no crossing. Empty slots are
        // skipped.
        foreach (HitBox? box in TriggerBoxes)
        {
            if (box is { IsRunning: true } && box.Contains(point.WithZ())) return true;
        }

        return false;
    }
}
