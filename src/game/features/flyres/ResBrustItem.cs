namespace Wexo.Game;

/// <summary>One burst: an icon with its amount, and the particles that it scatters.</summary>
public sealed class ResBrustItem : Widgets
{
    public Image ImgIcon => field ??= Picture("ImgIcon");
    public Label TmpVal => field ??= Text("ImgIcon/TmpVal");
    public List<Image> ListImg => field ??= [.. At("Node").Children.Select(particle => particle.At<Image>())];

    public FlyResBrustInfo? info { get; set; }
}
