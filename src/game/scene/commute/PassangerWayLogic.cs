namespace Wexo.Game;

/// <summary>Chooses a person's way to work and home: bus or boss's car in a tower of one floor, the lift in any other.</summary>
public static class PassangerWayLogic
{
    public static void OnDutyWay(EntityPerson entityPerson)
    {
        if (FloorModel.FloorTotal > 1)
        {
            entityPerson.RemoveFlag(EntityFlag.onWayExit);
            if (entityPerson.HasFlag(EntityFlag.outScene)) ArriveByLift(entityPerson);
        }
        else if (CarController.IsByBossCar(entityPerson))
        {
            CarController.NotifyToCome(entityPerson);
        }
        else
        {
            BusController.CallBusToWork(entityPerson);
        }
    }

    public static void OffDutyWay(EntityPerson entityPerson)
    {
        if (FloorModel.FloorTotal > 1) entityPerson.AddFlag(EntityFlag.onWayExit);
        else if (CarController.IsByBossCar(entityPerson)) CarController.NotifyToLeave(entityPerson);
        else BusController.CallBusToLeave(entityPerson);
    }

    /// <summary>Walks from the gate to the person's vehicle or, in reverse, from there to the gate.</summary>
    public static void GateToVehicle(EntityPerson entity, bool isReverse)
    {
        if (CarController.IsByBossCar(entity) && entity is EntitySimple boss) boss.GateToManagerCar(isReverse);
        else entity.GateToBusPos(isReverse);
    }

    internal static void ArriveByLift(EntityPerson person)
    {
        FloorController.SetToTranslatePos(person, person.FloorBelong);
        person.SetLightIgnore(true);
        person.RemoveFlag(EntityFlag.outScene);
        person.AddFlag(EntityFlag.runtowork);
        person.DoorToTranslate(true, true);
    }

    /// <summary>Brings a parked person out of a vehicle, into the light of the street.</summary>
    internal static void GetOut(EntityPerson person, Vector3 position)
    {
        person.RemoveFlag(EntityFlag.bybus);
        person.RemoveFlag(EntityFlag.onWaybus);
        person.RemoveFlag(EntityFlag.outScene);
        person.Root.Position = position;
        person.SetLightIgnore(false);
    }
}
