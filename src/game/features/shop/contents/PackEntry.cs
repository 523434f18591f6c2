namespace Wexo.Game;

/// <summary>One item of a pack: its picture, its name, and its amount or description.</summary>
public sealed class PackEntry : Widgets
{
    public Image Plate => field ??= Picture("");
    public Image Icon => field ??= Picture("icon");
    public Label Name => field ??= Text("name");
    public Label Detail => field ??= Text("desc");
}
