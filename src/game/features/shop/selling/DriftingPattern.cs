namespace Wexo.Game;

/// <summary>Moves the repeating picture of its node sideways for as long as it is enabled and shown.</summary>
public sealed class DriftingPattern : Component
{
    private const float WidthsPerSecond = 0.1f;

    private TextureImage? _pattern;

    protected override void OnUpdate() => (_pattern ??= Node.At<TextureImage>()).BgRawImageUpdate(WidthsPerSecond * Clock.Delta);
}
