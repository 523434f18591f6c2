namespace Wexo.Game;

/// <summary>One district of the map.</summary>
public sealed class AreaNode(Node district, tRegion region)
{
    private const float UnlockedNameAlpha = 0.8f;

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

    /// <summary>The name as the requirement shows it, over its rule.</summary>
    public readonly Label requiredName = district.At<Label>("Lock/Sign/Locking/Name");
    public readonly Node areaUnLock = district.At("Unlock");
    public readonly List<uint> buildingList = [.. (Table<tProperty>.FinItemsByMatch("area", region.id) ?? []).Select(row => row.id)];

    private readonly (Color Letters, TextOutline? Rim) _streetLook = (district.At<Label>("name").Color, district.At<Label>("name").Outline);

    // An open district's name stands on its streets before its landmark; a locked one's on its clouds, under its Unlock button.
    private readonly Vector2 _streetSpot = district.At("name").Rect.At;
    private readonly Vector2 _cloudSpot = district.At("Lock").Rect.At + district.At("Lock/NameSpot").Rect.At;

    // On the streets the name gives way only a little, so that it never slides over the landmark or the buildings beside it; under the
    // Unlock button it goes down with the slid button over the district's open square, and fades out before the buildings in front.
    private readonly (float Reach, float Fades) _streetGiving = district.At("name").Get<KeepsOnScreen>() is { } keeper ? (keeper.reach, keeper.fadesBefore) : default;
    private const float CloudReach = 100, CloudFades = 30;

    public tRegion Config_Area { get; } = region;

    // A locked district's name under its padlock alone and the sign go out of sight together: the sign goes on farther under the top
    // bar than the name could follow without leaving its district, and the name does not stay behind when the sign goes.
    private readonly KeepsOnScreen? _signKeeper = district.At("Lock/Sign").Get<KeepsOnScreen>();

    public Node NodeOf(tProperty building) => areaUnLock.At(building.mode_name);

    /// <summary>How near a card may come to a padlock before the padlock would read as the card's own lock.</summary>
    private const float PadlockReach = 40;

    /// <summary>
    /// Shows what opens the district, or hides it while <paramref name="card"/> is open; either way it keeps its place. The padlock goes
    /// where the card lies over it or by it, unless the Unlock button stands with it; far from the card it stays.
    /// </summary>
    public void ShowRequirement(Rect? card)
    {
        // Out of sight, the requirement lets the taps through to what lies under it, such as the card's own edge that closes it.
        var requirement = lockingItem.At<FadeGroup>();
        (requirement.Alpha, requirement.TakesHits) = card is null ? (1, true) : (0, false);
        bool isByCard = card is { } open && PadlockLiesBy(open);
        padlock.At<FadeGroup>().Alpha = isByCard && !btn_Unlock.Node.Active ? 0 : 1;
    }

    /// <summary>Whether the padlock lies over or by a card's area, near enough that it is out of sight while the card is open.</summary>
    public bool PadlockLiesBy(Rect card) => padlock.Rect.WorldArea.Grown(PadlockReach).Overlaps(card);

    /// <summary>Whether the district's padlock or Unlock button shows and lies over an area of the map.</summary>
    public bool SignLiesOver(Rect area) =>
        areaLock.ActiveInScene && ((padlock.ActiveInScene && padlock.Rect.WorldArea.Overlaps(area))
            || (btn_Unlock.Node.ActiveInScene && btn_Unlock.Node.Rect.WorldArea.Overlaps(area)));

    /// <summary>Shows the district's name as its state has it, or hides it.</summary>
    public void ShowName(bool isShown) => SetNameAlpha(!isShown ? 0 : areaUnLock.Active ? UnlockedNameAlpha : 1);

    /// <summary>
    /// Names the district, on its streets or, while its requirement shows, in the requirement: the requirement stands on the clouds over
    /// the district, where the street name of a locked district would stand at their edge among the pins of the open district before it.
    /// </summary>
    public void SetName(string name)
    {
        areaName.Text = requiredName.Text = name;
        PlaceName();
    }

    private void PlaceName()
    {
        areaName.Node.Active = !(areaLock.Active && lockingItem.Active);
        if (areaName.Node.Get<KeepsOnScreen>() is not { } keeper || _signKeeper is null) return;

        bool isUnderPadlock = areaLock.Active && !btn_Unlock.Node.Active;
        (keeper.fadesWith, _signKeeper.fadesWith) = isUnderPadlock ? (_signKeeper, keeper) : (null, null);
    }

    public void ShowUnlocked(bool isUnlocked)
    {
        (areaLock.Active, areaUnLock.Active) = (!isUnlocked, isUnlocked);
        PlaceName();
        SetNameAlpha(isUnlocked ? UnlockedNameAlpha : 1);
        (areaName.Color, areaName.Outline) = isUnlocked ? _streetLook : (Palette.Get("ink"), CloudRim);
        Vector2 spot = isUnlocked ? _streetSpot : _cloudSpot;
        if (areaName.Node.Get<KeepsOnScreen>() is { } keeper)
        {
            (keeper.reach, keeper.fadesBefore) = isUnlocked ? _streetGiving : (CloudReach, CloudFades);
            keeper.MoveHome(spot);
        }
        else
        {
            areaName.Node.Rect.At = spot;
        }
    }

    // The name also fades as it nears the top bar, which its keeper scales this by.
    private void SetNameAlpha(float alpha)
    {
        if (areaName.Node.Get<KeepsOnScreen>() is { } keeper) keeper.ShownAlpha = alpha;
        else areaName.Node.At<FadeGroup>().Alpha = alpha;
    }
}
