namespace Wexo.Game;

/// <summary>One tab of the roster.</summary>
public sealed class PETab : Widgets
{
    private static readonly (float Height, float FontSize) Selected = (54, 30);
    private static readonly (float Height, float FontSize) Resting = (49, 21);

    public Label TmpName => field ??= Text("TmpName");
    public Image Imgframe => field ??= Picture("Imgframe");
    public EventAdaptor BtnClick => field ??= Button("BtnClick");

    /// <summary>The ring of the chosen post, grey or not.</summary>
    public Node Chosen => field ??= At("Imgframe/Chosen");

    /// <summary>The padlock of a post whose workplace is not built yet; its name moves aside for it.</summary>
    public Node ImgLock => field ??= At("Lock");

    public void Dress(UIPEView view, bool isEnabled, bool isSelected)
    {
        (string frame, int outline) = !isEnabled ? ("bg_panel_grey", 2) : isSelected ? ("bg_panel_yellow", 1) : ("bg_panel_green", 0);
        (float height, float fontSize) = isSelected ? Selected : Resting;
        Imgframe.Sprite = view.GetSprite(frame);
        Imgframe.Node.Rect.Size = Imgframe.Node.Rect.Size with { Y = height };
        TmpName.Outline = view.MaterialTemplate.materials[outline];
        TmpName.Size = fontSize;
        Chosen.Active = isSelected;

        ImgLock.Active = !isEnabled;
        float aside = isEnabled ? 0 : ImgLock.Rect.Width + LabelInset;
        Rect name = TmpName.Node.Rect.Area;
        TmpName.Node.Rect.At = TmpName.Node.Rect.At with { X = -aside / 2 };
        TmpName.Node.Rect.Size = new Vector2(Imgframe.Node.Rect.Width - LabelInset - aside, name.Height);
    }

    /// <summary>What the name leaves free at the ends of the tab.</summary>
    private const float LabelInset = 8;
}
