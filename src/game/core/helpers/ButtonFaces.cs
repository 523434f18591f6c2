namespace Wexo.Game;

/// <summary>The common atlas's faces for a button whose state code changes.</summary>
public static class ButtonFaces
{
    public const string Acts = "btn_001";
    public const string Buys = "btn_002";
    public const string Off = "btn_004";
    public const string Informs = "btn_005";

    public static void SetFace(this EventAdaptor button, string face) => button.Node.At<Image>().Sprite = AtlasMgr.GetSprite(face);
}
