namespace Wexo.FirmWare;

/// <summary>The light <see cref="EventAdaptor"/>: presses and clicks only, so drags and the wheel go to the widget's ancestors.</summary>
public class SimpleEventAdaptor : PressAdaptor<SimpleEventAdaptor>;
