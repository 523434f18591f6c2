/*
 * Keeps one EntityPlace for each room under the scene's rooms node that has a PlaceEntry, and
 * updates them from the global update hook. Init builds the list and adds the hook, and OnRelease
 * undoes both. Lookups go through the list in scene order and return the first match, or null.
 */
namespace Wexo.Game;

/// <summary>The places of the tower scene, in the order of its rooms.</summary>
public static class PlaceManager
{
    private static readonly List<EntityPlace> _listEntityPlace = new(8);

    public static IReadOnlyList<EntityPlace> Places => _listEntityPlace;

    public static void Init()
    {
        // Makes Init repeatable: without it a second call would list the rooms twice and hook
        // OnUpdate twice. On the first call there is simply nothing to remove.
        OnRelease();
        foreach (Node room in PersonManager.FindInScene("StaticScene/Rooms")?.Children ?? [])
        {
            if (room.Find<PlaceEntry>("PlaceEntry") is not { } entry) continue;
            entry.InitInfo();
            // The entry compares this name with the one in each furniture event, so it has to be
            // the room's own.
            entry.RoomName = room.Name;

            var place = new EntityPlace { EntityType = EntityType.Entertainment, RoomName = room.Name };
            place.Init(room, EntityLib.GetUID());
            place.InitState();
            place.SetPlaceEntry(entry);
            _listEntityPlace.Add(place);
        }

        GlobalAdaptor.Instance.monoAdaptor.update += OnUpdate;
    }

    public static void OnUpdate(MonoAdaptor monoAdaptor)
    {
        foreach (EntityPlace place in _listEntityPlace) place.Update(Clock.Delta);
    }

    public static void OnRelease()
    {
        foreach (EntityPlace place in _listEntityPlace) place.OnRelease();
        _listEntityPlace.Clear();
        GlobalAdaptor.Instance.monoAdaptor.update -= OnUpdate;
    }

    public static EntityPlace? GetEntityPlace(string roomName) => _listEntityPlace.Find(place => place.RoomName == roomName);

    /// <summary>The first place of the type, however far away it is.</summary>
    public static EntityPlace? GetCloestEntityPlace(EPlaceType type, int floor, bool ignoreFloor)
    {
        foreach (EntityPlace place in _listEntityPlace)
        {
            // The floor counts only when ignoreFloor is false; among several matches, scene order
            // decides.
            if (place.GetEntityPlaceType() == type && (ignoreFloor || place.FloorBelong == floor)) return place;
        }

        return null;
    }

    public static void UpdateFurnitureRequire()
    {
        foreach (EntityPlace place in _listEntityPlace) place.UpdateFurnitureRequire();
    }
}
