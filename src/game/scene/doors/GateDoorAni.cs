namespace Wexo.Game;

/// <summary>Opens the tower's gate for each body that enters its trigger; the clip closes it again.</summary>
public sealed partial class GateDoorAni : Component
{
    public Animator? animator;
}
