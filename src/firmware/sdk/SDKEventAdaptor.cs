namespace Wexo.FirmWare;

/// <summary>The component on the node that receives the SDK's messages.</summary>
public class SDKEventAdaptor : Component
{
    public Action<bool>? onApplicationFocus;

    protected override void OnEnable() => App.FocusChanged += OnFocus;

    protected override void OnDisable() => App.FocusChanged -= OnFocus;

    private void OnFocus(bool focused) => onApplicationFocus?.Invoke(focused);
}
