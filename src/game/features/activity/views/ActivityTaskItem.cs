/*
 * Finds the controls of one activity row on first use and keeps them; it fills none of them, so
 * whoever shows the row must set its texts, progress and buttons.
 */
namespace Wexo.Game;

/// <summary>The row of one activity.</summary>
public sealed class ActivityTaskItem : Widgets
{
    public EventAdaptor claimBtn => field ??= Button("frame/claimBtn");
    public Label claimText => field ??= Text("frame/claimBtn/text");
    public EventAdaptor gotoBtn => field ??= Button("frame/gotoBtn");
    public EventAdaptor shareBtn => field ??= Button("frame/shareBtn");
    public Label detail => field ??= Text("frame/detail");
    public Slider progress => field ??= At<Slider>("frame/progress");
    public Label progressText => field ??= Text("frame/progress/text");
    public Label reward => field ??= Text("frame/reward/num");
}
