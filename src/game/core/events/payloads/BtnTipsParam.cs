namespace Wexo.Game;

/// <summary>What a confirm dialog says, and what its Yes button does.</summary>
public sealed class BtnTipsParam
{
    public string Content = "";

    /// <summary>The label of the Yes button; none means the default label.</summary>
    public string? BtnTxt;

    public Action<EventAdaptor?, PointerEvent?>? action;

    /// <summary>Only tells: the dialog has its one button, which closes it, and no Cancel.</summary>
    public bool IsNotice;

    public void Clear()
    {
        Content = "";
        action = null;
        IsNotice = false;
    }
}
