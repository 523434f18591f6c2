namespace Wexo.Game;

/// <summary>Reserved for a drag that jumps elsewhere. No <see cref="GuideFunc"/> selects it.</summary>
public sealed class GuideLogic_DragJump : GuideLogic_Base;
