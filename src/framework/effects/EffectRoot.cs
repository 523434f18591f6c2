namespace Wexo.Framework;

/// <summary>The parent of new and cached effects; its frame step serves the queue of effect loads.</summary>
public sealed class EffectRoot : SingletonBehaviour<EffectRoot>
{
    public bool inited { get; private set; }

    public void Init() => inited = true;

    protected override void OnUpdate() => EffectManager.Update();
}
