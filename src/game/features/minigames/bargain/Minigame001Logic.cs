using MinigameCommon;

namespace Minigame001;

/// <summary>The bargaining game's levels, the search with the magnifier, and the deal.</summary>
public sealed class Minigame001Logic : Component
{
    public const int FaultsToFind = 5;
    public const string FoundMark = "Found";

    private const int FirstLevel = 1;
    private const float LensReach = 80;

    /// <summary>How near a fault starts to show through the glass: its edge then comes under the rim.</summary>
    private const float GlassReach = 150;
    private const float SecondsToFind = 1;

    /// <summary>The share of the screen, from the bottom, in which the magnifier follows the pointer.</summary>
    private const float SearchHeight = 0.5f;

    public required Label MainTitle;

    /// <summary>Each child of the goods is one fault.</summary>
    public required Node LevelGoods_1;
    public required Node LevelGoods_2;
    public required Node Menu;
    public required Label MenuTitle;
    public required Button MenuBtn1;
    public required Button MenuBtn2;
    public required Button MenuCloseBtn;
    public required Button DealBtn;
    public required Label Hint;

    /// <summary>The magnifier.</summary>
    public required Node Mouse;

    /// <summary>Fills while the magnifier rests on a fault.</summary>
    public required Image FindRing;

    private int level = FirstLevel;
    private int badCount;
    private Node? findingItem;

    /// <summary>Found faults stay in sight, marked, and are not searched again.</summary>
    private readonly HashSet<Node> _found = [];
    private float findTime;
    private Vector2 _lensHome;

    private Minigame001Entry entry => field ??= Node.FindAbove<Minigame001Entry>()!;

    private Minigame001Seller Seller => field ??= Node.At<Minigame001Seller>();

    private Node Goods => level == FirstLevel ? LevelGoods_1 : LevelGoods_2;

    public void StartLevel()
    {
        (Menu.Active, findingItem) = (false, null);
        ShowCount(0, SellerStatus.Offering);
        MoveLens(_lensHome);
        (LevelGoods_1.Active, LevelGoods_2.Active) = (Goods == LevelGoods_1, Goods == LevelGoods_2);
        _found.Clear();
        foreach (Node fault in LevelGoods_1.Children.Concat(LevelGoods_2.Children))
        {
            fault.Active = true;
            fault.At<Image>().Enabled = false;
            fault.At(FoundMark).Active = false;
        }
    }

    public bool IsFound(Node fault) => _found.Contains(fault);

    public void NextLevel()
    {
        level++;
        StartLevel();
    }

    public void Restart()
    {
        level = FirstLevel;
        StartLevel();
    }

    public void Quit() => entry.EndGame();

    public void FindBad()
    {
        AudioT.Play(SoundId.ThirdMerge);
        ShowCount(badCount + 1, SellerStatus.FaultFound);
    }

    public void Deal()
    {
        bool isWon = badCount == FaultsToFind;
        AudioT.Play(isWon ? SoundId.Purchase : SoundId.DialogOpen);
        Seller.SetStatus(isWon ? SellerStatus.Accepted : SellerStatus.Refused, badCount);
        ShowMenu(!isWon ? BargainOutcome.DealFailed : level == FirstLevel ? BargainOutcome.LevelWon : BargainOutcome.GameWon);
    }

    public void ShowMenu(BargainOutcome status)
    {
        Menu.Active = true;
        MenuBtn2.Node.Active = status != BargainOutcome.LevelWon;
        if (status == BargainOutcome.LevelWon)
        {
            MenuTitle.Text = entry.GetLanguage(BargainTexts.LevelWon);
            Offer(MenuBtn1, BargainTexts.NextLevel, NextLevel);
            return;
        }

        MenuTitle.Text = entry.GetLanguage(status == BargainOutcome.GameWon ? BargainTexts.GameWon : BargainTexts.DealFailed);
        Offer(MenuBtn1, BargainTexts.Quit, Quit);
        Offer(MenuBtn2, BargainTexts.Restart, Restart);
    }

    protected override void OnAwake()
    {
        MainTitle.Text = $"{entry.GetLanguage(BargainTexts.Title)}<color=#FF0E0E>{entry.GetLanguage(BargainTexts.TitleInRed)}</color>";
        _lensHome = Mouse.Rect.AnchorMin;
        MenuCloseBtn.Clicked += Quit;
        Offer(DealBtn, BargainTexts.Deal, Deal);
    }

    protected override void OnLateUpdate()
    {
        if (Menu.Active) return;
        if (Input.IsHeld && entry.GameCamera?.ScreenToViewport(Input.Position) is { Y: < SearchHeight } point)
        {
            MoveLens(Vector2.Clamp(point, Vector2.Zero, Vector2.One));
        }

        foreach (Node fault in Goods.ChildSpan)
        {
            if (fault.Active && !_found.Contains(fault)) Examine(fault);
        }

        findTime -= Clock.Delta;
        FindRing.FillAmount = findingItem is null ? 0 : 1 - (findTime / SecondsToFind);
        if (findingItem is null || findTime >= 0) return;

        FindBad();
        _found.Add(findingItem);
        findingItem.At<Image>().Alpha = 1;
        findingItem.At(FoundMark).Active = true;
        findingItem = null;
    }

    /// <summary>A fault shows through the glass as the glass comes over it, and in full once it is within reach.</summary>
    private void Examine(Node fault)
    {
        float distance = Vector3.Distance(fault.Position, Mouse.Position);
        bool isNear = distance < LensReach;
        Image image = fault.At<Image>();
        image.Enabled = distance < GlassReach;
        image.Alpha = Maths.Clamp01((GlassReach - distance) / (GlassReach - LensReach));
        if (isNear && findingItem is null) (findingItem, findTime) = (fault, SecondsToFind);
        else if (!isNear && findingItem == fault) findingItem = null;
    }

    private void MoveLens(Vector2 share)
    {
        Mouse.Rect.SetAnchors(share, share);
        Mouse.Rect.At = Vector2.Zero;
    }

    private void ShowCount(int found, SellerStatus status)
    {
        badCount = found;
        Hint.Text = string.Format(entry.GetLanguage(BargainTexts.Hint), found, FaultsToFind);
        Seller.SetStatus(status, found);
    }

    private void Offer(Button button, uint text, Action action)
    {
        button.Node.FindBelow<Label>()!.Text = entry.GetLanguage(text);
        button.ClearListeners();
        button.Clicked += () => AudioT.Play(Sounds.Button);
        button.Clicked += action;
    }
}
