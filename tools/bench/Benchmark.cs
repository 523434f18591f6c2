using Wexo.Desktop;

namespace Wexo.Tools;

/// <summary>One group of measurements of the bench verb. Every subclass is found by itself.</summary>
internal abstract class Benchmark : Job
{
    /// <summary>How long the window of this run took to open and show its first, empty picture.</summary>
    public double EmptyWindowSeconds { get; set; }

    public abstract IEnumerable<Figure> Measure(GameWindow window);
}
