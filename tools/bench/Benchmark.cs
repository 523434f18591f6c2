using Wexo.Desktop;

namespace Wexo.Tools;

/// <summary>One group of measurements of the bench verb. Every subclass is found by itself.</summary>
internal abstract class Benchmark : Job
{
    /// <summary>How long the window of this run took to open and show its first, empty picture.</summary>
    public double EmptyWindowSeconds { get; set; }

    /// <summary>
    /// Whether it runs with a graphics driver that has kept none of the code it built in earlier runs, as on a player's first start,
    /// so that what it meets for the first time costs what it costs then, however often the bench ran before.
    /// </summary>
    public virtual bool WithNewDriverCache => false;

    /// <summary>Whether it starts the game, whose program then begins its reading ahead as the window opens, as a player's does.</summary>
    public virtual bool StartsGame => true;

    public abstract IEnumerable<Figure> Measure(GameWindow window);
}
