namespace Wexo.Engine;

/// <summary>No rule makes an asset that the game needs.</summary>
public sealed class MissingAssetException(string path, Type type) : Exception($"There is no {type.Name} asset at '{path}'.");
