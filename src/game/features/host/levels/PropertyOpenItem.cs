namespace Wexo.Game;

/// <summary>A grade, room, feature or building that a star level opens.</summary>
public class PropertyOpenItem : Widgets
{
    private const float SmallestIcon = 84;
    private const float LargestIcon = 92;

    public Image ImgIcon => field ??= Picture("ImgIcon");
    public Label TmpName => field ??= Text("TmpName");

    /// <summary><paramref name="entry"/> is a value of the level's unlock map.</summary>
    public void RefreshOpenContent(View view, int[] entry)
    {
        (string name, string icon, float scale) = OpenContentDisplay.GetOpenContent(entry);
        TmpName.Text = name;
        if (icon.Length == 0) return;

        ImgIcon.Sprite = view.GetSprite(icon);
        ImgIcon.SetNativeSize();
        UIRect box = ImgIcon.Node.Rect;
        float side = Math.Max(box.Size.X, box.Size.Y);
        box.Size *= Math.Clamp(side * scale, SmallestIcon, LargestIcon) / side;
    }
}

/// <summary>What a star level that has just been reached opens.</summary>
public sealed class PropertyLvlOpenItem : PropertyOpenItem;
