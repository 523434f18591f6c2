namespace Wexo.Framework;

// The stack of layers and the input blocker.
public static partial class UIManager
{
    /// <summary>The sorting orders from one layer to the next, for its views and effects to use.</summary>
    public const int LayerOrderStep = 256;

    private const string BlockerPath = "UI/View/UISystemLoadingView.prefab";
    private const float SpinnerTurnSeconds = 2;
    private const float BlockerFadeSeconds = 0.1f;

    private static readonly List<Effect> _layerEffects = new(32);
    private static Node? _systemLoading;
    private static Node? _loadingImg;
    private static Image? _loadingImage;
    private static bool _isSpinnerWanted;
    private static readonly List<Node> _spinnerCovers = new(2);

    public static CapDictionary<eUILayerType, Node> UILayerRoot { get; } = new(Enum.GetValues<eUILayerType>().Length);

    public static Node[] LayerTransforms { get; private set; } = [];

    /// <summary>A full-screen backdrop behind all layers, off until a feature switches it on.</summary>
    public static DynamicImage? DefaultBg { get; private set; }

    public static bool IsInputLocked => _systemLoading is { Active: true };

    public static bool IsSpinnerShown => IsInputLocked && _loadingImg is { Active: true };

    public static void InitLayerParent()
    {
        DefaultBg = FullScreenNode("@DefaultBg").Add(new DynamicImage { Color = Color.White with { A = 0 } });
        DefaultBg.Node.Active = false;
        LayerTransforms = [.. Enum.GetValues<eUILayerType>().Select(CreateLayer)];
        LoaderMgr.LoadAsync<Node>(
            BlockerPath, LoadingSetting.Instance.GetLoadUi, LoaderMgr.Channel.UI, LoaderMgr.Priority.UI, resident: false, CreateBlocker);
    }

    /// <summary>Blocks every touch until <see cref="UnlockInput"/>. It is a switch, not a count.</summary>
    public static void LockInput(bool isShowLoading)
    {
        if (_systemLoading is null) return;
        _systemLoading.Active = true;
        _loadingImage!.KillTweens();
        _loadingImage!.TweenAlpha(isShowLoading ? 1 : 0, BlockerFadeSeconds).InRealTime();
        _isSpinnerWanted |= isShowLoading;
        ShowSpinner();
    }

    public static void UnlockInput()
    {
        if (_systemLoading is null) return;
        _systemLoading.Active = false;
        _isSpinnerWanted = false;
        ShowSpinner();
    }

    /// <summary>
    /// While something that lies over the whole game asks the player, such as the store's payment sheet, the spinner keeps out of sight:
    /// nothing is loading then, and a ring left in the middle of the screen reads as part of whatever lies under it. The cover lasts
    /// until it is taken off or destroyed.
    /// </summary>
    public static void CoverSpinner(Node cover)
    {
        _spinnerCovers.Add(cover);
        ShowSpinner();
    }

    public static void UncoverSpinner(Node cover)
    {
        _spinnerCovers.Remove(cover);
        ShowSpinner();
    }

    private static void ShowSpinner()
    {
        _spinnerCovers.RemoveAll(static cover => !cover.IsAlive());
        if (_loadingImg is not null) _loadingImg.Active = _isSpinnerWanted && _spinnerCovers.Count == 0;
    }

    /// <summary>
    /// Makes a layer and its effects visible or not. A hidden layer takes no touches either: a tap then reaches what the player sees,
    /// not a button that nobody can see.
    /// </summary>
    public static void SetUILayerActive(eUILayerType type, bool active)
    {
        Node layer = GetUILayerParent(type);
        _layerEffects.AddRange(layer.FindAllBelow<Effect>(includeInactive: true));
        foreach (Effect effect in _layerEffects) effect.QuickShow(active);
        _layerEffects.Clear();
        FadeGroup fade = layer.At<FadeGroup>();
        (fade.Alpha, fade.TakesHits) = (active ? 1 : 0, active);
    }

    /// <summary>Whether a layer is shown, rather than hidden by <see cref="SetUILayerActive"/>.</summary>
    public static bool IsUILayerShown(eUILayerType type) => GetUILayerParent(type).At<FadeGroup>().TakesHits;

    public static void SetUILayerUnderActive(eUILayerType type, bool active)
    {
        for (int layer = 0; layer < Math.Min((int)type, LayerTransforms.Length); layer++)
        {
            if (LayerTransforms[layer].IsAlive()) SetUILayerActive((eUILayerType)layer, active);
        }
    }

    public static Node GetUILayerParent(eUILayerType type) => LayerTransforms[(int)type];

    private static Node FullScreenNode(string name)
    {
        Node node = new(name, UINode.UiRoot) { Layer = LayerDefine.UI };
        node.Rect.Stretch();
        return node;
    }

    private static Node CreateLayer(eUILayerType type)
    {
        Node layer = FullScreenNode($"#Layer-{type}");
        layer.Add(new UICanvas { Order = (int)type * LayerOrderStep });
        layer.Add<FadeGroup>();
        return UILayerRoot[type] = layer;
    }

    private static void CreateBlocker(LocalCode code, Node? template)
    {
        if (code != LocalCode.SUCCESS || template is null) return;
        _systemLoading = LoaderMgr.InstanceSync(template, UINode.UiRoot);
        _loadingImg = _systemLoading.At("loading");
        _loadingImage = _systemLoading.At<Image>("Content");
        _loadingImg.TweenRotation(_loadingImg.LocalRotation + 360, SpinnerTurnSeconds).Eased(Ease.Linear).Looped().InRealTime();
        _systemLoading.Active = false;
        _isSpinnerWanted = false;
    }
}
