namespace Wexo.Tools;

/// <summary>The engine alone: 600 moving sprites, 40 labels and a scrolling list.</summary>
internal sealed class CrowdBenchmark : FrameBenchmark
{
    // Reading ahead here would only replace the record of what the game's start compiles with the engine's.
    public override bool StartsGame => false;

    protected override void SetUp() => CrowdScene.Load();
}
