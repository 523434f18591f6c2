namespace Wexo.Game;

/// <summary>A message from the platform.</summary>
public sealed class SdkCallEngineEvent : Event
{
    public string key = "";
    public string json = "";
}
