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

    /// <summary>The first character still to be claimed, or else the last day's reward.</summary>
    private tItem GetCurrentItem() =>
        RewardOf(Enumerable.Range(1, LastDay).FirstOrDefault(day => IsCharacter(RewardOf(day)) && !SignIn.IsSignInDays(day), LastDay));

    private static void ShowTag(SignItem card, tManager? manager)
    {
        card.tag.SetActivate(manager is not null);
        if (manager is null) return;

        card.txTag.Text = LanguageUtility.ToWords(Table<tManagerType>.Get((uint)manager.tab).tab_name);
        card.tag.Color = GameKits.GetColor(manager.tab switch
        {
            3 => "#7F70EF",
            4 => "#F578B9",
            _ => "#FFFFFF",
        });
    }

    /// <summary>The bag holds no pets. One that the player has already is paid as its diamonds, as in the shop.</summary>
    private static void GrantPet(tItem pet)
    {
        var pets = GamePlayer.GetModel<PetModel>();
        if (pets.BoughtBefor(pet.id))
        {
            BagController.AddItem(EAddWay.Sign, ItemId.Diamond, pet.diamondValue, EShowType.Popup);
            return;
        }

        pets.AddNewPet(pet.id);
        BagController.GetGroupReward([pet.id], [1]);
        BagController.ShowReward();
    }

    private void Wire(UISignInView view)
    {
        view.btn_close.OnClick(Exit);
        view.btn_magnifier.OnClick(() => view.Go_ItemsInfo.ShowStaffInfo(GetCurrentItem().id));
        view.Go_ItemsInfo.Wire(Sounds.Button);
    }

    private void Fill(UISignInView view)
    {
        UpdateSignItems(view);
        UpdateLastDaySignItem(view);
    }

    /// <summary>The small cards of every day but the last, then the picture of the best reward to come.</summary>
    private void UpdateSignItems(UISignInView view)
    {
        view.signItems.Show(Enumerable.Range(1, LastDay - 1), UpdateSignItem);
        UpdateTopItem(view);
    }

    private void UpdateTopItem(UISignInView view)
    {
        tItem featured = GetCurrentItem();
        view.img_day7.Sprite = view.GetSprite(featured.bigIcon);
        view.tx_day7.Text = LanguageUtility.ToWords(featured.name);
        view.btn_magnifier.SetActivate(Table<tManager>.ContainsID(featured.id));
    }

    private void UpdateLastDaySignItem(UISignInView view) => UpdateSignItem(view.btn_day7, LastDay);

    private void UpdateSignItem(SignItem card, int day)
    {
        tItem reward = RewardOf(day);
        bool isClaimed = SignIn.IsSignInDays(day);
        card.bg.Sprite = AtlasMgr.GetSprite(IsCharacter(reward) ? "sign_bg_purple" : "sign_bg_blue");
        card.txDay.Text = LanguageUtility.Format(DayText, day);
        card.icon.Sprite = AtlasMgr.GetSprite(IsCharacter(reward) && day != LastDay ? reward.icon : reward.bigIcon);
        card.txNum.Text = IsCharacter(reward) ? LanguageUtility.ToWords(reward.name) : $"X{CountOf(day)}";
        card.got.Active = isClaimed;
        card.btn.Enabled = card.canGet.Active = !isClaimed && SignIn.SignInData.SignInCount >= day;
        card.btn.OnClick(() => Claim(day));
        ShowTag(card, isClaimed ? null : Table<tManager>.FindItemByID(reward.id));
    }

    private void Claim(int day)
    {
        if (!SignIn.AddSignInDays(day)) return;

        tItem reward = RewardOf(day);
        if (reward.itemType == ItemType.Pet) GrantPet(reward);
        else BagController.AddItem(EAddWay.Sign, reward.id, CountOf(day), EShowType.Popup);
        UpdateBySigning();
    }

    private void UpdateBySigning()
    {
        if (_uiSignInView.IsShown) Fill(_uiSignInView.View);
    }
}
