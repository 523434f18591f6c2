namespace Wexo.Game;

/// <summary>Registers a controller of this class under an entry at start-up, in the order of <see cref="FeatureRegistry"/>.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class FeatureAttribute(SystemEntry entry) : Attribute
{
    public SystemEntry Entry { get; } = entry;
}
