namespace Wexo.Game;

/// <summary>One district of the map.</summary>
public sealed class AreaNode(Node district, tRegion region)
{
    private const float UnlockedNameAlpha = 0.8f;

    public readonly Node root = district;
    public readonly Node areaLock = district.At("Lock");
    public readonly Node padlock = district.At("Lock/Sign/Padlock");
    public readonly Node lockingItem = district.At("Lock/Sign/Locking");
    public readonly StarBadge star = Widgets.On<StarBadge>(district.At("Lock/Sign/Locking/Star"));
    public readonly Label value_Star = district.At<Label>("Lock/Sign/Locking/StarValue");
    public readonly EventAdaptor btn_Unlock = district.At<EventAdaptor>("Lock/Sign/BtnUnlock");
    public readonly Label areaName = district.At<Label>("name");

    /// <summary>The name as the requirement shows it, over its rule.</summary>
    public readonly Label requiredName = district.At<Label>("Lock/Sign/Locking/Name");
    public readonly Node areaUnLock = district.At("Unlock");
    public readonly List<uint> buildingList = [.. (Table<tProperty>.FinItemsByMatch("area", region.id) ?? []).Select(row => row.id)];

    /// <summary>
    /// The name of a locked district under its padlock, over the Unlock button while that shows: part of the sign, it slides out from
    /// under the top bar with it and goes out of sight with it, where it would have to leave its district to follow.
    /// </summary>
    public readonly Label cloudName = district.At<Label>("Lock/Sign/name");

    public tRegion Config_Area { get; } = region;

    public Node NodeOf(tProperty building) => areaUnLock.At(building.mode_name);

    /// <summary>How near a card may come to a padlock before the padlock would read as the card's own lock.</summary>
    private const float PadlockReach = 40;

    /// <summary>
    /// Shows what opens the district, or hides it while <paramref name="card"/> lies over it or by it, so that it does not read as the
    /// card's own line; either way it keeps its place. The padlock goes with it, unless the Unlock button stands with it, and a sign far
    /// from the card stays whole: its padlock, name and requirement.
    /// </summary>
    public void ShowRequirement(Rect? card)
    {
        // Out of sight, the requirement lets the taps through to what lies under it, such as the card's own edge that closes it.
        var requirement = lockingItem.At<FadeGroup>();
        bool isByCard = card is { } open && SignLiesBy(open);
        (requirement.Alpha, requirement.TakesHits) = isByCard ? (0, false) : (1, true);
        padlock.At<FadeGroup>().Alpha = isByCard && !btn_Unlock.Node.Active ? 0 : 1;
    }

    /// <summary>Whether the padlock, or the requirement while it shows, lies over or by a card's area, near enough to go while it is open.</summary>
    public bool SignLiesBy(Rect card) =>
        padlock.Rect.WorldArea.Grown(PadlockReach).Overlaps(card)
        || (lockingItem.ActiveInScene && lockingItem.Rect.WorldArea.Grown(PadlockReach).Overlaps(card));

    /// <summary>Whether the district's padlock or Unlock button shows and lies over an area of the map.</summary>
    public bool SignLiesOver(Rect area) =>
        areaLock.ActiveInScene && ((padlock.ActiveInScene && padlock.Rect.WorldArea.Overlaps(area))
            || (btn_Unlock.Node.ActiveInScene && btn_Unlock.Node.Rect.WorldArea.Overlaps(area)));

    /// <summary>The district's name as it shows: on its streets once open, on its sign while locked.</summary>
    public Label ShownName => areaLock.Active ? cloudName : areaName;

    /// <summary>Shows the district's name as its state has it, or hides it.</summary>
    public void ShowName(bool isShown)
    {
        SetNameAlpha(!isShown ? 0 : UnlockedNameAlpha);
        cloudName.Node.At<FadeGroup>().Alpha = isShown ? 1 : 0;
    }

    /// <summary>
    /// Names the district, on its streets once open and on its sign while locked or, while its requirement shows, in the requirement:
    /// the requirement stands on the clouds over the district, where the street name would stand at their edge among the pins of the
    /// open district before it.
    /// </summary>
    public void SetName(string name)
    {
        areaName.Text = cloudName.Text = requiredName.Text = name;
        PlaceName();
    }

    private void PlaceName() => (areaName.Node.Active, cloudName.Node.Active) = (!areaLock.Active, !lockingItem.Active);

    public void ShowUnlocked(bool isUnlocked)
    {
        (areaLock.Active, areaUnLock.Active) = (!isUnlocked, isUnlocked);
        PlaceName();
        SetNameAlpha(UnlockedNameAlpha);
    }

    // The name also fades as it nears the top bar, which its keeper scales this by.
    private void SetNameAlpha(float alpha)
    {
        if (areaName.Node.Get<KeepsOnScreen>() is { } keeper) keeper.ShownAlpha = alpha;
        else areaName.Node.At<FadeGroup>().Alpha = alpha;
    }
}
