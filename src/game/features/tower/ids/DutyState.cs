namespace Wexo.Game;

/// <summary>The work states of a room.</summary>
public static class DutyState
{
    public const int Unset = 0;
    public const int OnDuty = 1;
    public const int OffDuty = 2;
}
