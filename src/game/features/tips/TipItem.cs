namespace Wexo.Game;

/// <summary>One toast: it slides in, holds, then rises and fades.</summary>
public class TipItem
{
    /// <summary>How far it rises as it fades.</summary>
    internal const float MoveY = 200;
    private const float Gap = 10;

    /// <summary>The opacity changes by the frame, in steps reckoned for this many a second.</summary>
    private const float FadeFrames = 30;

    private FadeGroup Group = null!;
    private Label Content = null!;
    private UIRect rootRect = null!;
    private float time;
    private float toShowTime = 1;
    private float toSustainTime = 1;
    private float rate;
    private float nrate;
    private State state;
    private Vector2 rootSize = Vector2.One;

    private enum State { ToShow, Sustain, ToHide, Hide }

    /// <summary>It shows and fades where it rests, neither sliding in nor rising.</summary>
    public bool IsStill { get; private set; }

    public Node Root { get; protected set; } = null!;

    /// <summary>The frame in which it was asked for.</summary>
    public int AskedIn { get; protected set; }

    /// <summary>It is over, and its node can go back to the pool.</summary>
    public bool NeedHide { get; protected set; }

    public virtual void Init(Node root, TipParam param)
    {
        Root = root;
        AskedIn = Clock.Frame;
        Group = root.At<FadeGroup>();
        rootRect = root.Rect;
        Content = root.At<Label>("content");
        SetAlpha(param.Alpha);
        SetContent(param.Content);

        // The toast is as large as its words, so its size is read once they are in.
        LayoutRule.RebuildNow(root);
        rootSize = rootRect.Size;
        NeedHide = false;
        toShowTime = GameKits.ToShow;
        toSustainTime = GameKits.Sustain;
        Enter(State.ToShow, GameKits.ToShow);
        if (param.Alpha < 1) rate = (1 - param.Alpha) / (GameKits.ToShow * FadeFrames);
        Root.TweenLocalY(0, toShowTime);
        nrate = 1 / (toShowTime * FadeFrames);
    }

    public virtual void Update()
    {
        if (!NeedHide) StateUpdate();
    }

    public virtual void StateUpdate()
    {
        time -= Clock.Delta;
        switch (state)
        {
            case State.ToShow:
                SetAlpha(Group.Alpha + rate);
                if (time <= 0) Enter(State.Sustain, toSustainTime);
                break;
            case State.Sustain when time <= 0:
                Enter(State.ToHide, toShowTime);
                if (!IsStill) Rise(MoveY);
                break;
            case State.ToHide:
                SetAlpha(Group.Alpha - nrate);
                if (time <= 0) Finish();
                break;
        }
    }

    /// <summary>A holding toast fades where it is, over the rest of its time.</summary>
    public virtual void Enforce2Hide()
    {
        if (state == State.Sustain) state = State.ToHide;
    }

    /// <summary>Stands at its resting place at once, and stays there.</summary>
    public void HoldStill()
    {
        IsStill = true;
        Root.KillTweens();
        Root.LocalPosition = Root.LocalPosition with { Y = 0 };
    }

    /// <summary>Goes at once, for one that would otherwise lie under the next.</summary>
    public void EndNow() => Finish();

    /// <summary>A holding toast makes room below itself.</summary>
    public void Enforce2Move()
    {
        if (state == State.Sustain) Rise(rootSize.Y + Gap);
    }

    public void SetAlpha(float alpha) => Group.Alpha = Math.Clamp(alpha, 0, 1);

    public void SetContent(string txt) => Content.Text = txt;

    private void Enter(State next, float seconds)
    {
        state = next;
        time = seconds;
    }

    private void Rise(float distance)
    {
        Root.KillTweens();
        Root.TweenLocalY(Root.LocalPosition.Y + distance, toShowTime);
    }

    private void Finish()
    {
        Root.KillTweens();
        state = State.Hide;
        NeedHide = true;
    }
}
