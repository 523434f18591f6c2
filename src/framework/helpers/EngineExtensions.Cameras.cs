namespace Wexo.Framework;

public static partial class EngineExtensions
{
    /// <summary>Makes the camera show a layer, or stop showing it.</summary>
    public static void Culling(this Camera cam, int layer, bool mask) =>
        cam.LayerMask = mask ? cam.LayerMask | (1 << layer) : cam.LayerMask & ~(1 << layer);

    /// <summary>Draws the camera into its texture at once. Cameras never draw or lay out the UI, so it is always shielded.</summary>
    public static void Render(this Camera camera, bool shieldRenderCanvases = true) => FrameRenderer.RenderNow(camera);

    public static Texture ToTexture2D(this RenderTexture renderTexture) => renderTexture.Snapshot();

    /// <summary>The time of the curve's last key.</summary>
    public static float Time(this ValueCurve? curve) => curve?.Keys is [.., var last] ? last.Time : 0;
}
