namespace Wexo.Game;

/// <summary>Small helpers for backgrounds, animators, nodes and particles.</summary>
public static class GameExtension
{
    private const float NearlyOver = 0.99f;

    /// <summary>Called every frame, this scrolls a repeating background without end.</summary>
    public static void BgRawImageUpdate(this TextureImage rawImage, float speed) =>
        rawImage.Uv = rawImage.Uv with { X = rawImage.Uv.X - speed };

    /// <summary>How far that state has played, or 0 when another is playing; calls back once it is all but over.</summary>
    public static float CheckAniOver(this Animator? animator, string? aniName, Action? callback = null)
    {
        if (animator.IfAlive() is not { } playing || string.IsNullOrEmpty(aniName) || playing.State != aniName) return 0;

        float progress = playing.Progress;
        if (progress >= NearlyOver) callback?.Invoke();
        return progress;
    }

    public static void SetTransform(this Node trans, Node? parent, float scale)
    {
        trans.SetParent(parent, keepWorld: true);
        trans.LocalScale = new Vector3(scale);
    }

    public static void SetTransform(this Node trans, Node? parent, bool isZero)
    {
        trans.SetTransform(parent, 1);
        if (isZero) trans.LocalPosition = Vector3.Zero;
    }

    public static void SetParticlesRenderQueue(this Node particleSystem, int renderQueue)
    {
        foreach (ParticleEmitter emitter in particleSystem.FindAllBelow<ParticleEmitter>()) emitter.Order = renderQueue;
    }

    public static void SetParticleSystemAndChildScale(this Node particleSystem, Vector3 scale)
    {
        foreach (Node node in WithEmitters(particleSystem)) node.LocalScale = scale;
    }

    public static void SetParticleSystemAndChildScaleByTween(this Node particleSystem, Vector3 scale, float duration)
    {
        foreach (Node node in WithEmitters(particleSystem)) node.TweenScale(scale, duration);
    }

    private static IEnumerable<Node> WithEmitters(Node root) =>
        root.Subtree().Where(node => node == root || node.Get<ParticleEmitter>() is not null);
}
