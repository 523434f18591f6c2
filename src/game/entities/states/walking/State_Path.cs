/*
 * Sends a person along a stored waypoint path by means of a PathMover on the person's root node.
 * Enter looks the path up, picks the direction from the person's flags and starts the mover, while
 * OnUpdate only keeps the person facing the way they go. At the end the mover calls
 * FinishCallBack, which stops it and hands over to Person.OnPathEnd.
 */
namespace Wexo.Game;

/// <summary>Follows one of the scene's waypoint paths. Argument: its store-path id.</summary>
public sealed class State_Path() : PersonState<EntityPerson>(StateType.Path)
{
    private static readonly EntityFlag[] BackwardPaths =
    [
        EntityFlag.storeQueuePosToParkinglot, EntityFlag.storeworker_leaveStore, EntityFlag.waPathOut, EntityFlag.PetPathReverse,
        EntityFlag.SPNPCPathOut,
    ];

    private PathMover? _pathMove;
    private Facing _facing;

    /// <summary>
    /// The guarded arm must stay first: a Delivery with one of the two flags rides the bike, and
    /// without them falls through to the run.
    /// </summary>
    private string Gait => Person.EntityType switch
    {
        EntityType.Delivery when Person.HasAnyFlag(EntityFlag.initToParkinglot, EntityFlag.ParkinglotToLeave) => EPersonAni.bike,
        EntityType.Delivery or EntityType.StoreWorker or EntityType.Wa => EPersonAni.run,
        _ => EPersonAni.walk,
    };

    public override void OnUpdate(float dt) => _facing.Follow(Person);

    public void FinishCallBack()
    {
        StopMover();
        Person.OnPathEnd();
    }

    protected override void Enter()
    {
        Person.Root.SetParent(PersonManager.DeliveryTrans);
        // Created on the first entry and reused after that, so the speed is read from the person's
        // type just once.
        _pathMove ??= Person.Root.Add(new PathMover { Speed = PersonManager.GetSpeedInMallByType(Person.EntityType) });
        if (Param<int>(0) is not { } pathId || StoreManager.GetPath((EStorePath)pathId) is not { } path) return;

        _pathMove.Path = path;
        _pathMove.Reverse = Person.HasAnyFlag(BackwardPaths);
        _pathMove.ReachedEnd = FinishCallBack;
        _pathMove.Begin();
        _facing = new Facing(Person.Root.Position);
        Person.PlayAni(Gait);
    }

    protected override void Exit() => StopMover();

    private void StopMover()
    {
        _pathMove?.ReachedEnd = null;
        _pathMove?.Stop();
    }
}
