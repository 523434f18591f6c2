namespace Wexo.Engine;

/// <summary>The ear for sources that are placed in space. The one enabled last hears.</summary>
public sealed class AudioListener : Component
{
    private static readonly List<AudioListener> Listening = [];

    public static AudioListener? Current => Listening.Count > 0 ? Listening[^1] : null;

    protected internal override void OnEnable() => Listening.Add(this);

    protected internal override void OnDisable() => Listening.Remove(this);
}
