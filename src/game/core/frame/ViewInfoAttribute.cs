namespace Wexo.Game;

/// <summary>Registers a view class under its id at start-up, and says where it is shown and what it needs.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ViewInfoAttribute(eVIEW_ID id) : Attribute
{
    public eVIEW_ID Id { get; } = id;

    public eUILayerType Layer { get; set; } = eUILayerType.FullScreen;

    public eCachePriority Cache { get; set; } = eCachePriority.GAME;

    /// <summary>The atlases that its code takes sprites from, beside the common ones.</summary>
    public string[] Atlases { get; set; } = [];
}
