namespace Wexo.Game;

/// <summary>Sounds by their id in <c>tAudioRes</c>, and the two switches that the player sees.</summary>
public static class AudioT
{
    /// <summary>Plays a sound once on the interface's channel.</summary>
    public static ulong Play(uint id) => PlayGeneralAudio(id, AudioChannel.Ui);

    /// <summary>Answers the play id, or 0 for an id without a row. A <paramref name="loop"/> of -1 plays without end.</summary>
    public static ulong PlayGeneralAudio(uint id, AudioChannel channel, int loop = 1) =>
        id != Sounds.None && Table<tAudioRes>.FindItemByID(id) is { } sound ? AudioManager.PlaySound(sound.path, channel, loop) : 0;

    public static void PlayGeneralAudio(tAudioRes cfg, AudioChannel channel) => AudioManager.PlaySound(cfg.path, channel);

    public static void SetBgChannelState(bool state) => AudioManager.SetChannelActivate(AudioChannel.Background, state);

    public static void SetEffectChannelState(bool state)
    {
        foreach (AudioChannel channel in Enum.GetValues<AudioChannel>())
        {
            if (channel != AudioChannel.Background) AudioManager.SetChannelActivate(channel, state);
        }
    }

    public static void CheckSetPlayAudio(int bgstate, int effectstate)
    {
        SetBgChannelState(bgstate == 1);
        SetEffectChannelState(effectstate == 1);
    }
}
