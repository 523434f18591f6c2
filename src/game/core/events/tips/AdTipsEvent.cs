namespace Wexo.Game;

/// <summary>Ask the player to confirm an advert before it plays; <c>action</c> receives its result.</summary>
public sealed class AdTipsEvent : Event
{
    public string businessId = "";
    public string businessName = "";
    public Action<NativeCallbackObject>? action { get; set; }
}
