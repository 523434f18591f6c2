namespace Wexo.Game;

/// <summary>Always shown: the place of the toasts, and a hidden popup with a picture and two buttons.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_TIPS_VIEW, Layer = eUILayerType.Tip, Cache = eCachePriority.FOREVER)]
public sealed class UITipsView : View
{
    public const string ItemPath = "UI/Unit/Tip/tip_item.prefab";
    public const string ItemPath1 = "UI/Unit/Tip/tip_item1.prefab";

    public UITipsView() => OnDestoryEvent += UITipsView_OnDestoryEvent;

    /// <summary>Hears the platform's requests for a toast.</summary>
    public EventAdaptor Adaptor => field ??= Root.GetOrAdd<EventAdaptor>();

    public Node Content => field ??= At("Content");
    public Node Popup => field ??= At("Popup");
    public Label Title => field ??= Text("Popup/Title");
    public Label Desc => field ??= Text("Popup/Desc");
    public Image Icon => field ??= Picture("Popup/Image (1)/Icon");
    public EventAdaptor BtnCancel => field ??= Button("Popup/BtnCancel");
    public EventAdaptor BtnConfirm => field ??= Button("Popup/BtnConfirm");

    private static void UITipsView_OnDestoryEvent()
    {
        GameObjectPool.Free(ItemPath);
        GameObjectPool.Free(ItemPath1);
    }
}
