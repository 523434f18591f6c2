namespace Wexo.Game;

/// <summary>Room <c>roomId</c> can now sign a company.</summary>
public sealed class CanContractCompanyEvent : Event
{
    public int roomId;
}
