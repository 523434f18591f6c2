namespace Wexo.Game;

/// <summary>The ball-merging game's rules that need no screen: drawing balls, the special pair, and the recovery of vitality.</summary>
public sealed class ComposeModel : Model
{
    public const int SpecialComboMaxTimes = 5;

    private const int SmallestLevel = 1;
    private const int HighestRoll = 100;

    /// <summary>The highest level seen in the current game. The screen rebuilds it from the saved balls.</summary>
    public int curMaxBallLv = SmallestLevel;

    public ComposeModel(GamePlayer player)
        : base(player)
    {
        ComposeData = player.PlayerData.ComposeData;
        TimerMgr.StartTimeTick(0, null, _ => CheckVitRecover(), null, int.MaxValue, interval: 1, isRealTime: true);
    }

    public ComposeData ComposeData { get; }

    private static long Now => DateTimeExtensions.NowSeconds();

    /// <summary>Counts by the saved clock, so that time away counts too. Time spent at the cap earns nothing.</summary>
    public void CheckVitRecover()
    {
        if (ComposeData.lastRecoverVitTime == 0)
        {
            ComposeData.lastRecoverVitTime = Now;
            Recover(BagController.GetVitLimit());
            ComposeData.SaveData(true);
            return;
        }

        // Back among the seconds of a leap, the time kept is still ahead: the count goes on from the latest leaving among them.
        ComposeData.lastRecoverVitTime = Calendar.CountFrom(ComposeData.lastRecoverVitTime);
        long interval = tGlobal.Value(GlobalId.ComposeVitalitySeconds);
        long earned = interval == 0 ? 0 : (Now - ComposeData.lastRecoverVitTime) / interval;
        if (earned < 1) return;

        // The points before the clock that counts them, so that the commit holds both: a crash after it must not have spent the time
        // without the points.
        ComposeData.lastRecoverVitTime += interval * earned;
        Recover(Math.Min(earned, (long)BagController.GetVitLimit() - BagController.GetVitNum()));
        ComposeData.SaveData(true);
    }

    public bool EnoughToCreatBall() => BagController.GetVitNum() > 0;

    /// <summary>Spends a point of vitality on the next ball; does nothing without one.</summary>
    public void CreatBall()
    {
        if (!BagController.TryPurchase(EPurchaseWay.HandCompose, BagController.GetVitSourceId(), 1)) return;

        int highest = Math.Min(curMaxBallLv, (int)tGlobal.Value(GlobalId.ComposeTopDrawnLevel));
        SaveBalls(ComposeData.balls, tBall.LvToID(Dice.Range(SmallestLevel, highest + 1)));
        EventEmitter.Emit(EventCollection.composeDrawBall);
    }

    public void SaveBalls((uint Id, Vector2 At)[]? balls, uint readyBall)
    {
        ComposeData.balls = balls;
        ComposeData.readyBall = readyBall;
        ComposeData.SaveData(true);
    }

    public void ClearData()
    {
        curMaxBallLv = SmallestLevel;
        SaveBalls(null, 0);
    }

    public void UpdateMaxBallLv(int lv)
    {
        curMaxBallLv = Math.Max(curMaxBallLv, lv);
        GameAnalytics.NewBusinessEvent("compose_limit", ("compose_limit", curMaxBallLv));
    }

    public int[] GetSpecialCombo() => ComposeData.specialCombo;

    public int GetSpecialComboTimes() => ComposeData.specialComboTimes;

    public int GetSpecialComboMaxTimes() => SpecialComboMaxTimes;

    /// <summary>Seconds left; zero or less when the cool-down is over.</summary>
    public long GetSpecialComboCd() => ComposeData.specialComboCdStart + tGlobal.Value(GlobalId.ComposePairCooldown) - Now;

    public int RandomASpecialComboLv() => LevelOf(Dice.Range(0, HighestRoll + 1));

    /// <summary>Draws two different levels, unless the cycle is spent.</summary>
    public void RefreshSpecialCombo()
    {
        if (ComposeData.specialComboTimes == SpecialComboMaxTimes) return;
        if (!SomePairCanGrow())
        {
            ULogger.Error(0, "The balls' weights yield no special pair");
            return;
        }

        int first, second;
        do (first, second) = (RandomASpecialComboLv(), RandomASpecialComboLv());
        while (first == second || !CanGrow(first) || !CanGrow(second));
        ComposeData.specialCombo = [first, second];

        // A pair is drawn as the game opens, whose first frame should not wait for the disk: the store is committed on another thread.
        ComposeData.SaveData();
        DBLiteMgr.SaveSoon();
    }

    public void UseSpecialCombo()
    {
        if (++ComposeData.specialComboTimes == SpecialComboMaxTimes) ComposeData.specialComboCdStart = Now;
        ComposeData.specialCombo = [0, 0];
        ComposeData.SaveData(true);
    }

    /// <summary>Cycles after the first begin with one use counted. The pair drawn next commits it with the pair.</summary>
    public void ResetSpecialComboTimes()
    {
        ComposeData.specialComboTimes = 1;
        ComposeData.SaveData();
    }

    public int GetStarCoinProgress() => ComposeData.starCoinProgress;

    public void SetStarCoinProgress(int value, bool resetProgress)
    {
        ComposeData.starCoinProgress = resetProgress ? 0 : value;
        ComposeData.SaveData();
    }

    /// <summary>The top level has no ball to merge into.</summary>
    public static bool CanGrow(int level) => Table<tBall>.ContainsID(tBall.LvToID(level + 1));

    public bool IsSpecialCombo(int a, int b) =>
        ComposeData.specialCombo is [int first, int second] && ((a, b) == (first, second) || (a, b) == (second, first));

    // Whether the rolls reach two levels that can still grow. A plain loop: the game's first opening runs it, and code over value types
    // that no other screen uses would be compiled in that frame.
    private static bool SomePairCanGrow()
    {
        int found = 0;
        for (int roll = 0; roll <= HighestRoll; roll++)
        {
            int level = LevelOf(roll);
            if (level == found || !CanGrow(level)) continue;
            if (found != 0) return true;
            found = level;
        }

        return false;
    }

    private static int LevelOf(int roll)
    {
        foreach (tBall ball in Table<tBall>.TableValues)
        {
            roll -= ball.spgroupRate;
            if (roll <= 0) return tBall.IDToLv(ball.id);
        }

        return SmallestLevel;
    }

    private static void Recover(long points)
    {
        if (points > 0) BagController.AddItem(EAddWay.VitInCome, BagController.GetVitSourceId(), (uint)points);
    }
}
