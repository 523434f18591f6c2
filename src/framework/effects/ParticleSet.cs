namespace Wexo.Framework;

/// <summary>Puts one sprite on several particle emitters at once.</summary>
public sealed class ParticleSet : Component
{
    public ParticleEmitter[] particlesImage = [];

    public void SetParticle(Sprite? sprite)
    {
        foreach (ParticleEmitter particles in particlesImage) particles.Sprite = sprite;
    }
}
