namespace Wexo.Game;

/// <summary>Show the reward popup, then call <c>actionCallBack</c>. Listeners copy <c>getItems</c> during the call.</summary>
public sealed class RewardShowEvent : Event
{
    public string atlas = "";
    public List<(uint Id, int Count, string Text)> getItems = [];
    public Action? actionCallBack;
}
