namespace Wexo.Game;

/// <summary>The layer on which rewards fly to their counters.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_FLYICON_VIEW, Layer = eUILayerType.Tip)]
public sealed class UIFlyIconView : View
{
    public FlyIconPool ListCashItem => field ??= new(At("Cash"));
    public FlyIconPool ListDiamondItem => field ??= new(At("Diamond"));
    public FlyIconPool ListStarItem => field ??= new(At("Star"));
    public FlyIconPool ListBoxItem => field ??= new(At("Box"));
    public FlyIconPool ListManualItem => field ??= new(At("Manual"));

    /// <summary>An idle icon for an item that has no template of its own.</summary>
    public Node TakeBox(string spriteName)
    {
        Node box = ListBoxItem.Take();
        box.At<ParticleSet>("Burst").SetParticle(GetSprite(spriteName));
        return box;
    }

    protected override void OnBeginShow(Action onShowFinish) => onShowFinish();
}
