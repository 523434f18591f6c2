namespace Wexo.Tools;

/// <summary>The engine alone: 600 moving sprites, 40 labels and a scrolling list.</summary>
internal sealed class CrowdBenchmark : FrameBenchmark
{
    protected override void SetUp() => CrowdScene.Load();
}
