namespace Wexo.Framework;

/// <summary>One sound, from its start to its stop. The records are pooled.</summary>
internal sealed class PlayingSoundData
{
    public ulong PlayId;
    public Node? playObject;
    public uint areadlyPlayCount;
    public AudioSource? AudioSource;
    public long TickerId = -1;
    public string? ResPath;
    public AudioChannel Channel = AudioChannel.Ui;
    public Action? Callback;

    public void Reset() =>
        (PlayId, playObject, areadlyPlayCount, AudioSource, TickerId, ResPath, Channel, Callback) =
            (0, null, 0, null, -1, null, AudioChannel.Ui, null);
}
