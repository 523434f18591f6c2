/*
 * Fills the snack shelf, follows the selected row and feeds the shown pet. FeedOrAsk feeds at
 * once, or asks first when part of the snack would be wasted; both ways end in CommonFeedPet. That
 * method takes the snack from the bag, saves hunger and bonus, redraws the screen and then tells
 * the pet list and the pet's store. LoopUpdateFeedEft has to be called repeatedly to end the
 * feeding effect.
 */
namespace Wexo.Game;

// Snacks.
public sealed partial class PetController
{
    private const float FeedEffectSeconds = 1.5f;
    private const int SnackShopTab = 2;
    private const int SnackShopShelf = 3;

    private float _petFeedEftTime;

    private void WireFeeding(UIPetInteractView view)
    {
        SnackFeedChoose question = view.SnackFeedChoose;
        view.BtnFeed.OnClick(FeedOrAsk);
        view.BtnShop.OnClick(GoToSnackShelf);
        question.BtnCancel.OnClick(() => question.Root.Active = false);
        question.BtnSure.OnClick(() =>
        {
            question.Root.Active = false;
            // Act_Sure is read at the click, so this handler is wired once while FeedOrAsk puts in
            // a new action for each question.
            question.Act_Sure?.Invoke();
        });
        view.ListSnackItem.Show(Table<tPetSnacks>.TableKeys.Select(Table<tPetSnacks>.Get), (row, snack, index) =>
        {
            (row.Config, row.Index) = (snack, index);
            row.ImgIcon.Sprite = view.GetSprite(snack.icon);
            row.ImgIcon.SetNativeSize();
            row.BtnSelect.OnClick(() => RefreshSnackSelect(row.Index));
        });
    }

    private void RefreshSnackItem()
    {
        foreach (SnackItemInfo row in Interact.ListSnackItem) row.TmpNum.Text = $"{BagController.GetItemCount(row.Config.id)}";
    }

    private void RefreshSnackSelect(int index)
    {
        // Choosing the selected row again does nothing. Whoever needs a full redraw must first set
        // SelectSnackIndex to NoSnack, as the opening of the screen does.
        if (index == Interact.SelectSnackIndex) return;

        Interact.SelectSnackIndex = index;
        foreach (SnackItemInfo row in Interact.ListSnackItem) row.ObjSelect.Active = row.Index == index;
        DisplaySnack(Interact.ListSnackItem[index].Config.id);
    }

    private void DisplaySnack(uint snackId)
    {
        tPetSnacks snack = Table<tPetSnacks>.Get(snackId);
        RefreshSnackBtn(snackId);
        Interact.ImgIconSnack.Sprite = Interact.GetSprite(snack.icon);
        Interact.TmpSnackName.Text = LanguageUtility.ToWords(snack.name);
        Interact.TmpSnackDesc.Text = LanguageUtility.ToWords(snack.desc);
        Interact.TmpHungerAdd.Text = $"+{snack.hunger_add}";
    }

    private void RefreshSnackBtn(uint snackId)
    {
        // Exactly one of the two buttons shows: feeding with at least one snack in the bag, the
        // way to the shop with none.
        bool hasSnack = BagController.IsEnough(snackId, 1);
        Interact.BtnFeed.Node.Active = hasSnack;
        Interact.BtnShop.Node.Active = !hasSnack;
    }

    private void FeedOrAsk()
    {
        tPetSnacks snack = Interact.ListSnackItem[Interact.SelectSnackIndex].Config;
        // With a maximum of 100 and a snack worth 30, a pet at 70 reaches exactly 100 and is fed
        // at once; at 80 it would reach 110, so the player is asked.
        if (ShownPet.Hunger + snack.hunger_add <= ShownPet.Config().max_hungry)
        {
            CommonFeedPet(snack);
            return;
        }

        // The action keeps this snack, but the pet is read from ShownPet only when the player
        // confirms.
        Interact.SnackFeedChoose.Act_Sure = () => CommonFeedPet(snack);
        Interact.SnackFeedChoose.Root.Active = true;
    }

    private void CommonFeedPet(tPetSnacks snack)
    {
        // Payment comes first: if it is refused, hunger, bonus and effect stay as they were.
        if (!BagController.TryPurchase(EPurchaseWay.FeedPet, snack.id, 1)) return;

        PetInfo pet = ShownPet;
        PlayPetAni(_dicPetAnimator.GetValueOrDefault(pet.Id), PetClipsRule.Happy);
        // Switched off first, so that a second snack starts the effect afresh.
        Interact.ObjFeedEft.Active = false;
        Interact.ObjFeedEft.Active = true;
        _petFeedEftTime = FeedEffectSeconds;

        // Hunger above the maximum is lost: 80 + 30 with a maximum of 100 is saved as 100.
        Pets.SetPetHunger(pet.Id, Math.Min(pet.Hunger + snack.hunger_add, pet.Config().max_hungry), isSave: true);
        Pets.SetPetBuf(pet.Id, snack.id, snack.exp_duration, isSave: true);
        RefreshSnackItem();
        RefreshInteractInfo();
        // The bag now holds one snack less, so after the last one the feed button gives way to the
        // shop button.
        RefreshSnackBtn(snack.id);

        // The event object is shared, so its pet id has to be set before each emit.
        EventCollection.RefreshPetFeedEvent.petId = pet.Id;
        EventEmitter.Emit(EventCollection.RefreshPetFeedEvent);
        // A SettleStoreId of 0 means that the pet works in no store. The refresh follows
        // SetPetBuf, so the store's income is worked out with the new bonus in place.
        if (pet.SettleStoreId != 0) Mall.RefreshStoreIncomeBuf(pet.SettleStoreId);
    }

    private void LoopUpdateFeedEft()
    {
        if (_petFeedEftTime <= 0) return;

        // Clamping at 0 makes the exact comparison below reliable: 0.01 seconds left and a frame
        // of 0.02 give 0, not -0.01. The view may be gone by then, hence the null check.
        _petFeedEftTime = MathF.Max(0, _petFeedEftTime - Clock.Delta);
        if (_petFeedEftTime == 0) _uIPetInteractView.Loaded?.ObjFeedEft.Active = false;
    }

    private void GoToSnackShelf()
    {
        CommonHideInteractView();
        JumpToShopEvent jump = EventCollection.JumpToShopEvent;
        (jump.tabIndex, jump.frameIndex) = (SnackShopTab, SnackShopShelf);
        EventEmitter.Emit(jump);
    }
}
