namespace Wexo.Game;

/// <summary>Show an order's income.</summary>
public sealed class DisplayOrderIncomeEvent : Event
{
    public uint earnNum;
}
