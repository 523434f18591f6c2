namespace Wexo.Framework;

/// <summary>A texture image that loads its texture by asset path, and gives it back when it is replaced or destroyed.</summary>
public sealed class DynamicRawImage : TextureImage, IDynamicTextureHolder
{
    private readonly DynamicPicture<Texture> _picture;

    public DynamicRawImage() => _picture = new DynamicPicture<Texture>(this, () => Texture, shown => Texture = shown);

    [NotAuthored]
    public Texture? texture { get => Texture; set => _picture.Show(value); }

    public void LoadTexture(string assetPath, Action<LocalCode>? callBack) => _picture.Load(assetPath, callBack);

    public void Release() => _picture.Release();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Release();
    }
}
