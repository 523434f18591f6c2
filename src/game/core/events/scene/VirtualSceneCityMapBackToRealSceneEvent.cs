namespace Wexo.Game;

/// <summary>Return from the city map's virtual scene to the tower.</summary>
public sealed class VirtualSceneCityMapBackToRealSceneEvent : Event;
