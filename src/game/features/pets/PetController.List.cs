/*
 * Lists the owned pets, with snack counts and the wait for a free snack. DisplayPetView draws it
 * all from saved data: RefreshPetInfo makes the rows and RefreshPetList fills in their changing
 * parts. Later events redraw only the row of the pet concerned, and feeding also redraws the snack
 * counts.
 */
namespace Wexo.Game;

// The list of owned pets. No button leads to it.
public sealed partial class PetController
{
    /// <summary>
    /// Pet ids are uint, so -1 can match none of them; this is why RefreshPetList takes a long.
    /// </summary>
    public const int AllPets = -1;

    private const float DriftStep = 0.002f;

    private static PetData Saved => GamePlayer.MainPlayer.PlayerData.PetData;

    private UIPetsView List => _uIPetsView.View;

    private PetItemInfo GetItemInfo() => List.ListItem.Add();

    public void DisplayPetView()
    {
        UIManager.UnlockInput();
        RefreshTopInfo();
        RefreshFreeBtn();
        RefreshPetInfo();
        RefreshPetTopShop();
    }

    public void RefreshTopInfo()
    {
        Label[] counters = [List.TmpSnack1, List.TmpSnack2, List.TmpSnack3];
        // Zip stops at the shorter side, so the three labels show the first three snacks in table
        // order and any further snack has no counter.
        foreach ((Label counter, uint snack) in counters.Zip(Table<tPetSnacks>.TableKeys)) counter.Text = $"{BagController.GetItemCount(snack)}";
    }

    public void RefreshFreeBtn()
    {
        // FreeSnackTime is the epoch second at which the next free snack is due, and 0 means that
        // no wait is running.
        bool waits = Saved.FreeSnackTime != 0;
        List.BtnFree.Enabled = !waits;
        List.ObjTime.Active = waits;
        if (waits) RefreshFreeTime();
    }

    public void RefreshFreeTime()
    {
        long seconds = Saved.FreeSnackTime - DateTimeExtensions.NowSeconds();
        if (seconds > 0)
        {
            List.TmpTimeFree.Text = seconds.FormatNum();
            return;
        }

        // The time must be cleared before the call below. RefreshFreeBtn calls back here while a
        // wait is stored, so with 0 in place it enables the button and the two methods stop
        // calling each other.
        Pets.SetFreeSnackTime(0);
        RefreshFreeBtn();
    }

    public void RefreshPetInfo()
    {
        List.ObjEmpty.Active = Saved.DicPetInfo.Count == 0;
        List.ObjScroll.Active = Saved.DicPetInfo.Count > 0;
        List.ListItem.Show(Saved.DicPetInfo.Values, GetItemInfo, (row, pet, index) =>
        {
            (row.PetInfo, row.Index) = (pet, index);
            row.ImgIcon.Sprite = List.GetSprite(pet.Config().icon);
            row.BtnInteract.OnClick(() =>
            {
                // The id is taken from the row's own pet at the click and put into the shared
                // event just before it is emitted.
                EventCollection.OpenPetInteractEvent.petId = pet.Id;
                EventEmitter.Emit(EventCollection.OpenPetInteractEvent);
            });
        });
        // The loop above sets only icon and button; name, hunger, bonus and red dot come from
        // here, where later events refresh them too.
        RefreshPetList(AllPets);
    }

    public void RefreshPetList(long petId)
    {
        // AllPets selects each row, another value only the row with that id; an id without a row
        // changes nothing.
        foreach (PetItemInfo row in List.ListItem.Where(row => petId == AllPets || row.PetInfo.Id == petId))
        {
            row.ObjData.Active = true;
            ShowName(row, row.PetInfo);
            ShowHunger(row, row.PetInfo);
            ShowBonusIcon(row, row.PetInfo.Config(), List);
            row.RedPoint.Active = Pets.DetectOnePet(row.PetInfo);
        }
    }

    private void OnOpenPetsViewEvent(OpenPetsViewEvent _) => _uIPetsView.ShowLocked(_ => DisplayPetView());

    private void OnRefreshPetAwardEvent(RefreshPetAwardEvent e)
    {
        // Awards can change while the list is not shown; reopening it redraws the rows from saved
        // data anyway.
        if (_uIPetsView.IsShown) RefreshPetList(e.petId);
    }

    private void OnRefreshPetFeedEvent(RefreshPetFeedEvent e)
    {
        if (!_uIPetsView.IsShown) return;

        RefreshPetList(e.petId);
        // Feeding uses up a snack, so the counters change along with the pet's row.
        RefreshTopInfo();
    }

    private void WireList(UIPetsView view)
    {
        view.BtnClose.OnClick(CommonExit);
        view.BtnBanner.OnClick(ShowPetPack);
        view.ItemInfoPageCloseBtn.OnClick(() => view.ObjSnackInfo.Active = false);
    }

    private void OnUpdateBG()
    {
        // The remainder keeps its sign and drops whole units: from -0.999 the step gives -1.001,
        // stored as -0.001. The offset thus stays between -1 and 1 and loses no precision over a
        // long stay.
        if (_uIPetsView.IsShown) List.MovingBg.Uv = List.MovingBg.Uv with { X = (List.MovingBg.Uv.X - DriftStep) % 1 };
    }
}
