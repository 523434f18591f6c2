/*
 * Numbers the kinds of entity; EntityBase itself reads the value only for its missing-state error,
 * and Person, being 0, stands until another kind is set.
 */
namespace Wexo.Game;

/// <summary>The kind of an entity, fixed by its creator.</summary>
public enum EntityType
{
    Person = 0,
    Employee = 1,
    Property = 2,
    Mananger = 3,
    Entertainment = 4,
    Secretary = 5,
    OnlineManager = 6,
    OfflineManager = 7,
    Guard = 8,
    Pet = 9,
    Delivery = 10,
    MallPositiveNpc = 11,
    MallNegativeNpc = 12,
    StoreWorker = 13,
    Wa = 14,
    Fixer = 15,
    Cleaner = 16,
    SPNPC = 17,
    Canteen = 18,
    Coffee = 19,
    Gamer = 20,
    Gym = 21,
    Park = 22,
    Quizzer = 23,
}
