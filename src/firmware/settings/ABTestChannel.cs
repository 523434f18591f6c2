namespace Wexo.Base;

/// <summary>The test group of a player; as a setting, anything but Release draws a group per device.</summary>
public enum ABTestChannel
{
    Release,
    Atest,
    Btest,
    Ctest,
    Random,
}
