namespace Wexo.Game;

/// <summary>The pictures of one screen's packs: loaded once an opening, lent to the cards in view, and parked in between.</summary>
public sealed class PackArtwork(Node animPool)
{
    /// <summary>By shop item.</summary>
    private readonly Dictionary<uint, Node> _animList = [];

    /// <summary>The pictures whose one reference the instances give back, when the last of them goes; a second load's is given back at once.</summary>
    private readonly HashSet<string> _heldPaths = [];

    /// <summary>Counts the passes, so that a load can tell that it comes too late.</summary>
    private int _pass;

    /// <summary>The player's choice between moving and still pictures.</summary>
    public static bool IsAnimated
    {
        get => GamePlayer.MainPlayer.SDKStartUpModel.SDKStartUpData.ShowFigureAnimation;
        set => GamePlayer.MainPlayer.SDKStartUpModel.SetFigureAnimation(value);
    }

    /// <summary>The last pass has ended, whether or not each picture came.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>
    /// Loads the pictures that are missing, and calls back when it had to wait for any; answers the last path asked for. Pictures that
    /// can be had at once, as built-in ones can, are there when it returns, with <see cref="IsLoaded"/> set, so that a screen filled
    /// then, or redrawn then, shows them on its first frame.
    /// </summary>
    [Names("UI/Unit/Shop/{name}_static")]
    public string? Load(IEnumerable<tGiftBag> packs, Action loaded)
    {
        string? lastPath = null;
        int pass = ++_pass;
        tGiftBag[] missing = [.. packs.DistinctBy(pack => pack.item).Where(pack => !_animList.ContainsKey(pack.item))];
        int waiting = missing.Length;
        bool isAsking = true;
        IsLoaded = waiting == 0;
        foreach (tGiftBag pack in missing)
        {
            string path = lastPath = $"UI/Unit/Shop/{pack.giftbag_ani}{(IsAnimated ? "" : "_static")}.prefab";
            AssetFrom from = LoadingSetting.Instance.GetLoadUi;
            if (LoaderMgr.TryLoadNow(path, from, out Node? template)) Arrived(pack, path, template);
            else LoaderMgr.LoadAsync<Node>(
                path, from, LoaderMgr.Channel.UI, LoaderMgr.Priority.HIGHT_PRIORITY, resident: false,
                (_, arrived) => Arrived(pack, path, arrived));
        }

        isAsking = false;
        return lastPath;

        void Arrived(tGiftBag pack, string path, Node? template)
        {
            if (pass != _pass)
            {
                // Nothing will be made of it, so nothing would ever give its reference back.
                if (template is not null) LoaderMgr.ReleaseAsset(path);
                return;
            }

            if (template is not null)
            {
                // The last instance of a picture gives back one reference, so a load whose picture is already shown elsewhere gives its own back now.
                bool isShownElsewhere = LoaderMgr.AssetInfos.GetValueOrDefault(path) is { insRefence: > 0 };
                if (!_heldPaths.Add(path) || isShownElsewhere) LoaderMgr.ReleaseAsset(path);
                Park(_animList[pack.item] = LoaderMgr.InstanceSync(template, animPool));
            }

            IsLoaded = --waiting == 0;
            if (IsLoaded && !isAsking) loaded();
        }
    }

    /// <summary>Leaves the holder with this good's picture alone; false when it has none.</summary>
    public bool Place(uint shopItemId, Node holder)
    {
        Node? picture = _animList.GetValueOrDefault(shopItemId).IfAlive();
        if (picture?.Parent == holder) return true;

        foreach (Node other in holder.Children.ToArray()) Park(other);
        picture?.Attach(holder);
        picture?.Active = true;
        return picture is not null;
    }

    /// <summary>Takes every picture back, before the cards are thrown away.</summary>
    public void PutAway()
    {
        foreach (Node picture in _animList.Values.Where(picture => picture.IsAlive())) Park(picture);
    }

    public void Clear()
    {
        _pass++;
        PutAway();
        foreach (Node picture in _animList.Values) LoaderMgr.DestorySync(picture);
        _animList.Clear();
        _heldPaths.Clear();
    }

    private void Park(Node picture)
    {
        picture.Active = false;
        picture.SetParent(animPool);
    }
}
