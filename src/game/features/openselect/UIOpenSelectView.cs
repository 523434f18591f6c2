namespace Wexo.Game;

/// <summary>The two bosses to choose from, and the panel for a name.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_OPENSELECT_VIEW)]
public sealed class UIOpenSelectView : View
{
    public Image ImgBackGround => field ??= Picture("ImgBackGround");
    public TextureImage RawImgBg => field ??= At<TextureImage>("Bg2");
    public EventAdaptor BtnSelect1 => field ??= Button("Content/Item1/BtnSelect");
    public EventAdaptor BtnSelect2 => field ??= Button("Content/Item2/BtnSelect");
    public Node TransName => field ??= At("NameContent");
    public TextField InputField => field ??= At<TextField>("NameContent/InputField");
    public EventAdaptor BtnName => field ??= Button("NameContent/BtnName");
    public Label Placeholder => field ??= Text("NameContent/InputField/Placeholder");

    /// <summary>The highlights of the two choices.</summary>
    public List<Node> ListItem1Select { get; } = new(4);
    public List<Node> ListItem2Select { get; } = new(4);
}
