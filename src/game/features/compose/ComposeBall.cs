namespace Wexo.Game;

/// <summary>One ball of the ball-merging game. It reports the balls that it touches, unless either is locked.</summary>
public sealed class ComposeBall : Component
{
    private Image? _image;
    private ComposeModel? _model;
    private bool _isLocked;

    public tBall Cfg { get; private set; } = null!;

    public CircleBody Body2D { get; private set; } = null!;

    public Vector2 velocity => Body2D.Velocity;

    public int Level => tBall.IDToLv(Cfg.id);

    /// <summary>Covers the ball on its flight to the star bar.</summary>
    public Node Star => Node.Children[0];

    public void Init(tBall cfg, Sprite? sprite)
    {
        if (_image is null)
        {
            (_image, _model, Body2D) = (Node.At<Image>(), GamePlayer.GetModel<ComposeModel>(), Node.At<CircleBody>());
            Body2D.Touching += OnTouching;
        }

        (Cfg, _image.Sprite) = (cfg, sprite);
        (Node.LocalRotation, Node.LocalScale) = (0, Vector3.One);
        (Body2D.Collides, Body2D.Velocity) = (true, Vector2.Zero);
    }

    /// <summary>Scales the picture alone: the body has its full size at once.</summary>
    public void Resize(float scale)
    {
        Body2D.Radius = Cfg.ballSize - 1;
        Node.Rect.Size = new Vector2((_image?.Sprite?.Size.X ?? 0) * scale);
    }

    public void SetLock(bool isLocked) => Body2D.IsStatic = _isLocked = isLocked;

    public bool CheckBallCanCompose(ComposeBall other) =>
        ComposeModel.CanGrow(Math.Max(Level, other.Level)) && (Level == other.Level || _model!.IsSpecialCombo(Level, other.Level));

    private void OnTouching(CircleBody body)
    {
        if (_isLocked || body.Node.Get<ComposeBall>() is not { _isLocked: false } other) return;

        BallCollisionEvent contact = EventCollection.BallCollisionEvent;
        (contact.from, contact.to) = Node.Position.Y > other.Node.Position.Y ? (this, other) : (other, this);
        EventEmitter.Emit(contact);
    }
}
