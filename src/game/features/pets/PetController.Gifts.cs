/*
 * Shows what the current pet has found and handles the collect button. RefreshIngredientAward
 * redraws the lock, the button, the title and the rows from DicAwardItem. NotifyAward goes through
 * the gifts, saves once after the loop and redraws; when no kind is left, it also tells the pet
 * list and the red dot.
 */
namespace Wexo.Game;

// What a pet has found. Collecting needs a built store.
public sealed partial class PetController
{
    /// <summary>
    /// A reused copy of the gift ids: RemoveAward may take entries out of DicAwardItem, which must
    /// not change while it is being enumerated.
    /// </summary>
    private readonly List<uint> _awardKeys = [];

    private void RefreshIngredientAward()
    {
        UIPetInteractView view = Interact;
        bool hasStore = Mall.HasStoreBuilt();
        view.AwardLockPanel.Active = !hasStore;
        RefreshBtnAward(hasStore);
        view.TmpTitle.Text = LanguageUtility.Format(PetTexts.GiftTitle, ShownPet.GiftCount, ShownPet.Config().giftLimit);
        view.ListAwardItem.Show(ShownPet.DicAwardItem, (row, gift) =>
        {
            if (Table<tBall>.Get(gift.Key).icon is { Length: > 0 } icon) row.ImgIcon.Sprite = view.GetSprite(icon);
            row.TmpNum.Text = $"{gift.Value}";
        });
    }

    private void RefreshBtnAward(bool hasStore)
    {
        // Collecting needs both a store and a gift. The button's first child and the note appear
        // exactly when it is impossible.
        bool canCollect = hasStore && ShownPet.DicAwardItem.Count > 0;
        Interact.BtnAward.Enabled = canCollect;
        Interact.BtnAward.Node.Children[0].Active = Interact.TmpEmpty.Node.Active = !canCollect;
        // Beside the padlock the note says what opens it.
        Interact.TmpEmpty.Text = LanguageUtility.ToWords(hasStore ? PetTexts.NothingToCollect : PetTexts.CollectNeedsStore);
    }

    /// <summary>The merge game accepts no ingredients, so this only clears the kinds of which none is left.</summary>
    private void NotifyAward()
    {
        PetInfo pet = ShownPet;
        _awardKeys.Clear();
        _awardKeys.AddRange(pet.DicAwardItem.Keys);
        foreach (uint id in _awardKeys)
        {
            // Read before RemoveAward, after which the entry may be gone. With counts of 0 and 3,
            // the first kind raises no tip and the second raises one.
            int count = pet.DicAwardItem[id];
            Pets.RemoveAward(pet.Id, id, alreadyAddCount: 0);
            if (count != 0) Tips.ShowTips(PetTexts.GiftNotTaken);
        }

        Pets.SaveData();
        if (pet.DicAwardItem.Count == 0)
        {
            RefreshPetAwardEvent taken = EventCollection.RefreshPetAwardEvent;
            (taken.petId, taken.isAward) = (pet.Id, false);
            EventEmitter.Emit(taken);
            EventEmitter.Emit(EventCollection.RefreshHostPetRedDot);
        }

        RefreshIngredientAward();
    }
}
