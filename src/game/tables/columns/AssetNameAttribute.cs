namespace Wexo.Game.Tables;

/// <summary>The column names an asset: it fills {0} in the path.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AssetNameAttribute(string path) : Attribute
{
    public const string Character = "Model/character/{0}.prefab";

    public string Path { get; } = path;
}
