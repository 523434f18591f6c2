namespace Wexo.Game;

/// <summary>The widgets of the age notice. It is no view: <see cref="Widgets.On"/> binds it to a node that exists already.</summary>
public sealed class UISDKAgeInfoView : Widgets
{
    public EventAdaptor BtnClose => field ??= Button("Content/BtnClose");
}
