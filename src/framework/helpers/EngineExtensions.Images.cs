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
    /// Shows a full-height strip of the camera's texture in the cut's proportions, with a world point at a share of its width; the
    /// share runs from leftArchX to rightArchX as archProp runs from 0 to 1. Only the vertical axis is fitted.
    /// </summary>
    public static void ClipBySceneArch(
        this TextureImage img, Camera cam, float cutWidth, float cutHeight,
        float leftArchX, float rightArchX, Vector3 archPoint, float archProp, Axis axis)
    {
        if (axis == Axis.Horizontal) throw new NotImplementedException("尚未实现宽度适配");
        var width = cutWidth / cutHeight / (cam.ScreenSize.X / cam.ScreenSize.Y);
        var share = Maths.Lerp(leftArchX, rightArchX, archProp);
        img.Uv = new Rect(cam.WorldToViewport(archPoint).X - (share * width), 0, width, 1);
    }
}
