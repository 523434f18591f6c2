namespace Wexo.Game;

/// <summary>Reserved for leading the player along a way. No <see cref="GuideFunc"/> selects it.</summary>
public sealed class GuideLogic_NavGuide : GuideLogic_Base;
