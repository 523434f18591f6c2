namespace Wexo.Framework;

public static partial class EngineExtensions
{
    /// <summary>The side along which a picture is fitted.</summary>
    public enum Axis
    {
        Horizontal,
        Vertical,
    }

    /// <summary>Whether the pointer, or the last touch, is over any widget that takes hits.</summary>
    public static bool IsPointerOverGameObject() => Pointers.TopHit(Input.Position) is not null;

    public static void SetSprite(this Image image, Sprite? sprite) => image.Sprite = sprite;

    /// <summary>Mind the sense: true shows the colours, false makes it grey.</summary>
    public static void ToGrey(this Image image, bool isColours) => image.Look = isColours ? Look.Normal : Look.Grey;

    /// <inheritdoc cref="ToGrey(Image, bool)"/>
    public static void ToGrey(this TextureImage image, bool isColours) => image.Look = isColours ? Look.Normal : Look.Grey;

    public static void ToYellow(this Image image, bool isColours) => image.Look = isColours ? Look.Normal : Look.Yellow;

    /// <summary>Sizes the image to a standard width in its sprite's proportions; an upright sprite is scaled further.</summary>
    public static void AdaptSpriteSize(this Image image, float standardSize)
    {
        if (image.Sprite is not { } sprite) return;
        var aspect = sprite.Size.X / sprite.Size.Y;
        var size = new Vector2(standardSize, standardSize / aspect);
        image.Rect.Size = aspect < 1 ? size / (aspect - (1 / aspect) + 1) : size;
    }

    /// <summary>
    /// Shows a strip of the camera's texture in the cut's proportions, with a world point at a share of it: along the vertical axis a
    /// full-height strip whose width puts the point at a share of it; along the horizontal axis a full-width strip whose height does so.
    /// The share runs from leftArchX to rightArchX as archProp runs from 0 to 1.
    /// </summary>
    public static void ClipBySceneArch(
        this TextureImage img, Camera cam, float cutWidth, float cutHeight,
        float leftArchX, float rightArchX, Vector3 archPoint, float archProp, Axis axis)
    {
        float share = Maths.Lerp(leftArchX, rightArchX, archProp);
        Vector2 point = cam.WorldToViewport(archPoint);
        if (axis == Axis.Vertical)
        {
            var width = cutWidth / cutHeight / (cam.ScreenSize.X / cam.ScreenSize.Y);
            img.Uv = new Rect(point.X - (share * width), 0, width, 1);
            return;
        }

        var height = cutHeight / cutWidth / (cam.ScreenSize.Y / cam.ScreenSize.X);
        img.Uv = new Rect(0, point.Y - (share * height), 1, height);
    }
}
