namespace Wexo.Game;

/// <summary>The kind of a behaviour state. An entity holds at most one state of each kind.</summary>
public enum StateType
{
    Base = 0,
    Walk = 1,
    Work = 2,
    Idle = 3,
    SitDown = 4,
    SitUp = 5,
    Interact = 6,
    PropertyService = 7,
    Path = 8,
    Move = 9,
    TakeFood = 10,
    Product = 11,
    Clean = 12,
    BesideOrder = 13,
    BesideFirstWait = 14,
    BesideInteract = 15,
    StaffWait = 16,
    StaffExcute = 17,
    PatrolClean = 18,
}
