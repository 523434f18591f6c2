using System.Collections;

namespace Wexo.Game;

// Spent balls fly to the star bar, which pays star coins; a restart may cash in the whole bottle.
public sealed partial class ComposeController
{
    private const float FlightScale = 0.4f;
    private const float ShrinkSeconds = 0.1f;
    private const float FlightSeconds = 0.3f;
    private const float CoinPunch = 0.3f;
    private const float CoinPunchSeconds = 0.3f;
    private const float CoinTextRise = 50;
    private const float SecondsPerCountedBall = 0.2f;
    private const float SecondsAfterCounting = 1.5f;

    private readonly List<Tween> _flights = [];
    private Routine? _countOff;
    private Sequence? _sequence;
    private Vector2 _textPos;
    private int _addCoinCount;

    private static int ProgressPerCoin => (int)tGlobal.Value(GlobalId.ComposeProgressPerCoin);

    private void ResetStarPanel()
    {
        _sequence?.Kill(complete: true);
        RestStarIcon();
        RefreshStar();
    }

    private void RestStarIcon()
    {
        View.StarIcon.KillTweens();
        View.StarIcon.LocalScale = Vector3.One;
    }

    private void OnItemChanged(BagItemNumChangeEvent change)
    {
        if (change.Items.Key == BagController.GetStarCoinSourceId()) RefreshStar();
    }

    private void RefreshStar()
    {
        int progress = _composeModel.GetStarCoinProgress();
        View.CoinNum.Text = $"{BagController.GetStarCoin()}";
        View.TxStarProgress.Text = $"{progress * 100 / ProgressPerCoin}%";
        View.StarProgress.Rect.Width = View.StarProgress.Parent!.Rect.Width * progress / ProgressPerCoin;
    }

    private void CollectBallStar(ComposeBall ball, ComposeBall expBall, bool isCompose)
    {
        int exp = isCompose ? expBall.Cfg.mixtureXp : expBall.Cfg.clearXp;
        ball.Body2D.Collides = false;
        ball.Node.SetParent(View.ViewRoot, keepWorld: true);
        ball.Star.Active = true;
        ball.Node.TweenScale(FlightScale, ShrinkSeconds);
        Tween flight = ball.Node.TweenPosition(View.StarIcon.Position, FlightSeconds);
        _flights.Add(flight.Then(() =>
        {
            _flights.Remove(flight);
            AddProgress(exp);
            ball.Node.KillTweens();
            GameObjectPool.Recycle(ball.Node);
            ShowEffect(_starEffectPath, View.StarIcon, View.StarIcon.Position);
        }));
    }

    private void LandStars()
    {
        foreach (Tween flight in _flights.ToArray()) flight.Kill(complete: true);
    }

    private void AddProgress(int exp)
    {
        int progress = _composeModel.GetStarCoinProgress() + exp;
        bool isFull = progress >= ProgressPerCoin;
        _composeModel.SetStarCoinProgress(progress, resetProgress: isFull);
        if (isFull) PayStarCoin();
        RefreshStar();
    }

    private void PayStarCoin()
    {
        AudioT.Play(SoundId.StarCoin);
        BagController.AddItem(EAddWay.Compose, BagController.GetStarCoinSourceId(), 1);
        ShowCoinText(View.TxStarCount);
        View.IconEffect.Play();
        RestStarIcon();
        View.StarIcon.PunchScale(new Vector3(CoinPunch), CoinPunchSeconds);
        GameAnalytics.NewBusinessEvent("compose_getstar", ("compose_getstar", 1), GameAnalytics.OnlineTimes);
    }

    /// <summary>Coins won while the text is still up are added to it.</summary>
    private void ShowCoinText(Label text)
    {
        bool isUp = _sequence is { IsLive: true };
        _addCoinCount = isUp ? _addCoinCount + 1 : 1;
        text.Text = $"+{_addCoinCount}";
        if (isUp) return;

        text.Node.Rect.At = _textPos;
        _sequence = new Sequence()
            .Append(text.TweenAlpha(1, duration: 1))
            .Join(text.Node.TweenAtY(_textPos.Y + CoinTextRise, duration: 1))
            .AppendInterval(1)
            .Append(text.TweenAlpha(0, duration: 2))
            .For(text);
    }

    private void Restart(bool countStar)
    {
        // An advert answers more than once, and may do so after the game was closed.
        if (!IsOpen || !View.EndPanel.Active) return;

        View.EndPanel.Active = false;
        SettleMerges();
        _composeModel.ClearData();
        if (countStar) _countOff = CoroutineManager.Instance.StartRoutine(CountBallsStarCo());
        else StartAfresh();
    }

    private void StartAfresh()
    {
        ClearBalls();
        GameStart();
    }

    private IEnumerator CountBallsStarCo()
    {
        View.CountStarMask.Active = true;
        while (_balls.Count > 0)
        {
            ComposeBall ball = CountOffBall();
            AudioT.Play(SoundId.CountOff);
            yield return Wait.Seconds(SecondsPerCountedBall);
            ball.Star.Active = false;
        }

        ClearBalls();
        View.StarIcon.LocalScale = Vector3.One;
        yield return Wait.Seconds(SecondsAfterCounting);
        (_countOff, View.CountStarMask.Active) = (null, false);
        StartAfresh();
    }

    private ComposeBall CountOffBall()
    {
        ComposeBall ball = _balls[0];
        _balls.RemoveAt(0);
        CollectBallStar(ball, ball, isCompose: false);
        return ball;
    }

    private void PayForTheRest()
    {
        _countOff?.Stop();
        _countOff = null;
        while (_balls.Count > 0) CountOffBall();
        ClearBalls();
    }
}
