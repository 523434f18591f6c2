namespace Wexo.Framework;

/// <summary>A visual effect in play: it can stop by itself when its particles and clips have run out, and go back to the cache.</summary>
public sealed class Effect : WorldEventAdaptor
{
    private List<Animator> Animators = [];
    private List<Trail> trails = [];
    private Vector3 orgScale;
    private bool quickShow = true;

    /// <summary>The canvas that a UI effect sits on; its particles take that canvas's order.</summary>
    public UICanvas? Canvas
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            foreach (ParticleEmitter particles in Particles) particles.Order = value?.Order ?? particles.Order;
        }
    }

    /// <summary>The asset path that it was loaded from, which is the key of its free list.</summary>
    public string pathCode { get; internal set; } = "";

    /// <summary>Whether freeing it keeps it for reuse.</summary>
    public bool Cache { get; private set; }

    public bool Cached { get; internal set; }

    public bool AutoFree { get; set; } = true;

    public bool AutoStop { get; set; } = true;

    public bool DoFilter { get; set; }

    public List<ParticleEmitter> Particles { get; private set; } = [];

    private bool IsCycleDone =>
        Particles.Count + Animators.Count > 0
        && !Particles.Exists(static particles => particles.IsPlaying)
        && Animators.TrueForAll(static animator => !animator.IsRunning || (animator.Progress >= 1 && animator.Clip is not { Loops: true }));

    public void Play()
    {
        Node.Active = true;
        foreach (ParticleEmitter particles in Particles)
        {
            if (!particles.IsPlaying) particles.Play();
        }
    }

    public void Stop()
    {
        Node.Active = false;
        foreach (Trail trail in trails) trail.Clear();
        foreach (ParticleEmitter particles in Particles) particles.Stop();
    }

    public void PlayAnimation(string stateName, float speed = 1)
    {
        if (Animators is not [Animator first, ..]) return;
        first.Speed = speed;
        first.Play(stateName);
    }

    /// <summary>Hides it by scaling it to nothing, or brings it back, while it goes on playing.</summary>
    public void QuickShow(bool show)
    {
        if (show == quickShow) return;
        if (!show) orgScale = Node.LocalScale;
        Node.LocalScale = show ? orgScale : Vector3.Zero;
        quickShow = show;
    }

    public void Free()
    {
        EffectManager.ActivateEffects.Remove(this);
        if (!Cache)
        {
            Node.Destroy();
            return;
        }

        if (Cached) return;
        if (Node.IsDestroyed)
        {
            ULogger.Error(0, "{0} is areadly free!", Node.Name);
            return;
        }

        EffectManager.PutBack(this);
        ClearEvent();
    }

    internal void Init(bool cache, bool autoFree, bool doFilter, bool autoStop) =>
        (Cache, AutoFree, DoFilter, AutoStop, Cached, quickShow) = (cache, autoFree, doFilter, autoStop, false, true);

    protected override void OnAwake()
    {
        base.OnAwake();
        Particles = Node.FindAllBelow<ParticleEmitter>();
        Animators = Node.FindAllBelow<Animator>().FindAll(animator => animator.Clips is not null);
        trails = Node.FindAllBelow<Trail>(includeInactive: true);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!AutoStop || !IsCycleDone) return;
        if (AutoFree) Free();
        else Stop();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EffectManager.ActivateEffects.Remove(this);
    }
}
