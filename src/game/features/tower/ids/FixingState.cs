namespace Wexo.Game;

/// <summary>How far the service of a room's breakdown has come.</summary>
public static class FixingState
{
    public const int Unannounced = 0;
    public const int Waiting = 1;
    public const int InService = 2;
}
