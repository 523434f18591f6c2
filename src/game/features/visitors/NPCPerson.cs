namespace Wexo.Game;

/// <summary>A visitor on the pavement. It is no entity: it only walks between the two points of its stand.</summary>
public sealed class NPCPerson
{
    private const float TurnSeconds = 0.2f;
    private const float WalkSeconds = 2;

    /// <summary>The event that it serves; 0 once released.</summary>
    public uint UId { get; private set; }

    public Node Root { get; private set; } = null!;
    public Node spawnPt { get; private set; } = null!;
    public Node targetPt { get; private set; } = null!;
    public Animator animator { get; private set; } = null!;
    public BubbleMsg? bubbleMsg { get; private set; }

    /// <summary>The visitor's animated picture.</summary>
    public WorldSprite? Body => animator?.Node.Get<WorldSprite>();

    /// <summary><paramref name="go"/> must be a child of its stand.</summary>
    public void Init(Node go, uint uid)
    {
        (Root, UId) = (go, uid);
        spawnPt = go.Parent!.At(nameof(spawnPt));
        targetPt = go.Parent.At(nameof(targetPt));
        animator = go.At("model").FindAllBelow<Animator>(includeInactive: true)[0];
    }

    public void CreateBubble()
    {
        ReleaseBubble();
        bubbleMsg = BubbleManager.Alloc(Root);
        bubbleMsg?.SetClickEvent(OpenOffer);
    }

    public void OpenOffer()
    {
        const SystemEntry Offer = SystemEntry.SystemEntry_NPCEvent;
        if (!ControllerManager.SystemIsOpened(Offer)) ControllerManager.OpenSystem(Offer, (int)UId);
    }

    public void ReleaseBubble()
    {
        if (bubbleMsg is not null) BubbleManager.Free(bubbleMsg);
        bubbleMsg = null;
    }

    /// <summary>Moves within the stand, which a change of floor carries along.</summary>
    public void Walk(Node from, Node to, Action arrived)
    {
        Root.TweenScale(new Vector3(to.LocalPosition.X > from.LocalPosition.X ? -1 : 1, 1, 1), TurnSeconds);
        animator.Play(EPersonAni.walk);
        Root.TweenLocalPosition(to.LocalPosition, WalkSeconds).Eased(Ease.Linear).Then(arrived);
    }

    /// <summary>Takes it out of the scene.</summary>
    public void Release()
    {
        ReleaseBubble();
        Root.KillTweens();
        Root.Active = false;
        LoaderMgr.DestorySync(Root);
        UId = 0;
    }
}
