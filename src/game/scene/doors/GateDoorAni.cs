namespace Wexo.Game;

/// <summary>Opens the tower's gate for each body that enters its trigger; the clip closes it again.</summary>
public sealed class GateDoorAni : Component, ITriggerHandler
{
    public Animator? animator;

    public void OnOverlapBegan(HitBox other) => animator?.Play(DoorAni.Open);
}
