namespace Wexo.Framework;

/// <summary>An image that loads its sprite by asset path, and gives it back when it is replaced or destroyed.</summary>
public sealed class DynamicImage : Image, IDynamicTextureHolder
{
    private readonly DynamicPicture<Sprite> _picture;

    public DynamicImage() => _picture = new DynamicPicture<Sprite>(this, () => Sprite, shown => Sprite = shown);

    [NotAuthored]
    public Sprite? sprite { get => Sprite; set => _picture.Show(value); }

    public void LoadTexture(string assetPath, Action<LocalCode>? callBack) => _picture.Load(assetPath, callBack);

    public void Release() => _picture.Release();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Release();
    }
}
