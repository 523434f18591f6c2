namespace Wexo.Game;

/// <summary>The stages of an order at the mall.</summary>
public enum OrderState
{
    New = 0,
    Cooking = 1,
    Queued = 2,
    Cooked = 3,
    Expired = 4,
}
