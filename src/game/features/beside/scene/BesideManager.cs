/*
 * Holds the scene's beside buildings by id so that other code can find one, refresh them all or
 * point the camera at one; OnRelease empties the registry for the next scene.
 */
namespace Wexo.Game;

/// <summary>The beside buildings of the loaded tower scene, by building id.</summary>
public static class BesideManager
{
    public static bool IsInit { get; set; }

    public static OrderedDictionary<uint, BesideEntity> DicEntity { get; } = new(6);

    /// <summary>
    /// Add throws on an id that is already held, so an id can be registered again only after
    /// OnRelease.
    /// </summary>
    public static void AddEntity(uint id, BesideEntity entity) => DicEntity.Add(id, entity);

    public static BesideEntity? GetBesideEntity(uint id) => DicEntity.GetValueOrDefault(id);

    /// <summary>
    /// The level row's type is the building id; a missing row and an unregistered building both
    /// give null.
    /// </summary>
    public static BesideEntity? GetBesideEntityByLvlId(uint lvlId) =>
        Table<tSurroundingLevel>.FindItemByID(lvlId) is { } level ? GetBesideEntity(level.type) : null;

    public static void UpdateFurnitureRequire()
    {
        foreach (var entity in DicEntity.Values) entity.UpdateFurnitureRequire();
    }

    public static void FocusCameraToBeside(uint id)
    {
        if (GetBesideEntity(id)?.Root is not { } root) return;

        EventCollection.moveCameraEvent.pos = root.Position;
        EventEmitter.Emit(EventCollection.moveCameraEvent);
    }

    public static void OnRelease()
    {
        IsInit = false;
        foreach (var entity in DicEntity.Values) entity.Release();
        DicEntity.Clear();
    }
}
