/*
 * Gives sounds an audio source to play through and places the listener. A sound without a node
 * borrows a source from its channel's free list, while a sound on a node uses a source that stays
 * there. CreateSource and AttachSource both end in Enrol, which lists the source under its channel
 * so that SetChannelActivate can reach it later.
 */
namespace Wexo.Framework;

// Channels, their sources, and the listener.
public static partial class AudioManager
{
    private static AudioListener? _listener;
    private static AudioListener? _defaultListener;

    private static CapDictionary<AudioChannel, Node> AudioChannelRoot { get; } = new(8);
    private static CapDictionary<AudioChannel, List<AudioSource>> AudioChannelSources { get; } = new(8);
    private static CapDictionary<AudioChannel, List<AudioSource>> AudioChannelFreeSource { get; } = new(8);
    private static CapDictionary<AudioChannel, bool> ChannelActivatedRecord { get; } = new(8);

    public static void SetChannelActivate(AudioChannel channel, bool isActivate)
    {
        ChannelActivatedRecord[channel] = isActivate;
        // Switching off only mutes: running sounds go on, and their finish callbacks still come
        // when the clips end.
        foreach (AudioSource source in ListOf(AudioChannelSources, channel)) source.Volume = isActivate ? 1 : 0;
    }

    /// <summary>
    /// A channel that was never switched counts as active.
    /// </summary>
    public static bool ChannelIsActivated(AudioChannel channel) => ChannelActivatedRecord.GetValueOrDefault(channel, true);

    /// <summary>Moves the listener to a node; null puts it back on the UI camera.</summary>
    public static void ChangeAudioListener(Node? holder)
    {
        if (_listener.IsAlive() && _listener.Node == holder)
        {
            ULogger.Error(0, "ChangeAudioListener Faild,because current audioListener gameobject is the same as the specified gameobject");
            return;
        }

        _listener?.DestroyNow();
        _listener = holder?.GetOrAdd<AudioListener>();
        // The camera's listener is on only while no other node is asked to listen.
        _defaultListener?.Enabled = holder is null;
    }

    private static AudioSource TakeFreeSource(AudioChannel channel)
    {
        List<AudioSource> free = ListOf(AudioChannelFreeSource, channel);
        free.RemoveAll(source => source.IsDestroyed);
        // Stop appends freed sources at the end, so the front one has rested longest. An empty
        // list leads to a new source, so overlapping sounds are not capped.
        if (free is not [AudioSource longestFree, ..]) return CreateSource(channel);
        free.RemoveAt(0);
        return longestFree;
    }

    private static AudioSource CreateSource(AudioChannel channel)
    {
        if (!AudioChannelRoot.TryGetValue(channel, out Node? root) || root.IsDestroyed)
        {
            AudioChannelRoot[channel] = root = SingletonRoot.Root.CreatePath($"AudioGroup/{channel}");
        }

        // Takes the lowest number without a node under the root: beside Ui0 and Ui2 the new one is
        // Ui1.
        string name = Enumerable.Range(0, int.MaxValue).Select(number => $"{channel}{number}").First(unused => root.Find(unused) is null);
        return Enrol(new Node(name, root).Add<AudioSource>(), channel);
    }

    // Such a source is never lent to other sounds.
    private static AudioSource AttachSource(Node holder, AudioChannel channel)
    {
        holder.GetOrAdd<MonoAdaptor>().OnClearAttachSound(DisableObjAttachSound);
        AudioSource source = holder.GetOrAdd<AudioSource>();
        SystemSetting settings = SystemSetting.Instance;
        (source.SpatialBlend, source.MinDistance, source.MaxDistance) = (settings.SpatialBlend, settings.MinDistance, settings.MaxDistance);
        return Enrol(source, channel);
    }

    private static AudioSource Enrol(AudioSource source, AudioChannel channel)
    {
        (source.Loop, source.Pan, source.Volume) = (false, 0, ChannelIsActivated(channel) ? 1 : 0);
        List<AudioSource> sources = ListOf(AudioChannelSources, channel);
        // A second sound on the same node brings the same source again, so the old entry goes
        // first to keep it listed once in this channel.
        sources.RemoveAll(known => known.IsDestroyed || known == source);
        sources.Add(source);
        return source;
    }
}
