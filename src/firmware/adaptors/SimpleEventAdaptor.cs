namespace Wexo.FirmWare;

/// <summary>The light <see cref="EventAdaptor"/>: presses and clicks only, so drags and the wheel go to the widget's ancestors.</summary>
public class SimpleEventAdaptor : PressAdaptor<SimpleEventAdaptor>
{
    private double? LongPressStartTime;

    private protected override double? PressTimedSince { get => LongPressStartTime; set => LongPressStartTime = value; }
}
