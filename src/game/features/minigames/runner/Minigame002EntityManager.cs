using System.Collections;

namespace Minigame002;

/// <summary>The crowd and its enemies: their numbers, their formations and their fights.</summary>
public sealed class Minigame002EntityManager : Component
{
    private const int rowCount = 6;
    private const int lineCount = 6;
    private const int MostFigures = rowCount * lineCount;
    private const float interval = 0.8f;
    private const float SteeringWidth = 6;
    private const float MostFightSeconds = 3;
    private const float MostStepSeconds = 0.3f;

    /// <summary>Fights won.</summary>
    public static int index;

    public required Node PlayerEntitiesRoot;
    public required WorldText PlayerCountTx;

    /// <summary>Stays set after the last fight, which keeps the road still.</summary>
    public bool IsInCombat { get; private set; }

    public int PlayerEntityCount { get; private set; }

    public int EnemyEntityCount { get; private set; }

    /// <summary>The figures that are shown, which may be fewer than <see cref="PlayerEntityCount"/>.</summary>
    public List<Node> PlayerEntities => field ??= [];

    /// <summary>The figures of the group that is being fought.</summary>
    public List<Node> EnemyEntities { get; private set; } = [];

    private Minigame002Entry entry => field ??= Node.FindAbove<Minigame002Entry>()!;

    /// <summary>Only with <paramref name="force"/> can the last runner be lost.</summary>
    public void ModifyPlayerEntityCount(ModifyType modifyType, int value, bool force)
    {
        int count = modifyType switch
        {
            ModifyType.Add => PlayerEntityCount + value,
            ModifyType.Sub => PlayerEntityCount - value,
            ModifyType.Mul => PlayerEntityCount * value,
            ModifyType.Div => PlayerEntityCount / value,
            _ => PlayerEntityCount,
        };
        PlayerEntityCount = Math.Max(count, force ? 0 : 1);
        PlayerCountTx.Text = $"{PlayerEntityCount}";
        Muster(PlayerEntities, PlayerEntityCount, Minigame002Entry.PlayerAsset, PlayerEntitiesRoot);
        ResetPlayerEntitiesPos();
        if (PlayerEntityCount == 0) entry.GameEnd(false);
    }

    public void ResetPlayerEntitiesPos() => LineUp(PlayerEntities, rowDirection: -1);

    public void PlayerMovement(float anchor) => PlayerEntitiesRoot.LocalPosition = Vector3.UnitX * SteeringWidth * (anchor - 0.5f);

    public void InitEnemyGroup(int count, Minigame002EnemyGroup enemyGroup)
    {
        enemyGroup.Count = count;
        Muster(enemyGroup.Entities, count, Minigame002Entry.EnemyAsset, enemyGroup.Node);
        LineUp(enemyGroup.Entities, rowDirection: 1);
    }

    public void StartCombat(Minigame002EnemyGroup enemyGroup)
    {
        (IsInCombat, EnemyEntities, EnemyEntityCount) = (true, enemyGroup.Entities, enemyGroup.Count);
        PlayAll("idle");
        StartRoutine(Combat(MathF.Min(MostFightSeconds / Math.Min(PlayerEntityCount, EnemyEntityCount), MostStepSeconds), enemyGroup));
    }

    protected override void OnAwake() => ModifyPlayerEntityCount(ModifyType.Add, 1, force: false);

    /// <summary>Up to one row's worth stand around the middle; more fill rows from the left.</summary>
    private static void LineUp(List<Node> figures, int rowDirection)
    {
        int middle = Math.Min(figures.Count, rowCount) / 2;
        for (int i = 0; i < figures.Count; i++)
        {
            (int row, int column) = Math.DivRem(i, rowCount);
            figures[i].LocalPosition = new Vector3(column - middle, 0, row * rowDirection) * interval;
        }
    }

    private IEnumerator Combat(float subInterval, Minigame002EnemyGroup enemyGroup)
    {
        while (PlayerEntityCount > 0 && EnemyEntityCount > 0)
        {
            yield return Wait.Seconds(subInterval);
            ModifyPlayerEntityCount(ModifyType.Sub, 1, force: true);
            SubEnemyEntity(enemyGroup);
        }

        enemyGroup.Enabled = false;
        enemyGroup.Node.Destroy();
        if (PlayerEntityCount == 0) yield break;

        IsInCombat = ++index == Minigame002Door.Count;
        if (IsInCombat) entry.GameEnd(true);
        else PlayAll("run");
    }

    private void SubEnemyEntity(Minigame002EnemyGroup enemyGroup)
    {
        enemyGroup.Count = --EnemyEntityCount;
        Muster(EnemyEntities, EnemyEntityCount, Minigame002Entry.EnemyAsset, enemyGroup.Node);
    }

    /// <summary>Adds or removes figures at the end, until there is one for each member or there is no more room.</summary>
    private void Muster(List<Node> figures, int count, string asset, Node parent)
    {
        while (figures.Count < Math.Min(count, MostFigures) && entry.Create(asset, parent) is { } figure) figures.Add(figure);
        while (figures.Count > count)
        {
            figures[^1].Destroy();
            figures.RemoveAt(figures.Count - 1);
        }
    }

    private void PlayAll(string state)
    {
        foreach (Node runner in PlayerEntities) runner.At<Animator>().Play(state, share: Dice.Value);
    }
}
