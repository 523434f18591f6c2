namespace Minigame002;

/// <summary>Slides the crowd across the road while the pointer is held.</summary>
public sealed class Minigame002PlayerControl : Component
{
    /// <summary>Where the crowd was last steered, from 0 at the left edge to 1 at the right.</summary>
    public float PlayerAnchor { get; private set; }

    private Minigame002Entry entry => field ??= Node.FindAbove<Minigame002Entry>()!;

    private Minigame002EntityManager entityManager => field ??= Node.At<Minigame002EntityManager>();

    protected override void OnUpdate()
    {
        if (!Input.IsHeld || entityManager.IsInCombat || entityManager.PlayerEntityCount <= 0 || entry.GameCamera is not { } camera) return;

        PlayerAnchor = Maths.Clamp01(camera.ScreenToViewport(Input.Position).X);
        entityManager.PlayerMovement(PlayerAnchor);
    }
}
