namespace Wexo.Game;

/// <summary>How far a special mission has come. A bubble has a face named after each.</summary>
public enum E_SpecialMissionStatus
{
    NULL,
    WAITING,
    TRIGGERED,
    ACCEPT,
    COMPLETE,
}
