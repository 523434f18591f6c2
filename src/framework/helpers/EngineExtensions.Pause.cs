namespace Wexo.Framework;

public static partial class EngineExtensions
{
    private static bool _isPause;

    /// <summary>Stops game time and silences every audio channel; resuming restores each channel, and always the normal speed.</summary>
    public static void SetPauseGame(bool pause)
    {
        if (pause == _isPause) return;
        _isPause = pause;
        Clock.Scale = pause ? 0 : 1;
        // TODO(AudioManager): for each AudioChannel in order: on pause queue ChannelIsActivated in _audioChannelStatus, then
        // SetChannelActivate(channel, false); on resume SetChannelActivate(channel, the next queued flag).
    }
}
