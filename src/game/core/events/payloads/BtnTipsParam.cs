namespace Wexo.Game;

/// <summary>What a confirm dialog says, and what its Yes button does.</summary>
public sealed class BtnTipsParam
{
    public string Content = "";

    /// <summary>The label of the Yes button; none means the default label.</summary>
    public string? BtnTxt;

    public Action<EventAdaptor?, PointerEvent?>? action;

    public void Clear()
    {
        Content = "";
        action = null;
    }
}
