/*
 * Keeps a pet moving and emits an event when it is tapped. NotifyStart chooses: without a store
 * the pet gets a CircleWalk, otherwise NotifyPath begins a loop in which NotifyReCallPath walks
 * the path, OnPathEnd leads to NotifyPathIdle, and OnUpdate starts the next walk after the pause.
 * _randomWalk decides which of the two OnUpdate drives. The award button follows RefreshAward and
 * RefreshPetAwardEvent.
 */
namespace Wexo.Game;

/// <summary>One of the player's pets. It walks its store's path to and fro, or strolls when it has no store.</summary>
public sealed class EntityPet : EntityPerson
{
    private const float SecondsAtPathEnd = 5;

    private CircleWalk? _randomWalk;
    private Countdown _idleTimer;
    private int _pathId;

    /// <summary>1: the store path is walked forwards next; 2: backwards.</summary>
    private int _pathState = 1;

    private EventAdaptor? _btnAward;

    public uint PetId { get; set; }

    private PetInfo? Info => GamePlayer.GetModel<PetModel>().GetPetInfo(PetId);

    public override void OnInit()
    {
        CommonEntityPersonInit();
        BindTap("BtnClick");
        _btnAward = BindTap("ObjAward");
        ShowAward(false);
        EventEmitter.Register<RefreshPetAwardEvent>(OnRefreshPetAwardEvent);
    }

    public override void InitState() => AddStates(new State_Idle(), new State_Path(), new State_Walk());

    public override void OnUpdate(float dt)
    {
        if (_randomWalk is not null) _randomWalk.Update(dt);
        else if (HasFlag(EntityFlag.idle) && _idleTimer.Step(dt)) NotifyReCallPath();
    }

    public override void OnRelease()
    {
        base.OnRelease();
        EventEmitter.Unregister<RefreshPetAwardEvent>(OnRefreshPetAwardEvent);
    }

    public override void OnPathEnd()
    {
        RemoveFlags(EntityFlag.PetPath, EntityFlag.PetPathReverse);
        NotifyPathIdle();
    }

    public void RefreshAward()
    {
        if (Info is { } pet) ShowAward(pet.DicAwardItem.Count > 0);
    }

    public void OnRefreshPetAwardEvent(RefreshPetAwardEvent e)
    {
        // The event reaches every registered pet, so the id picks the one meant.
        if (e.petId == PetId) ShowAward(e.isAward);
    }

    public void NotifyStart()
    {
        if (Info is not { } pet) return;
        var (storeId, position) = pet.GetSettleState();
        if (storeId == 0)
        {
            NotifyRandomWalk();
            return;
        }

        _pathId = Table<tStoretype>.Get(storeId).petPath[position];
        NotifyPath();
    }

    public void NotifyRandomWalk()
    {
        _randomWalk = new CircleWalk(this);
        SetLightIgnore(true);
    }

    /// <summary>
    /// Needs the _pathId that NotifyStart sets; dropping the CircleWalk hands OnUpdate back to the
    /// path loop.
    /// </summary>
    public void NotifyPath()
    {
        (_randomWalk, _pathState) = (null, 1);
        ResumeLightColorImmediatly();
        NotifyReCallPath();
    }

    public void NotifyReCallPath()
    {
        RemoveFlags(EntityFlag.PetPath, EntityFlag.PetPathReverse);
        AddFlag(_pathState == 2 ? EntityFlag.PetPathReverse : EntityFlag.PetPath);
        // Alternates: 1 sets PetPath and becomes 2, then 2 sets PetPathReverse and becomes 1.
        _pathState = _pathState >= 2 ? 1 : _pathState + 1;
        ForceState(StateType.Path, _pathId);
    }

    public void NotifyPathIdle()
    {
        AddFlag(EntityFlag.PetPathWait);
        // OnUpdate counts the pause only while the idle flag is set.
        ForceState(StateType.Idle);
        _idleTimer = new Countdown(SecondsAtPathEnd);
    }

    private void ShowAward(bool isShown) => _btnAward?.Node.Active = isShown;

    private EventAdaptor? BindTap(string name)
    {
        EventAdaptor? target = Root.Find<EventAdaptor>($"Pet_Node/Canvas/{name}");
        target?.onPointerClick += (_, _) =>
        {
            // The event object is shared, so the id is filled in at each tap; PetId is read then,
            // not when the handler was bound.
            EventCollection.OpenPetInteractEvent.petId = PetId;
            EventEmitter.Emit(EventCollection.OpenPetInteractEvent);
        };
        return target;
    }
}
