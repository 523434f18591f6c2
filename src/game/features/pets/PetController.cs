/*
 * Joins the pet screens together: it owns the three view slots, each built with the method that
 * wires its buttons, subscribes to the events that open or refresh them, and drives their timed
 * work from the frame update. The static Show methods draw a pet's name, bonus and hunger through
 * IPetGauges, so that different views can share them.
 */
namespace Wexo.Game;

/// <summary>The pet screens. It is never opened: events bring its views up, and it sends each new pet into the tower.</summary>
[Feature(SystemEntry.SystemEntry_Pet)]
public sealed partial class PetController : Controller
{
    private const float RefreshSeconds = 1;
    private const float DriftSeconds = 0.02f;

    private readonly ViewSlot<UIPetsView> _uIPetsView;
    private readonly ViewSlot<UIPetInteractView> _uIPetInteractView;
    private readonly ViewSlot<UIPetSettleView> _uIPetSettleView;
    private float _timer1s;
    private float _bgTimer;

    public PetController()
    {
        _uIPetsView = new(WireList);
        _uIPetInteractView = new(WireInteract);
        _uIPetSettleView = new(WireSettle);
    }

    /// <summary>
    /// Looked up at each use, so the controller holds no model of its own between calls.
    /// </summary>
    private static PetModel Pets => GamePlayer.GetModel<PetModel>();

    private static MallModel Mall => GamePlayer.GetModel<MallModel>();

    public override void OnRegisterPersistentEvent()
    {
        GlobalAdaptor.Instance.monoAdaptor.update += OnUpdate;
        EventEmitter.Register<AddNewPetEvent>(OnAddNewPetEvent);
        EventEmitter.Register<OpenPetsViewEvent>(OnOpenPetsViewEvent);
        EventEmitter.Register<OpenPetSettleViewEvent>(OnOpenPetSettleViewEvent);
        EventEmitter.Register<OpenPetInteractEvent>(OnOpenPetInteractEvent);
        EventEmitter.Register<ShopPurchaseResultEvent>(CheckShopBuy);
        EventEmitter.Register<RefreshPetAwardEvent>(OnRefreshPetAwardEvent);
        EventEmitter.Register<RefreshPetFeedEvent>(OnRefreshPetFeedEvent);
    }

    /// <summary>
    /// Closes the list and the settle view together, whichever of them is up; the interact view is
    /// left alone.
    /// </summary>
    public void CommonExit()
    {
        _uIPetsView.Hide();
        _uIPetSettleView.Hide();
    }

    private static void OnAddNewPetEvent(AddNewPetEvent e) => Mall.BuyPet(e.id);

    private static void ShowName(IPetGauges gauges, PetInfo pet) =>
        gauges.TmpName.Text = pet.Name.Length > 0 ? pet.Name : LanguageUtility.ToWords(pet.Config().name);

    private static void ShowBonusIcon(IPetGauges gauges, tPets row, View view)
    {
        // Both conditions are needed: a pet without a bonus shows no icon, and an empty icon name
        // must not reach GetSprite.
        gauges.ImgIncome.Enabled = row.bonusType != PetModel.NoBonusType && row.bonusIcon.Length > 0;
        if (gauges.ImgIncome.Enabled) gauges.ImgIncome.Sprite = view.GetSprite(row.bonusIcon);
    }

    private static void ShowHunger(IPetGauges gauges, PetInfo pet)
    {
        // Hunger counts up to full: 45 out of 120 gives 0.375, shown as 37.50%. The clamp keeps
        // the slider and the text within 0 to 100% when the stored value lies outside the pet's
        // range.
        float fullness = Math.Clamp((float)pet.Hunger / pet.Config().max_hungry, 0, 1);
        gauges.SliderHunger.Value = fullness;
        gauges.TmpHungerFill.Text = $"{fullness * 100:F2}%";
        gauges.TmpIncome.Text = Pets.GetPetBufDisplayString(pet);
    }

    private void OnUpdate(MonoAdaptor _)
    {
        _timer1s += Clock.Delta;
        if (_timer1s >= RefreshSeconds)
        {
            // Starting again from 0 drops the surplus, so a long frame of 3 seconds causes one
            // refresh, not three. The background timer below works the same way.
            _timer1s = 0;
            if (_uIPetInteractView.IsShown && Interact.petInfo is not null) RefreshInteractInfo();
        }

        _bgTimer += Clock.Delta;
        if (_bgTimer >= DriftSeconds)
        {
            _bgTimer = 0;
            OnUpdateBG();
        }

        // Stands outside both timers, so it runs in each frame.
        LoopUpdateFeedEft();
    }
}
