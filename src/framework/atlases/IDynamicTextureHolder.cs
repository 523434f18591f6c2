namespace Wexo.Framework;

/// <summary>A widget that loads its picture by asset path.</summary>
public interface IDynamicTextureHolder
{
    void LoadTexture(string assetPath, Action<LocalCode>? callBack);
}
