namespace Wexo.Game;

// Drawing, aiming and dropping balls, and the end of a game.
public sealed partial class ComposeController
{
    private const float _composeFailureInterval = 1;
    private const float CheckLeadSeconds = 0.1f;
    private const float RestingSpeedSquared = 0.1f;

    /// <summary>Of the screen's width, between a dragged ball and either edge.</summary>
    private const float EdgeMargin = 0.01f;

    /// <summary>Pixels; the least movement of a mouse should count as aiming.</summary>
    private const float AimThreshold = 1;

    /// <summary>The most sideways speed of a dropped ball: enough that balls dropped on one spot do not balance on each other.</summary>
    private const float DropDrift = 3;

    private readonly List<ComposeBall> _balls = new(64);
    private ComposeBall? _readyComposeBall;

    /// <summary>The ball waiting at the drop point, or none.</summary>
    private Node? _readyBallGo => _readyComposeBall?.Node;

    private bool _isPlaying;

    // Seconds. Both timers stand still while a ball waits at the drop point.
    private float _releaseBallTime;
    private float _creatBallTimer;
    private float _creatBallTime;
    private float _composeFailureTimer;

    /// <summary>The time after a drop from which the ball counts as part of the pile.</summary>
    private float _checkTimer => _creatBallTime - CheckLeadSeconds;

    public bool CheckBallsSettle() => _balls.TrueForAll(ball => ball.velocity.LengthSquared() <= RestingSpeedSquared);

    private void WireBottle(UIComposeView view)
    {
        view.ControlArea.onPointerDown += (area, pointer) =>
        {
            pointer.DragThreshold = AimThreshold;
            if (BagController.GetVitNum() == 0 && _readyComposeBall is null && !area.IsBounce) view.VitBtn.EmitterPointerClickEvent();
        };
        view.ControlArea.onDrag += (_, pointer) => BallFollowMouse(pointer);
        view.ControlArea.onEndDrag += (_, _) => BallEnterBottle();
    }

    private void GameStart()
    {
        EventEmitter.Register<BallCollisionEvent>(OnBallCollision);
        View.AlarmLine.Color = Color.Clear;
        View.AimLine.Active = false;
        FillAdPanel();
        (_isPlaying, _creatBallTimer, View.EndPanel.Active) = (true, _creatBallTime, false);

        // Balls saved with none waiting were closed in the fall after a drop, which goes on; a bottle that had a ball waiting was at
        // rest, and hangs still until the next drop.
        bool fallsOn = Saved.readyBall == 0;
        foreach ((uint id, Vector2 at) in Saved.balls ?? [])
        {
            ComposeBall ball = CreatBall(id, View.BallsRoot, isKinematic: false);
            ball.Node.Rect.At = at;
            ball.Body2D.IsSimulated = fallsOn;
            _balls.Add(ball);
            _composeModel.UpdateMaxBallLv(ball.Level);
        }

        CreatReadyBall();
    }

    private ComposeBall CreatBall(uint ballId, Node parent, bool isKinematic)
    {
        Node node = GameObjectPool.Allocate(_ballPoolPath)!;
        node.SetParent(parent);
        ComposeBall ball = node.GetOrAdd<ComposeBall>();
        ball.Star.Active = false;
        Dress(ball, ballId);
        ball.Resize(1);
        ball.SetLock(isKinematic);
        return ball;
    }

    private void Dress(ComposeBall ball, uint ballId) => ball.Init(Table<tBall>.Get(ballId), SpriteOf(ballId));

    private Sprite? SpriteOf(uint ballId) => View.GetSprite(Table<tBall>.Get(ballId).icon);

    private void CreatReadyBall()
    {
        if (Saved.readyBall == 0) return;

        _readyComposeBall = CreatBall(Saved.readyBall, View.CreatPoint, isKinematic: true);
        _readyComposeBall.Node.LocalPosition = Vector3.Zero;
        _readyComposeBall.Body2D.Collides = false;
    }

    private void CheckReadyBall()
    {
        if (_readyComposeBall is not null) return;

        _creatBallTimer += Clock.Delta;
        _releaseBallTime += Clock.Delta;
        if (_creatBallTimer <= _creatBallTime || !_composeModel.EnoughToCreatBall()) return;

        _composeModel.CreatBall();
        CreatReadyBall();
        SaveBalls();
    }

    /// <summary>The pointer's share of the screen's width is the ball's share of the drop point's, kept off the screen's edges.</summary>
    private void BallFollowMouse(PointerEvent pointer)
    {
        if (!_isPlaying || _readyBallGo is not { } ball) return;

        float half = ball.Rect.Width / 2 / Display.Width;
        float x = Math.Clamp(pointer.Position.X / Display.Width, half + EdgeMargin, 1 - EdgeMargin - half);
        float width = View.CreatPoint.Rect.Width;
        ball.LocalPosition = ball.LocalPosition with { X = (width * x) - (width * 0.5f) };
        View.AimLine.LocalPosition = ball.LocalPosition;
        View.AimLine.Active = true;
    }

    private void BallEnterBottle()
    {
        if (!_isPlaying || _readyComposeBall is not { } ball) return;

        ActivityModel.Report(ActivityId.Ball);
        (_comboTimes, _releaseBallTime, _creatBallTimer, _readyComposeBall) = (0, 0, 0, null);
        ball.Node.SetParent(View.BallsRoot, keepWorld: true);
        (ball.Body2D.Collides, ball.Body2D.Velocity) = (true, new Vector2(Dice.Range(-DropDrift, DropDrift), 0));
        ball.SetLock(false);
        _balls.Add(ball);

        // The ball was paid for when it was drawn: the bottle is saved with it where it was let go, in the commit that clears the wait.
        SaveBalls();
        foreach (ComposeBall each in _balls) each.Body2D.IsSimulated = true;
        View.AimLine.Active = false;
    }

    private bool CheckFailure()
    {
        _composeFailureTimer -= Clock.Delta;
        if (_composeFailureTimer > 0 || _releaseBallTime < _checkTimer) return false;

        float brim = View.BallsRoot.WorldToLocal(View.CreatPoint.Position).Y;
        foreach (ComposeBall ball in _balls)
        {
            if (ball.Node.LocalPosition.Y + (ball.Node.Rect.Width / 3) > brim) return true;
        }

        return false;
    }

    /// <summary>The height on the screen of the highest ball, as a share of the drop point's.</summary>
    private float GetHighestBallAnchor()
    {
        float highest = 0;
        foreach (ComposeBall ball in _balls) highest = MathF.Max(highest, ball.Node.Position.Y);
        return highest / View.CreatPoint.Position.Y;
    }

    private void GameEnd()
    {
        AudioT.Play(SoundId.StarCoin);
        EventEmitter.Unregister<BallCollisionEvent>(OnBallCollision);
        (_isPlaying, View.EndPanel.Active) = (false, true);
        View.BtnGet.ShowAdvertMark();
        GameAnalytics.NewBusinessEvent("compose_fail", ("compose_fail", 1));
    }

    private void SaveBalls() =>
        _composeModel.SaveBalls([.. _balls.Select(ball => (ball.Cfg.id, ball.Node.Rect.At))], _readyComposeBall?.Cfg.id ?? 0);

    private void ClearBalls()
    {
        foreach (ComposeBall ball in _balls) GameObjectPool.Recycle(ball.Node);
        if (_readyBallGo is not null) GameObjectPool.Recycle(_readyBallGo);
        _balls.Clear();
        _readyComposeBall = null;
    }
}
