/*
 * Opens the screen of one pet, turns its pages and draws the pet. Opening locks input, and
 * DisplayPetInteractView stores petInfo, on which the other methods rely through ShownPet.
 * CommonPetInteractView then fills the content and unlocks input, directly or once the background
 * has arrived. Animation clips load separately, one pet at a time, and are kept by pet id.
 */
namespace Wexo.Game;

// The screen of one pet.
public sealed partial class PetController
{
    private const string BackgroundPath = "UI/Texture/PetBg.png";

    private readonly Dictionary<uint, ClipSet> _dicPetAnimator = new(12);
    /// <summary>
    /// True while a clip load is running, not after it has finished; it holds back a second load.
    /// </summary>
    private bool _isLoaded;

    private UIPetInteractView Interact => _uIPetInteractView.View;

    /// <summary>
    /// Usable only after DisplayPetInteractView has stored a pet; the null-forgiving mark checks
    /// nothing.
    /// </summary>
    private PetInfo ShownPet => Interact.petInfo!;

    public void NotifyShowPetInteractView(uint petId)
    {
        UIManager.LockInput(true);
        _uIPetInteractView.Show(_ => DisplayPetInteractView(petId));
    }

    public void DisplayPetInteractView(uint petId)
    {
        UIPetInteractView view = Interact;
        // Hides what belongs to the previous pet until the new content is ready.
        foreach (Node part in (Node[])[view.ObjFeedEft, view.ObjContent, view.ObjStore.Node, view.ObjReplace.Node]) part.Active = false;
        view.petInfo = Pets.GetPetInfo(petId);
        if (view.petInfo is null)
        {
            // The lock taken on opening is otherwise released in CommonPetInteractView, which an
            // unknown pet never reaches.
            UIManager.UnlockInput();
            CommonHideInteractView();
            return;
        }

        // The position in the owned list decides the arrows: of three pets, index 0 shows only the
        // right one, index 1 both, and index 2 only the left one.
        view.Index = Pets.ListPetsId.IndexOf(petId);
        view.BtnLeft.Node.Active = view.Index > 0;
        view.BtnRight.Node.Active = view.Index < Pets.ListPetsId.Count - 1;
        RefreshSettleStoreName();
        // The background is loaded once and stays in the view, so turning a page normally skips
        // the load.
        if (view.RawImgBg.Texture is null) LoadBackground();
        else CommonPetInteractView();
    }

    public void CommonHideInteractView() => _uIPetInteractView.Hide();

    public void PlayPetAni(ClipSet? controller, string state)
    {
        if (controller is null) return;

        Interact.Animator.Overrides = controller;
        Interact.Animator.Play(state);
    }

    private void OnOpenPetInteractEvent(OpenPetInteractEvent e) => NotifyShowPetInteractView(e.petId);

    private void WireInteract(UIPetInteractView view)
    {
        view.BtnClose.OnClick(CommonHideInteractView);
        view.BtnLeft.OnClick(() => TurnPage(-1));
        view.BtnRight.OnClick(() => TurnPage(1));
        view.BtnHelp.ShowsHelp(view.ObjHelp);
        view.BtnAward.OnClick(NotifyAward);
        view.BtnStoreClose.OnClick(() => view.ObjStore.Node.Active = false, Sounds.None);
        view.ObjReplace.OnClick(() => view.ObjReplace.Node.Active = false, Sounds.None);
        WirePlacement(view);
        WireNaming(view);
        WireFeeding(view);
    }

    private void TurnPage(int step)
    {
        int index = Interact.Index + step;
        if (index >= 0 && index < Pets.ListPetsId.Count) DisplayPetInteractView(Pets.ListPetsId[index]);
    }

    private void LoadBackground()
    {
        TextureImage background = Interact.RawImgBg;
        background.Node.Active = false;
        Load<Sprite>(BackgroundPath, LoadingSetting.Instance.GetLoadEffect, picture =>
        {
            background.Node.Active = true;
            // A null picture leaves the texture null but still goes on to the content, which
            // releases input; the next display then tries the load again.
            background.Texture = picture?.Texture;
            if (Interact.petInfo is not null) CommonPetInteractView();
        });
    }

    private void CommonPetInteractView()
    {
        UIPetInteractView view = Interact;
        view.ObjContent.Active = true;
        UIManager.UnlockInput();
        view.ObjHelp.Active = view.ObjName.Active = view.SnackFeedChoose.Root.Active = false;
        RefreshIngredientAward();
        CommonRefreshInteractUI(refreshPetIcon: true);
        RefreshSnackItem();
        // Forgets the last selection, since RefreshSnackSelect(0) would otherwise return early and
        // leave the snack details of an earlier visit.
        view.SelectSnackIndex = UIPetInteractView.NoSnack;
        RefreshSnackSelect(0);
    }

    private void CommonRefreshInteractUI(bool refreshPetIcon)
    {
        // No second request is made during a load; its callback draws whichever pet is on screen
        // by then.
        if (refreshPetIcon && !_isLoaded) ShowFigure(ShownPet.Config());
        ShowName(Interact, ShownPet);
        ShowBonusIcon(Interact, ShownPet.Config(), Interact);
        RefreshInteractInfo();
    }

    private void RefreshInteractInfo() => ShowHunger(Interact, ShownPet);

    private void ShowFigure(tPets row)
    {
        // Known clips play at once. The first showing of a pet also ends here, when the load's
        // callback calls this method again.
        if (_dicPetAnimator.TryGetValue(row.id, out ClipSet? known))
        {
            PlayPetAni(known, PetClipsRule.Idle);
            Interact.ImgIcon.Rect.Size = new Vector2(row.uisize[0], row.uisize[1]);
            return;
        }

        _isLoaded = true;
        UIManager.LockInput(true);
        Load<ClipSet>(PetClipsRule.PathOf(row), LoadingSetting.Instance.GetLoadUi, clips =>
        {
            UIManager.UnlockInput();
            // Reset before the null check, so that after a failed load a later display can try
            // again.
            _isLoaded = false;
            if (clips is null) return;

            _dicPetAnimator[row.id] = clips;
            // If the screen has moved from pet 1 to pet 2 during the load, the clips are kept for
            // pet 1 and this call starts on pet 2. Without a shown pet it falls back to the row
            // that was loaded.
            ShowFigure(Interact.petInfo?.Config() ?? row);
        });
    }

    private static void Load<T>(string path, AssetFrom from, Action<T?> loaded) where T : class =>
        LoaderMgr.LoadAsync<T>(path, from, LoaderMgr.Channel.UI, LoaderMgr.Priority.HIGHT_PRIORITY, resident: false, (_, asset) => loaded(asset));
}
