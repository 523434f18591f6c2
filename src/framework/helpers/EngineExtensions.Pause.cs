namespace Wexo.Framework;

public static partial class EngineExtensions
{
    private static readonly Queue<bool> _audioChannelStatus = new(8);
    private static bool _isPause;

    /// <summary>Stops game time and silences every audio channel; resuming restores each channel, and always the normal speed.</summary>
    public static void SetPauseGame(bool pause)
    {
        if (pause == _isPause) return;
        _isPause = pause;
        Clock.Scale = pause ? 0 : 1;
        foreach (AudioChannel channel in Enum.GetValues<AudioChannel>())
        {
            if (pause) _audioChannelStatus.Enqueue(AudioManager.ChannelIsActivated(channel));
            AudioManager.SetChannelActivate(channel, !pause && _audioChannelStatus.Dequeue());
        }
    }
}
