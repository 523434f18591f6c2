namespace Wexo.Engine;

/// <summary>The three shapes of a <see cref="ContentValue"/>.</summary>
public enum ContentKind
{
    Scalar,
    List,
    Map,
}
