using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

/// <summary>The panel on which the reward of each counted day is claimed.</summary>
[Feature(SystemEntry.SystemEntry_SignInController)]
public sealed class SignInController : Controller
{
    private const uint DayText = 920;

    private readonly ViewSlot<UISignInView> _uiSignInView;

    /// <summary>The reward of each day and its count, read when the panel first opens.</summary>
    private int[] _signAwards = [];
    private int[] _signAwardsNum = [];

    public SignInController() => _uiSignInView = new(Wire, failed: Exit);

    private static SignInModel SignIn => GamePlayer.GetModel<SignInModel>();

    private int LastDay => _signAwards.Length;

    public override void OnRegisterPersistentEvent() => EventEmitter.Register<SigningEvent>(UpdateBySigning);

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        if (_signAwards.Length == 0)
        {
            (_signAwards, _signAwardsNum) = (tGlobal.List(GlobalId.SignInItems), tGlobal.List(GlobalId.SignInCounts));
        }

        _uiSignInView.Show(Fill);
    }

    public override void OnExited()
    {
        base.OnExited();
        _uiSignInView.Hide();
        EventCollection.SignRedPointEvent.count = SignIn.SignInData.SignInCount - SignIn.SignInData.SignInDays.Count;
        EventEmitter.Emit(EventCollection.SignRedPointEvent);
    }

    private tItem RewardOf(int day) => Table<tItem>.Get((uint)_signAwards[day - 1]);

    private uint CountOf(int day) => (uint)_signAwardsNum[day - 1];

    private static bool IsCharacter(tItem item) => item.itemType is ItemType.ShopEmployee or ItemType.Pet or ItemType.StoreWorker;

    /// <summary>A pet, manager or store worker whom the player has already: a day pays the diamonds that he is worth instead.</summary>
    private static bool IsHeld(tItem item) =>
        item.itemType == ItemType.Pet ? GamePlayer.GetModel<PetModel>().BoughtBefor(item.id) : BagModel.IsAlreadyHired(item);

    /// <summary>
    /// What a day's card shows, the same before and after its claim: its reward, even a character already held, for which the
    /// claim's popup shows the diamonds paid instead.
    /// </summary>
    private (tItem Item, uint Count) ShownOn(int day) => (RewardOf(day), CountOf(day));

    /// <summary>The first character still to be claimed and not yet held, or else the last day's reward.</summary>
    private (tItem Item, uint Count) GetCurrentItem() => ShownOn(Enumerable.Range(1, LastDay)
        .FirstOrDefault(day => !SignIn.IsSignInDays(day) && IsCharacter(RewardOf(day)) && !IsHeld(RewardOf(day)), LastDay));

    /// <summary>The name of a manager or pet reward, or 0 for any other.</summary>
    private static uint CharacterName(tItem item) => item.itemType switch
    {
        ItemType.ShopEmployee => Table<tManager>.FindItemByID(item.id)?.name ?? 0,
        ItemType.Pet => Table<tPets>.FindItemByID(item.id)?.name ?? 0,
        _ => 0,
    };

    /// <summary>The manager-type tag of a character still to be claimed; both of its images take the type's colour.</summary>
    private static void ShowTag(Node tag, Label text, Image image, Image image02, tManager? manager)
    {
        tag.SetActivate(manager is not null);
        if (manager is null) return;

        text.Text = LanguageUtility.ToWords(Table<tManagerType>.Get((uint)manager.tab).tab_name);
        image.Color = image02.Color = GameKits.GetColor(manager.tab switch
        {
            3 => "#7F70EF",
            4 => "#F578B9",
            _ => "#FFFFFF",
        });
    }

    /// <summary>The bag holds no pets. One that the player has already is paid as its diamonds, shown under its picture, as in the shop.</summary>
    private static void GrantPet(tItem pet, Action refresh)
    {
        var pets = GamePlayer.GetModel<PetModel>();
        if (IsHeld(pet))
        {
            BagController.AddDiamondsInPlaceOf(EAddWay.Sign, pet);
            return;
        }

        pets.AddNewPet(pet.id);
        BagController.GetGroupReward([pet.id], [1]);
        BagController.AddRewardAction(refresh);
        BagController.ShowReward();
    }

    private void Wire(UISignInView view)
    {
        view.btn_close.OnClick(Exit);
        InitSignItems(view);
        view.btn_magnifier.OnClick(() => view.Go_ItemsInfo.ShowStaffInfo(GetCurrentItem().Item.id));
        view.Go_ItemsInfo.Wire(Sounds.Button);
    }

    private void Fill(UISignInView view)
    {
        UpdateSignItems(view);
        UpdateLastDaySignItem(view);
    }

    /// <summary>One card for each day but the last: the template's own cards first, then copies of the first.</summary>
    private void InitSignItems(UISignInView view)
    {
        view.signItems.Clear();
        for (int index = 0; index < LastDay - 1; index++)
        {
            Node card = index < view.Go_Items.Children.Count ? view.Go_Items.Children[index] : view.Go_Items.Children[0].Clone();
            card.Active = true;
            view.signItems[index] = Widgets.On<SignItem>(card);
        }

        InitLastDaySignItem(view);
    }

    /// <summary>The parts of the last day's card that never change, and the name of the best reward to come, a pet's too.</summary>
    private void InitLastDaySignItem(UISignInView view)
    {
        view.tx_day.Text = LanguageUtility.Format(DayText, LastDay);
        if (CharacterName(GetCurrentItem().Item) is not 0 and uint name) view.tx_day7.Text = LanguageUtility.ToWords(name);
    }

    /// <summary>A character's name, or the count of any other reward; nothing for a single thing without a name.</summary>
    private static string Caption(tItem item, uint count) =>
        count == 1 && CharacterName(item) is not 0 and uint name ? LanguageUtility.ToWords(name) : count == 1 ? "" : $"X{count}";

    /// <summary>The small cards of every day but the last, then the picture of the best reward to come.</summary>
    private void UpdateSignItems(UISignInView view)
    {
        foreach ((int index, SignItem card) in view.signItems) UpdateSignItem(view, card, index + 1);
        UpdateTopItem(view);
    }

    private void UpdateTopItem(UISignInView view)
    {
        tItem featured = GetCurrentItem().Item;
        view.img_day7.Sprite = view.GetSprite(featured.bigIcon);
        // Later only a manager's name is written: a pet featured since keeps the name that was there.
        if (featured.itemType == ItemType.ShopEmployee && CharacterName(featured) is not 0 and uint name)
        {
            view.tx_day7.Text = LanguageUtility.ToWords(name);
        }
        view.btn_magnifier.SetActivate(Table<tManager>.ContainsID(featured.id));
    }

    private bool IsClaimable(int day) => !SignIn.IsSignInDays(day) && SignIn.SignInData.SignInCount >= day;

    private void UpdateSignItem(UISignInView view, SignItem card, int day)
    {
        if (!Table<tItem>.ContainsID((uint)_signAwards[day - 1])) return;

        (tItem reward, uint count) = ShownOn(day);
        bool isClaimed = SignIn.IsSignInDays(day), isCharacter = IsCharacter(reward);
        card.bg.Sprite = AtlasMgr.GetSprite(isCharacter ? "sign_bg_purple" : "sign_bg_blue");
        card.txDay.Text = LanguageUtility.Format(DayText, day);
        card.characterIcon.SetActivate(isCharacter);
        card.icon.SetActivate(!isCharacter);
        (isCharacter ? card.characterImg : card.icon).Sprite = view.GetSprite(reward.bigIcon);
        if (count != 1 || CharacterName(reward) != 0) card.txNum.Text = Caption(reward, count);
        card.got.Active = isClaimed;
        card.btn.Enabled = card.canGet.Active = IsClaimable(day);
        card.btn.OnClick(() => Claim(day, () => UpdateSignItems(view)));
        ShowTag(card.tag, card.txTag, card.img_tag, card.img_tag_02, isClaimed || !isCharacter ? null : Table<tManager>.FindItemByID(reward.id));
    }

    /// <summary>The last day's marks, claim and tag.</summary>
    private void UpdateLastDaySignItem(UISignInView view)
    {
        (tItem reward, uint count) = ShownOn(LastDay);
        bool isClaimed = SignIn.IsSignInDays(LastDay);
        view.img_day7_02.Sprite = view.GetSprite(reward.bigIcon);
        if (count != 1 || CharacterName(reward) != 0) view.tx_day7_02.Text = Caption(reward, count);
        view.Go_day7.Active = isClaimed;
        view.btn_day7.Enabled = view.Go_day7_canGet.Active = IsClaimable(LastDay);
        view.btn_day7.OnClick(() => Claim(LastDay, () => UpdateLastDaySignItem(view)));
        ShowTag(view.Go_tag7, view.tx_tag7, view.img_tag7, view.img_tag7_02, isClaimed || !IsCharacter(reward) ? null : Table<tManager>.FindItemByID(reward.id));
    }

    /// <summary>The cards follow once the reward's popup is closed.</summary>
    private void Claim(int day, Action refresh)
    {
        if (!SignIn.AddSignInDays(day)) return;

        tItem reward = RewardOf(day);
        BagController.AddRewardAction(refresh);
        if (reward.itemType == ItemType.Pet) GrantPet(reward, refresh);
        else BagController.AddItem(EAddWay.Sign, reward.id, CountOf(day), EShowType.Popup);
    }

    private void UpdateBySigning()
    {
        if (_uiSignInView.IsShown) Fill(_uiSignInView.View);
    }
}
