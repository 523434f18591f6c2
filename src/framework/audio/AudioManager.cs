/*
 * Carries a sound from request to stop under its play id. PlaySound records it and starts loading
 * the clip, PlayOrFinish plays the clip with a ticker of the same length, and OnClipEnd repeats or
 * ends it. Endings go through Stop, which gives back the source, ticker, asset and record. Loads
 * and tickers answer later, so their callbacks look the id up in PlayingSoundDatas again and do
 * nothing if the sound has stopped.
 */
namespace Wexo.Framework;

/// <summary>Plays sounds by asset path on channels. This file: a sound's life, from its start to its stop.</summary>
public static partial class AudioManager
{
    /// <summary>The number of plays that never ends.</summary>
    public const int Endless = -1;

    private static CapDictionary<AudioChannel, List<ulong>> PlayingChanneles { get; } = new(8);
    private static CapDictionary<ulong, PlayingSoundData> PlayingSoundDatas { get; } = new(16);
    private static CapDictionary<Node, List<ulong>> ObjToPlayingSound { get; } = new(32);

    public static void Init()
    {
        ObjectPool<PlayingSoundData>.Init(new PoolParam(0, 16), threadSafe: false);
        // One source for each channel is made ahead; TakeFreeSource makes more when sounds
        // overlap.
        foreach (AudioChannel channel in Enum.GetValues<AudioChannel>()) ListOf(AudioChannelFreeSource, channel).Add(CreateSource(channel));
        _defaultListener = UINode.UiCamera?.Node.Get<AudioListener>();
        ULogger.Log(0, "AudioManager初始化完成");
    }

    public static ulong PlaySound(string resPath, AudioChannel channel, int loop = 1, Action? playEndCallback = null) =>
        PlaySound(null, resPath, channel, loop, playEndCallback);

    /// <summary>Plays a sound so many times and answers its play id. On a node it is heard from there, and ends with it.</summary>
    public static ulong PlaySound(Node? self, string resPath, AudioChannel channel, int loop = 1, Action? playEndCallback = null)
    {
        ulong playId = UUID.newID;
        // On an inactive node nothing is recorded or loaded, the answer is 0, and the finish
        // callback does not run.
        if (self is { Active: false }) return 0;
        if (self is not null) ListOf(ObjToPlayingSound, self).Add(playId);

        PlayingSoundData sound = ObjectPool<PlayingSoundData>.Alloc();
        (sound.PlayId, sound.playObject, sound.ResPath, sound.Channel, sound.Callback) = (playId, self, resPath, channel, playEndCallback);
        sound.AudioSource = self is null ? TakeFreeSource(channel) : AttachSource(self, channel);
        ListOf(PlayingChanneles, channel).Add(playId);
        // The record must be in place before the load starts, because PlayOrFinish ignores an id
        // that it cannot find here.
        PlayingSoundDatas[playId] = sound;

        LoaderMgr.LoadAsync<AudioClip>(
            resPath, LoadingSetting.Instance.GetLoadAudio, LoaderMgr.Channel.Sound, LoaderMgr.Priority.MUSIC, resident: false,
            (_, clip) => PlayOrFinish(playId, clip, loop));
        return playId;
    }

    public static void Stop(ulong playId, bool runFinishCallback = false)
    {
        // Taking the record out first makes a second Stop for the same id, even one from the
        // finish callback, end here with a log entry.
        if (!PlayingSoundDatas.Remove(playId, out PlayingSoundData? sound))
        {
            ULogger.Error(0, "playing list not fount playId :{0}", playId);
            return;
        }

        if (sound.AudioSource.IfAlive() is { } source)
        {
            source.Stop();
            source.Clip = null;
            // Only borrowed sources go back to the free list; a node's own source stays with the
            // node.
            if (sound.playObject is null) ListOf(AudioChannelFreeSource, sound.Channel).Add(source);
        }

        // A sound stopped before its clip arrives has no ticker yet and still holds the id -1,
        // hence the lookup before cancelling.
        if (TimerMgr.GetTicker(sound.TickerId) is not null) TimerMgr.CancelTicker(sound.TickerId);
        Unlist(PlayingChanneles, sound.Channel, playId);
        if (sound.playObject is not null) Unlist(ObjToPlayingSound, sound.playObject, playId);
        LoaderMgr.ReleaseAsset(sound.ResPath!);

        // Reset clears the field, so the callback is copied first. It runs last, when the sound is
        // fully stopped and its record can already serve a sound that the callback starts.
        Action? callback = sound.Callback;
        sound.Reset();
        ObjectPool<PlayingSoundData>.Free(sound);
        if (runFinishCallback) callback?.Invoke();
    }

    public static void StopChannel(AudioChannel channel, bool runFinishCallback = false) =>
        StopAll(PlayingChanneles, channel, runFinishCallback);

    /// <summary>True from the start of a sound to its stop, the time that its clip takes to load included.</summary>
    public static bool SoundIsPlaying(ulong playId) => PlayingSoundDatas.ContainsKey(playId);

    public static void DisableObjAttachSound(MonoAdaptor monoAdaptor) =>
        StopAll(ObjToPlayingSound, monoAdaptor.Node, runFinishCallback: true);

    private static void PlayOrFinish(ulong playId, AudioClip? clip, int loop)
    {
        if (!PlayingSoundDatas.TryGetValue(playId, out PlayingSoundData? sound)) return;
        // A null clip comes from a load that gave none, or from OnClipEnd after the last play.
        // Both end the sound with its callback, as does a destroyed or disabled source.
        if (clip is null || sound.AudioSource.IfAlive() is not { Enabled: true } source)
        {
            Stop(playId, runFinishCallback: true);
            return;
        }

        source.Clip = clip;
        sound.TickerId = TimerMgr.StartTimeTick(clip.Length, _ => OnClipEnd(playId, loop)).TickId;
        source.Play();
    }

    private static void OnClipEnd(ulong playId, int loop)
    {
        if (!PlayingSoundDatas.TryGetValue(playId, out PlayingSoundData? sound)) return;
        // The count holds finished plays before this one. With loop 3 it is 0, 1, then 2 at the
        // clip ends: 1 and 2 are below 3, but 3 is not, so the clip plays three times. Loop 0
        // still gives one play, because the check comes after it.
        bool playsAgain = loop == Endless || sound.areadlyPlayCount + 1 < loop;
        if (playsAgain) sound.areadlyPlayCount++;
        PlayOrFinish(playId, playsAgain ? sound.AudioSource?.Clip : null, loop);
    }

    // Sounds that the finish callbacks start are left playing.
    private static void StopAll<TKey>(Dictionary<TKey, List<ulong>> sounds, TKey key, bool runFinishCallback) where TKey : notnull
    {
        // Stop takes ids out of the list, so the loop walks a copy. A callback may also stop a
        // later id of that copy, which is why each is checked again.
        foreach (ulong playId in sounds.GetValueOrDefault(key)?.ToArray() ?? [])
        {
            if (SoundIsPlaying(playId)) Stop(playId, runFinishCallback);
        }
    }

    /// <summary>
    /// A missing list is stored as well as returned, so callers can add to the result directly.
    /// </summary>
    private static List<TItem> ListOf<TKey, TItem>(Dictionary<TKey, List<TItem>> lists, TKey key) where TKey : notnull =>
        lists.TryGetValue(key, out List<TItem>? list) ? list : lists[key] = [];

    private static void Unlist<TKey>(Dictionary<TKey, List<ulong>> sounds, TKey key, ulong playId) where TKey : notnull
    {
        // Dropping the key with its last id keeps ObjToPlayingSound from holding on to nodes that
        // have no sounds left.
        if (sounds.TryGetValue(key, out List<ulong>? ids) && ids.Remove(playId) && ids.Count == 0) sounds.Remove(key);
    }
}
