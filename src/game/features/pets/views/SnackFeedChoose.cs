namespace Wexo.Game;

/// <summary>The question before a snack that is more than the pet has room for.</summary>
public sealed class SnackFeedChoose : Widgets
{
    public EventAdaptor BtnSure => field ??= Button("Content/BtnSure");
    public EventAdaptor BtnCancel => field ??= Button("Content/BtnCancel");

    public Action? Act_Sure { get; set; }
}
