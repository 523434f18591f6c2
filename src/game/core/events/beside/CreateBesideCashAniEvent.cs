namespace Wexo.Game;

/// <summary>Show a cash animation of <c>num</c> at beside building <c>besideId</c>.</summary>
public sealed class CreateBesideCashAniEvent : Event
{
    public uint besideId;
    public int num;
}
