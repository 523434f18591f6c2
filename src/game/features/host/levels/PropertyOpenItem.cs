namespace Wexo.Game;

/// <summary>A grade, room, feature or building that a star level opens.</summary>
public class PropertyOpenItem : Widgets
{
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
        ImgIcon.Node.Rect.Size *= scale;
    }
}

/// <summary>What a star level that has just been reached opens.</summary>
public sealed class PropertyLvlOpenItem : PropertyOpenItem;
