namespace Wexo.Game;

/// <summary>One district of the map.</summary>
public sealed class AreaNode(Node district, tRegion region)
{
    private const float UnlockedNameAlpha = 0.8f;

    /// <summary>How close a card may come to a padlock before the padlock would read as the card's own.</summary>
    private const float PadlockReach = 40;

    // An open district's name stands on its streets in white; a locked one's stands on white clouds, so it is written dark on a white rim.
    private static readonly TextOutline CloudRim = new() { Color = Palette.Get("paper"), Width = 0.12f };

    public readonly Node root = district;
    public readonly Node areaLock = district.At("Lock");
    public readonly Node padlock = district.At("Lock/Sign/Padlock");
    public readonly Node lockingItem = district.At("Lock/Sign/Locking");
    public readonly StarBadge star = Widgets.On<StarBadge>(district.At("Lock/Sign/Locking/Star"));
    public readonly Label value_Star = district.At<Label>("Lock/Sign/Locking/StarValue");
    public readonly EventAdaptor btn_Unlock = district.At<EventAdaptor>("Lock/Sign/BtnUnlock");
    public readonly Label areaName = district.At<Label>("name");
    public readonly Node areaUnLock = district.At("Unlock");
    public readonly List<uint> buildingList = [.. (Table<tProperty>.FinItemsByMatch("area", region.id) ?? []).Select(row => row.id)];

    private readonly (Color Letters, TextOutline? Rim) _streetLook = (district.At<Label>("name").Color, district.At<Label>("name").Outline);

    public tRegion Config_Area { get; } = region;

    public Node NodeOf(tProperty building) => areaUnLock.At(building.mode_name);

    /// <summary>
    /// Shows what opens the district, or hides it while <paramref name="card"/> is open; either way it keeps its place. The padlock goes
    /// only where the card lies on or near it, unless the Unlock button stands under it: a locked district far from the card keeps its lock.
    /// </summary>
    public void ShowRequirement(Rect? card)
    {
        lockingItem.At<FadeGroup>().Alpha = card is null ? 1 : 0;
        bool isCovered = card is { } open && padlock.Rect.WorldArea.Grown(PadlockReach).Overlaps(open);
        padlock.At<FadeGroup>().Alpha = !isCovered || btn_Unlock.Node.Active ? 1 : 0;
    }

    /// <summary>Shows the district's name as its state has it, or hides it.</summary>
    public void ShowName(bool isShown) => areaName.Node.At<FadeGroup>().Alpha = !isShown ? 0 : areaUnLock.Active ? UnlockedNameAlpha : 1;

    public void ShowUnlocked(bool isUnlocked)
    {
        (areaLock.Active, areaUnLock.Active) = (!isUnlocked, isUnlocked);
        areaName.Node.At<FadeGroup>().Alpha = isUnlocked ? UnlockedNameAlpha : 1;
        (areaName.Color, areaName.Outline) = isUnlocked ? _streetLook : (Palette.Get("ink"), CloudRim);
    }
}
