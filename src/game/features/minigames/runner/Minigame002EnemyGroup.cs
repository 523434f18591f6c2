namespace Minigame002;

/// <summary>A group that bars the road, and starts a fight when the crowd reaches it.</summary>
public sealed class Minigame002EnemyGroup : Component
{
    private const float FightDepth = 0.5f;

    public required WorldText CountTxt;

    /// <summary>The figures that are shown, which may be fewer than <see cref="Count"/>.</summary>
    public List<Node> Entities => field ??= [];

    [NotAuthored]
    public int Count
    {
        get;
        set => (field, CountTxt.Text) = (value, $"{value}");
    }

    private Minigame002EntityManager entityManager => field ??= Node.FindAbove<Minigame002EntityManager>()!;

    protected override void OnFixedUpdate()
    {
        if (!entityManager.IsInCombat && Node.Position.Z <= FightDepth) entityManager.StartCombat(this);
    }
}
