namespace Wexo.Game;

/// <summary>Keeps a room's door open while anybody is in its trigger.</summary>
public sealed partial class DoorAni : Component
{
    public Animator? animator;
    public EDoorAniType eDoorAniType;
}
