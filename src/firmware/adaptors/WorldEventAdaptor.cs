/*
 * Turns the engine's calls about world pointers, contacts, overlaps and particles into events that
 * plain code can subscribe to. The engine's interfaces are implemented explicitly, so those
 * methods are reached through the interface and not on the adaptor itself, and each does no more
 * than raise its event. Every event carries the adaptor first, so one handler can serve many
 * objects and read ObjectId and SecondId from it. Subscribers stay until they are removed or
 * ClearEvent runs, which MonoAdaptor also does on destroy, after onDestroy.
 */
namespace Wexo.FirmWare;

/// <summary>Offers as events what the engine reports about a node of the world. Its owner decides what counts as a tap.</summary>
public class WorldEventAdaptor : MonoAdaptor, IWorldPointerHandler, IContactHandler, ITriggerHandler, IParticleTriggerHandler
{
    /// <summary>The owner's tags, by which one handler tells many objects apart: a kind, and an id within it.</summary>
    public uint ObjectId;
    /// <summary>
    /// Neither tag is read or changed by the adaptor; a handler gets at them through its first
    /// argument.
    /// </summary>
    public uint SecondId;

    public event Action<WorldEventAdaptor, HitBox>? onCollisionEnter;
    public event Action<WorldEventAdaptor, HitBox>? onCollisionStay;
    public event Action<WorldEventAdaptor, HitBox>? onCollisionExit;
    public event Action<WorldEventAdaptor, HitBox>? onTriggerEnter;
    public event Action<WorldEventAdaptor, HitBox>? onTriggerStay;
    public event Action<WorldEventAdaptor, HitBox>? onTriggerExit;
    public event Action<WorldEventAdaptor>? onMouseDown;
    public event Action<WorldEventAdaptor>? onMouseDrag;
    public event Action<WorldEventAdaptor>? onMouseUp;
    public event Action<WorldEventAdaptor>? onMouseEnter;
    public event Action<WorldEventAdaptor>? onMouseOver;
    public event Action<WorldEventAdaptor>? onMouseExit;
    public event Action<WorldEventAdaptor, AnimationCue>? onAnimationEvent;
    public event Action<WorldEventAdaptor, List<Particle>>? onParticleTriggerEnter;
    public event Action<WorldEventAdaptor, List<Particle>>? onParticleTriggerExit;
    public event Action<WorldEventAdaptor, string>? onSdkCall;

    /// <summary>Clips call this by name: <c>{ at: 0.3, call: OnAnimationEvent, with: landed }</c>.</summary>
    public void OnAnimationEvent(AnimationCue ev) => onAnimationEvent?.Invoke(this, ev);

    public void SDKCall(string json) => onSdkCall?.Invoke(this, json);

    /// <summary>
    /// The box goes to the emitter on this same node. Without an emitter the call changes nothing
    /// and logs an error with the node's name.
    /// </summary>
    public void SetParticleTriggerCollider(int index, HitBox? colliderObj)
    {
        const string NoEmitter = "you try to AddParticleTriggerCollider but this gameobject {0} notfound particleSystem";
        if (Node.Get<ParticleEmitter>() is { } emitter) emitter.SetTriggerBox(index, colliderObj);
        else ULogger.Error(ULogger.Kernel, NoEmitter, Node.Name);
    }

    /// <summary>The tags stay.</summary>
    public override void ClearEvent()
    {
        // Clears the frame and pause events that MonoAdaptor holds; the lines below know only
        // those declared here.
        base.ClearEvent();
        // One chain can clear these six because they share a delegate type; events with other
        // arguments need their own lines.
        onCollisionEnter = onCollisionStay = onCollisionExit = onTriggerEnter = onTriggerStay = onTriggerExit = null;
        onMouseDown = onMouseDrag = onMouseUp = onMouseEnter = onMouseOver = onMouseExit = null;
        onParticleTriggerEnter = onParticleTriggerExit = null;
        onAnimationEvent = null;
        onSdkCall = null;
    }

    void IWorldPointerHandler.OnWorldPress() => onMouseDown?.Invoke(this);

    void IWorldPointerHandler.OnWorldDrag() => onMouseDrag?.Invoke(this);

    void IWorldPointerHandler.OnWorldRelease() => onMouseUp?.Invoke(this);

    void IWorldPointerHandler.OnWorldEnter() => onMouseEnter?.Invoke(this);

    void IWorldPointerHandler.OnWorldHover() => onMouseOver?.Invoke(this);

    void IWorldPointerHandler.OnWorldLeave() => onMouseExit?.Invoke(this);

    void IContactHandler.OnContactBegan(HitBox other) => onCollisionEnter?.Invoke(this, other);

    void IContactHandler.OnTouching(HitBox other) => onCollisionStay?.Invoke(this, other);

    void IContactHandler.OnContactEnded(HitBox other) => onCollisionExit?.Invoke(this, other);

    void ITriggerHandler.OnOverlapBegan(HitBox other) => onTriggerEnter?.Invoke(this, other);

    void ITriggerHandler.OnOverlapping(HitBox other) => onTriggerStay?.Invoke(this, other);

    void ITriggerHandler.OnOverlapEnded(HitBox other) => onTriggerExit?.Invoke(this, other);

    void IParticleTriggerHandler.OnParticlesCrossed(ParticleEmitter emitter)
    {
        // Subscribers get a new list, so they may keep or change it without touching the emitter's
        // own. The copy is made only when someone subscribes. With three particles entered and
        // none left, only the enter event is raised, with a list of three.
        if (emitter.Entered.Count > 0) onParticleTriggerEnter?.Invoke(this, [.. emitter.Entered]);
        if (emitter.Left.Count > 0) onParticleTriggerExit?.Invoke(this, [.. emitter.Left]);
    }
}
