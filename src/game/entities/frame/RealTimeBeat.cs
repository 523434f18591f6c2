namespace Wexo.Game;

/// <summary>Lets work through at most once in a period of real time, whatever the game's speed.</summary>
public struct RealTimeBeat(float period)
{
    private double _last;

    public void Restart() => _last = Clock.RealTime;

    public bool Take()
    {
        if (Clock.RealTime - _last < period) return false;
        Restart();
        return true;
    }
}
