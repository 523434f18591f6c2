/*
 * Lets the player name the pet on screen: the text field passes each change through
 * NameTextChange, which trims it, and the confirm button runs CommonPetName, which stores the name
 * only after the native text check accepts it. The native keyboard feeds the same trimming method,
 * so both ways of typing obey one limit.
 */
namespace Wexo.Game;

// Naming a pet. Its button is kept hidden.
public sealed partial class PetController
{
    private const int LongestName = 6;

    private void WireNaming(UIPetInteractView view)
    {
        view.BtnPetName.Node.Active = false;
        view.InputField.ValueChanged += NameTextChange;
        view.InputField.Selected += _ => ShowKeyboard();
        view.BtnPetName.OnClick(() =>
        {
            view.ObjName.Active = true;
            ShowKeyboard();
        });
        view.BtnCancel.OnClick(() =>
        {
            view.ObjName.Active = false;
            NativeMgr.HideKeyBoard();
        });
        view.BtnSure.OnClick(() =>
        {
            CommonPetName();
            NativeMgr.HideKeyBoard();
        });
    }

    private void ShowKeyboard() => NativeMgr.ShowKeyBoard(NameTextChange, Interact.InputField.Blur);

    private void NameTextChange(string text)
    {
        int length = Math.Min(text.Length, LongestName);
        // Length counts UTF-16 units, so the cut can split an emoji: five letters and one emoji
        // make 7 units, the cut at 6 would leave half the emoji, and length drops to 5.
        if (length > 0 && char.IsHighSurrogate(text[length - 1])) length--;
        Interact.InputField.Text = text[..length];
    }

    private void CommonPetName()
    {
        (PetInfo pet, string name) = (ShownPet, Interact.InputField.Text);
        if (name.Length == 0)
        {
            Tips.ShowTips(CommonTexts.NameEmpty);
            return;
        }

        // The pet and the name are read before the check, so a late answer still names the pet
        // that was shown when the player confirmed. An answer that differs from the name counts as
        // a refusal, and the panel stays open for another try.
        NativeMgr.CheckText(name, Refuse, allowed =>
        {
            if (allowed != name)
            {
                Refuse();
                return;
            }

            Pets.SetPetName(pet.Id, name);
            Interact.ObjName.Active = false;
            CommonRefreshInteractUI(refreshPetIcon: false);
        });

        static void Refuse() => Tips.ShowTips(CommonTexts.NameRefused);
    }
}
