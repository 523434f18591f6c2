using System.Collections;

namespace Wexo.Game;

// Two balls become one: the upper slides into the lower, which grows into the next level.
public sealed partial class ComposeController
{
    private const float SlideSeconds = 0.2f;
    private const float NewBallScale = 0.33f;
    private const float GrowthPerSecond = 0.77f * 5;

    private readonly List<Merge> _merges = [];

    /// <summary>Merges since the last drop.</summary>
    private int _comboTimes;

    private static void OnCombo(int comboTimes) => AudioT.Play(comboTimes switch
    {
        1 => SoundId.FirstMerge,
        2 => SoundId.SecondMerge,
        _ => SoundId.ThirdMerge,
    });

    private void OnBallCollision(BallCollisionEvent contact)
    {
        if (contact is not { from: { } from, to: { } to } || from == _readyComposeBall || to == _readyComposeBall) return;
        if (!from.CheckBallCanCompose(to)) return;

        // The pair is spent only when its merge ends, and is good for one.
        bool isSpecialCombo = from.Level != to.Level;
        if (isSpecialCombo && _merges.Exists(static running => running.IsSpecialCombo)) return;

        from.SetLock(true);
        to.SetLock(true);
        _balls.Remove(from);
        _composeFailureTimer = _composeFailureInterval;
        OnCombo(++_comboTimes);
        Merge merge = new(from, to, isSpecialCombo);
        _merges.Add(merge);
        merge.Routine = CoroutineManager.Instance.StartRoutine(ComposeCo(merge));
    }

    private IEnumerator ComposeCo(Merge merge)
    {
        (Vector3 start, Vector3 end) = (merge.From.Node.Position, merge.To.Node.Position);
        for (float slid = 0; slid < 1;)
        {
            slid += Clock.Delta / SlideSeconds;
            merge.From.Node.Position = Vector3.Lerp(start, end, Maths.Clamp01(slid));
            yield return null;
        }

        Join(merge);
        for (float scale = NewBallScale; scale < 1 && !merge.MakesTopBall;)
        {
            scale += Clock.Delta * GrowthPerSecond;
            merge.To.Resize(Maths.Clamp01(scale));
            yield return null;
        }

        Finish(merge);
    }

    private void Join(Merge merge)
    {
        merge.HasJoined = true;
        Dress(merge.To, tBall.LvToID(merge.Level));
        FlyToBar(merge.From, merge.To.Cfg.mixtureXp);
        merge.To.Resize(NewBallScale);
    }

    private void Finish(Merge merge)
    {
        _merges.Remove(merge);
        if (merge.MakesTopBall)
        {
            _balls.Remove(merge.To);
            FlyToBar(merge.To, merge.To.Cfg.mixtureXp);
        }
        else
        {
            merge.To.SetLock(false);
            if (merge.IsSpecialCombo) SpendSpecialCombo();
            ShowEffect(_ballComposeEffectPath, View.ViewRoot, merge.To.Node.Position);
        }

        // The merge's stars are credited in the commit that saves the bottle as the merge left it: whatever hears of a coin may save
        // at once, and must not write the coin with the two balls that paid for it.
        DBLiteMgr.InOneCommit(() =>
        {
            Credit(merge.To.Cfg.mixtureXp);
            if (merge.MakesTopBall) Credit(merge.To.Cfg.mixtureXp);
            _composeModel.UpdateMaxBallLv(merge.Level);
            SaveBalls();
        });
    }

    private void SettleMerges()
    {
        while (_merges is [Merge merge, ..])
        {
            merge.Routine?.Stop();
            if (!merge.HasJoined) Join(merge);
            Finish(merge);
        }
    }

    private sealed class Merge(ComposeBall from, ComposeBall to, bool isSpecialCombo)
    {
        public ComposeBall From => from;

        public ComposeBall To => to;

        public bool IsSpecialCombo => isSpecialCombo;

        /// <summary>Of the ball that it makes.</summary>
        public int Level { get; } = Math.Max(from.Level, to.Level) + 1;

        public bool MakesTopBall => !ComposeModel.CanGrow(Level);

        public bool HasJoined { get; set; }

        public Routine? Routine { get; set; }
    }
}
