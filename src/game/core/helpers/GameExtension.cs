namespace Wexo.Game;

/// <summary>Small helpers for backgrounds, animators, nodes and particles.</summary>
public static class GameExtension
{
    private const float NearlyOver = 0.99f;

    /// <summary>A scrolling background moves this share of its width at each step of its tick.</summary>
    public const float BgScrollStep = 0.002f;

    /// <summary>Game seconds between two steps of a scrolling background.</summary>
    public const float BgScrollSeconds = 0.02f;

    /// <summary>Called every frame, this scrolls a repeating background without end.</summary>
    public static void BgRawImageUpdate(this TextureImage rawImage, float speed) =>
        rawImage.Uv = rawImage.Uv with { X = rawImage.Uv.X - speed };

    /// <summary>The endless tick that steps a screen's scrolling backgrounds; one that runs already is kept.</summary>
    public static TimeTickInfo StartBgTick(TimeTickInfo? running, Action step) =>
        running ?? TimerMgr.StartTimeTick(0, null, _ => step(), null, int.MaxValue, BgScrollSeconds);

    /// <summary>Stops such a tick; the answer is what the field that held it becomes.</summary>
    public static TimeTickInfo? CancelBgTick(TimeTickInfo? running)
    {
        if (running is not null) TimerMgr.CancelTicker(running.TickId);
        return null;
    }

    /// <summary>Moves each background that still exists one step.</summary>
    public static void StepBgList(IEnumerable<TextureImage> bgList)
    {
        foreach (TextureImage rawImage in bgList) rawImage.IfAlive()?.BgRawImageUpdate(BgScrollStep);
    }

    /// <summary>
    /// Lets a row's background scroll under its id: added, or in place of one whose picture is gone. A list row that is reused for
    /// another id leaves its old one, so that its picture never steps twice in one tick.
    /// </summary>
    public static void AddToBgList(Dictionary<uint, TextureImage> bgList, uint id, TextureImage rawImage)
    {
        foreach (uint other in bgList.Where(entry => entry.Key != id && entry.Value == rawImage).Select(entry => entry.Key).ToArray()) bgList.Remove(other);
        if (bgList.GetValueOrDefault(id).IfAlive() is null) bgList[id] = rawImage;
    }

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
