using Wexo.Desktop;

namespace Wexo.Tools;

/// <summary>One group of measurements of the bench verb. Every subclass is found by itself.</summary>
internal abstract class Benchmark : Job
{
    public abstract IEnumerable<Figure> Measure(GameWindow window);
}
