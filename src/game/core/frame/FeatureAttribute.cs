namespace Wexo.Game;

/// <summary>Has one controller of this class registered under an entry at start-up, in the order of <see cref="FeatureRegistry"/>.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class FeatureAttribute(SystemEntry entry) : Attribute
{
    public SystemEntry Entry { get; } = entry;
}
