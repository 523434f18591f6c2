/*
 * Gives each settled manager a character in the scene and takes it off its workplace's list on
 * dismissal. CommonCreatePE has PersonManager make the figure, NewCharacter picks its entity
 * class, and TakePost seats it at the post named by the manager's settle info. DealyCreate does
 * this for the whole roster, one manager after another, and _creating holds that routine so that a
 * new run can stop the last.
 */
using System.Collections;
using System.Globalization;
using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

// The settled managers' characters in the scene.
public sealed partial class PropertyPersonController
{
    private const string FallbackCharacter = "nanjuese07";
    private const float SecondsBetweenCharacters = 0.3f;
    private const int GroundFloor = 1;

    private Routine? _creating;

    /// <summary>
    /// An unknown id is ignored. The rest of the seating happens in the TakePost callback, so don't
    /// count on the character being at its post when this returns.
    /// </summary>
    public static void CommonCreatePE(uint id, bool isNewHire)
    {
        if (Staff.GetPEInfo(id) is not { } info) return;

        string name = info.Config().character is { Length: > 0 } character ? character : FallbackCharacter;
        PersonManager.Create(PersonManager.CharacterPath(name), NewCharacter(info), person => TakePost(person, isNewHire));
    }

    private static EntityPE NewCharacter(PEInfo info)
    {
        var job = (EPEJobType)info.Config().type;
        EntityPE person = job switch
        {
            EPEJobType.IncomeManager or EPEJobType.OfflineManager => new EntityHighRise { Info = info },
            EPEJobType.Canteen => new EntityCanteen { Info = info },
            EPEJobType.Coffee => new EntityCoffee { Info = info },
            EPEJobType.Gamer => new EntityGamer { Info = info },
            EPEJobType.Gym => new EntityGym { Info = info },
            EPEJobType.Park => new EntityPark { Info = info },
            _ => new EntityProperty { Info = info },
        };
        // The two income jobs share EntityHighRise but get different entity types here, which is
        // how CharacterOf tells them apart.
        person.EntityType = EntityTypeByPEJobType(job);
        return person;
    }

    /// <summary>
    /// Searches by the same job mapping that NewCharacter stored. If the two differed, the
    /// character would not be found and DealyCreate would make a second one.
    /// </summary>
    private static EntityPE? CharacterOf(PEInfo info) =>
        PersonManager.GetEntityPE(info.Id, EntityTypeByPEJobType((EPEJobType)info.Config().type));

    private static Workplace? FindWorkplace(PEInfo info, string name)
    {
        if (info.Location.Kind == ELocationType.Beside)
        {
            return BesideManager.GetBesideEntity((uint)info.Location.Id) is { Root: not null } building
                ? new Workplace(building.TransPE, building.ListEntityPreson, GroundFloor, DutyState.OnDuty, FloorModel.FloorTotal <= 1)
                : null;
        }

        // A room that is missing or has no posts node gives null, which TakePost treats as having
        // no post.
        return RoomController.GetRoomEntity(name) is { TransPE: { } posts } room
            ? new Workplace(posts, room.ListEntityPreson, RoomController.GetBelongFloor(name), RoomController.GetWorkState(name), HasWayIn: true)
            : null;
    }

    private static void TakePost(EntityPE person, bool isNewHire)
    {
        (string name, int slot) = person.Info.GetSettleInfo();
        // Slots count from 0: with three posts, 0 to 2 pass and 3 is refused. The figure already
        // exists by now, so a refusal has to remove it again.
        if (name.Length == 0 || FindWorkplace(person.Info, name) is not { } place || slot >= place.Posts.Children.Count)
        {
            ULogger.Error(0, "Manager {0} has no post {1} in '{2}'", person.Info.Id, slot, name);
            PersonManager.RemoveEntity(person);
            return;
        }

        Node post = place.Posts.Children[slot];
        // The post's first child marks where to look. Without one the point is the origin, so
        // StartAtWork flips a person at X = -2 and leaves one at X = 2 unflipped.
        Vector3 face = post.Children is [Node point, ..] ? point.Position : Vector3.Zero;
        person.InitAtbAndSkill();
        person.RoomName = name;
        place.People.Add(person);
        person.SetWorkPos([post.Position, face, Vector3.Zero, Vector3.Zero], place.Floor);
        // The post's node name doubles as the layer: "3" gives 3, and a name that is not a number
        // gives 0.
        person.WorkLayer = int.TryParse(post.Name, CultureInfo.InvariantCulture, out int layer) ? layer : 0;
        // In any other duty state the character stays listed with its work position but gets no
        // duty flag and is not moved here.
        if (place.Duty is not (DutyState.OnDuty or DutyState.OffDuty)) return;

        person.AddFlag(place.Duty == DutyState.OnDuty ? EntityFlag.onDuty : EntityFlag.offDuty);
        // Being off duty comes before being newly hired, so a new hire at a closed place waits off
        // the screen and does not walk in.
        if (place.Duty == DutyState.OffDuty) Park(person);
        else if (isNewHire && place.HasWayIn) WalkIn(person);
        else StartAtWork(person, post.Position, face);
    }

    private static void Park(EntityPE person)
    {
        PersonManager.SetPosOutScreen(person);
        person.SetFloorNum(GroundFloor);
    }

    private static void WalkIn(EntityPE person)
    {
        person.AddFlag(EntityFlag.idle);
        // Parked first, so that the walk starts out of sight on the ground floor.
        Park(person);
        PassangerWayLogic.OnDutyWay(person);
    }

    private static void StartAtWork(EntityPE person, Vector3 post, Vector3 face)
    {
        person.Root.Position = post;
        person.SetSpriteFlip(face.X > post.X);
        person.SetState(StateType.Work);
        person.SetLightIgnore(true);
    }

    /// <summary>
    /// The workplace is found from info.Location's kind as well as from the name, so both must
    /// describe the place being left.
    /// </summary>
    private static void Dismiss(PEInfo info, string place)
    {
        if (CharacterOf(info) is not { } person) return;

        person.AddFlag(EntityFlag.dismiss);
        FindWorkplace(info, place)?.People.Remove(person);
    }

    private static void OnCreateSinglePEEvent(CreateSinglePEEvent hire) => CommonCreatePE(hire.id, hire.isNewHire);

    private static IEnumerator DealyCreate()
    {
        // The scene's set-up may seat waiting managers later in this frame. Whoever is settled after that gets a character at once.
        yield return null;
        // Copied to a list because the loop pauses between characters, and the roster may change
        // meanwhile.
        foreach (PEInfo info in Staff.Roster.Where(info => info.State == EPEState.Settle).ToList())
        {
            // Checked again after each pause: the manager may have left the post, or
            // CreateSinglePEEvent may already have made the character.
            if (info.State != EPEState.Settle || CharacterOf(info) is not null) continue;

            CommonCreatePE(info.Id, isNewHire: false);
            yield return Wait.Seconds(SecondsBetweenCharacters);
        }
    }

    private void OnCreateAllPEEvent()
    {
        // Two runs side by side could both find a manager without a character and create two.
        StopCreating();
        _creating = CoroutineManager.Instance.StartRoutine(DealyCreate());
    }

    private void StopCreating() => _creating?.Stop();

    /// <param name="HasWayIn">
    /// Whether a new hire can walk in. The lift of a tower of several floors leads to the rooms' doors only, so a building
    /// beside the tower is reached by the bus of a tower of one floor and is otherwise taken up at once.
    /// </param>
    private sealed record Workplace(Node Posts, List<EntityPerson> People, int Floor, int Duty, bool HasWayIn);
}
