/*
 * Taps a pet in the tower to bring up its interaction view, which must be open before a snack in
 * it can be tapped.
 */
namespace Wexo.Tools;

// The pets.
public sealed partial class Driver
{
    /// <summary>Finds a pet in the tower and taps it.</summary>
    [ScriptStep]
    public Driver TapPet(uint petId)
    {
        Until(() => PersonManager.GetEntityPet(petId) is not null && !FloorController.IsCameraMove);
        Node pet = PersonManager.GetEntityPet(petId)!.Root;
        FloorController.LookAt(pet.Position);
        // The tap waits until the camera rests, because its movement shifts the button on the
        // screen.
        return Until(() => !FloorController.IsCameraMove).Tap(pet.At("Pet_Node/Canvas/BtnClick")).Until("UIPetInteractView/Content").Settle();
    }

    [ScriptStep]
    public Driver TapSnack(int index) => Tap(UIManager.GetView<UIPetInteractView>()!.ListSnackItem[index].Root);
}
