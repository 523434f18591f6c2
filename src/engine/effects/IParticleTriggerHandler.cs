namespace Wexo.Engine;

/// <summary>Hears that particles of its node's emitter entered or left the emitter's trigger boxes in this frame.</summary>
public interface IParticleTriggerHandler
{
    /// <summary>The emitter's <see cref="ParticleEmitter.Entered"/> and <see cref="ParticleEmitter.Left"/> say which.</summary>
    void OnParticlesCrossed(ParticleEmitter emitter);
}
