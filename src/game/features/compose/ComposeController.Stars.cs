using System.Collections;

namespace Wexo.Game;

// Spent balls fly to the star bar, which pays star coins; a restart may cash in the whole bottle. A ball's stars are credited in the
// commit that saves the bottle without it, and the bar shows them as the ball lands: counting off a bottle takes seconds, and a crash
// meanwhile must neither lose its stars nor leave its balls to be cashed in again.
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

    // What the bar shows: the progress of the stars that have landed, and the coins still on their way to it.
    private int _shownProgress;
    private int _coinsInFlight;

    private static int ProgressPerCoin => (int)tGlobal.Value(GlobalId.ComposeProgressPerCoin);

    private void ResetStarPanel()
    {
        _sequence?.Kill(complete: true);
        RestStarIcon();
        (_shownProgress, _coinsInFlight) = (_composeModel.GetStarCoinProgress(), 0);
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
        int progress = _shownProgress;
        View.CoinNum.Text = $"{BagController.GetStarCoin() - _coinsInFlight}";
        View.TxStarProgress.Text = $"{progress * 100 / ProgressPerCoin}%";
        View.StarProgress.Rect.Width = View.StarProgress.Parent!.Rect.Width * progress / ProgressPerCoin;
    }

    private void FlyToBar(ComposeBall ball, int exp)
    {
        ball.Body2D.Collides = false;
        ball.Node.SetParent(View.ViewRoot, keepWorld: true);
        ball.Star.Active = true;
        ball.Node.TweenScale(FlightScale, ShrinkSeconds);
        Tween flight = ball.Node.TweenPosition(View.StarIcon.Position, FlightSeconds);
        _flights.Add(flight.Then(() =>
        {
            _flights.Remove(flight);
            Land(exp);
            ball.Node.KillTweens();
            GameObjectPool.Recycle(ball.Node);
            ShowEffect(_starEffectPath, View.StarIcon, View.StarIcon.Position);
        }));
    }

    private void LandStars()
    {
        foreach (Tween flight in _flights.ToArray()) flight.Kill(complete: true);
    }

    /// <summary>Adds a spent ball's stars to the saved progress, and pays the coin of a full bar; the bar shows them as it lands.</summary>
    private void Credit(int exp)
    {
        int progress = _composeModel.GetStarCoinProgress() + exp;
        bool isFull = progress >= ProgressPerCoin;
        _composeModel.SetStarCoinProgress(progress, resetProgress: isFull);
        if (!isFull) return;

        _coinsInFlight++;
        BagController.AddItem(EAddWay.Compose, BagController.GetStarCoinSourceId(), 1);
        GameAnalytics.NewBusinessEvent("compose_getstar", ("compose_getstar", 1), GameAnalytics.OnlineTimes);
    }

    /// <summary>Shows a landed ball's stars on the bar as they were credited; with none left in the air it shows the saved progress.</summary>
    private void Land(int exp)
    {
        _shownProgress += exp;
        if (_shownProgress >= ProgressPerCoin)
        {
            _shownProgress = 0;
            ShowStarCoin();
        }

        if (_flights.Count == 0 && _countOff is null) (_shownProgress, _coinsInFlight) = (_composeModel.GetStarCoinProgress(), 0);
        RefreshStar();
    }

    private void ShowStarCoin()
    {
        _coinsInFlight = Math.Max(0, _coinsInFlight - 1);
        AudioT.Play(SoundId.StarCoin);
        ShowCoinText(View.TxStarCount);
        View.IconEffect.Play();
        RestStarIcon();
        View.StarIcon.PunchScale(new Vector3(CoinPunch), CoinPunchSeconds);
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

        // The bottle's stars are credited with the commit that empties it: counting them off takes seconds.
        DBLiteMgr.InOneCommit(() =>
        {
            if (countStar)
            {
                foreach (ComposeBall ball in _balls) Credit(ball.Cfg.clearXp);
            }

            _composeModel.ClearData();
        });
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
        (_shownProgress, _coinsInFlight) = (_composeModel.GetStarCoinProgress(), 0);
        RefreshStar();
        StartAfresh();
    }

    private ComposeBall CountOffBall()
    {
        ComposeBall ball = _balls[0];
        _balls.RemoveAt(0);
        FlyToBar(ball, ball.Cfg.clearXp);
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
