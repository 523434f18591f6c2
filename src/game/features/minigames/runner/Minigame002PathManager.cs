/*
 * Each frame the road slides towards the crowd, and a timer has SpawnDoor put a gate on it, with
 * an enemy group behind where one is due. Two road pieces take turns, the passed one going to the
 * far end. All of it stands still while the entity manager reports combat.
 */
namespace Minigame002;

/// <summary>Moves the endless road towards the crowd, and puts gates and enemies on it.</summary>
public sealed class Minigame002PathManager : Component
{
    private const float moveSpeed = 8;
    private const float spawnDoorInterval = 4;

    // Depths along the road; the crowd is at 0.
    private const float DoorDepth = 30;
    private const float EnemyDepth = 35;
    private const float PassedDepth = -30;
    private const float NearPathDepth = 52;
    private const float FarPathDepth = 134;

    public required Node MoveRoot;
    public required Node DoorRoot;
    public required Node EnemyEntitiesRoot;
    public required Node Path1;
    public required Node Path2;

    /// <summary>
    /// Starts full, so the first gate comes as soon as the clock advances instead of four seconds
    /// into the run.
    /// </summary>
    private float spawnDoorTimer = spawnDoorInterval;

    private Minigame002Entry entry => field ??= Node.FindAbove<Minigame002Entry>()!;

    private Minigame002EntityManager entityManager => field ??= Node.At<Minigame002EntityManager>();

    protected override void OnUpdate()
    {
        if (entityManager.IsInCombat) return;

        spawnDoorTimer += Clock.Delta;
        if (spawnDoorTimer > spawnDoorInterval && Minigame002Door.HasNext) SpawnDoor();
        MoveRoot.LocalPosition -= Vector3.UnitZ * moveSpeed * Clock.Delta;
        Recycle(Path1, Path2);
        Recycle(Path2, Path1);
    }

    private static void PlaceAt(Node? node, float depth) => node?.Position = node.Position with { Z = depth };

    private static void Recycle(Node passed, Node other)
    {
        if (passed.Position.Z > PassedDepth) return;

        // Both pieces get fixed depths, 82 apart, so the overshoot of a long frame never opens a
        // gap between them.
        PlaceAt(passed, FarPathDepth);
        PlaceAt(other, NearPathDepth);
    }

    private void SpawnDoor()
    {
        int enemies = Minigame002Door.NextEnemies;
        if (enemies > 0 && entry.Create(Minigame002Entry.EnemyGroupAsset, EnemyEntitiesRoot) is { } group)
        {
            // Five units behind the gate at 30, so the crowd meets the gate first.
            PlaceAt(group, EnemyDepth);
            entityManager.InitEnemyGroup(enemies, group.At<Minigame002EnemyGroup>());
        }

        PlaceAt(entry.Create(Minigame002Entry.DoorAsset, DoorRoot), DoorDepth);
        spawnDoorTimer = 0;
    }
}
