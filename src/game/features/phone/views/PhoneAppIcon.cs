/*
 * Gives access to an app icon's parts, looked up once and kept, and sets its badge.
 */
namespace Wexo.Game;

/// <summary>An app on the phone's home screen.</summary>
public sealed class PhoneAppIcon : Widgets
{
    public EventAdaptor Btn => field ??= Root.GetOrAdd<EventAdaptor>();
    public Image Icon => field ??= Picture("selected/icon");
    public Label Name => field ??= Text("name");
    private Node Badge => field ??= At("selected/level");
    private Label Count => field ??= Text("selected/level/num");

    public void ShowBadge(int count)
    {
        // A count of 3 shows "3"; zero or less hides the badge.
        Badge.Active = count > 0;
        Count.Text = count > 0 ? $"{count}" : "";
    }
}
