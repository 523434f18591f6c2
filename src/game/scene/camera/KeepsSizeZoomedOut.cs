namespace Wexo.Game;

/// <summary>
/// Keeps what is painted over the world, its labels, signs and bubbles, as large on the screen as at the camera's usual zoom when the
/// camera zooms further out, so that their words stay readable in the far views; closer in they grow with the world.
/// </summary>
public sealed class KeepsSizeZoomedOut : Component
{
    [NotAuthored] private Vector3 _scale;
    [NotAuthored] private bool _hasScale;

    /// <summary>How much larger than its own scale it is drawn at a camera of that size.</summary>
    public static float Growth(float cameraSize) => MathF.Max(1, cameraSize / Camera2DFollow.size_defaultVal);

    protected override void OnUpdate()
    {
        if (Camera.Main is not { } camera) return;

        if (!_hasScale) (_scale, _hasScale) = (Node.LocalScale, true);
        Node.LocalScale = _scale * Growth(camera.Size);
    }
}
