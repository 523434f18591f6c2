using MinigameCommon;

namespace Minigame001;

/// <summary>The bargaining game's levels, the search with the magnifier, and the deal.</summary>
public sealed class Minigame001Logic : Component
{
    public const int FaultsToFind = 5;

    private const int FirstLevel = 1;
    private const float LensReach = 80;
    private const float SecondsToFind = 1;

    /// <summary>The share of the screen, from the bottom, in which the magnifier follows the pointer.</summary>
    private const float SearchHeight = 0.5f;

    public required Label MainTitle;

    /// <summary>Each child of the goods is one fault.</summary>
    public required Node LevelGoods_1;
    public required Node LevelGoods_2;
    public required Node Menu;
    public required Label MenuTitle;

    /// <summary>What the deal came to.</summary>
    public required Label MenuResult;
    public required Button MenuBtn1;
    public required Button MenuBtn2;
    public required Button MenuCloseBtn;
    public required Button DealBtn;
    public required Label Hint;

    /// <summary>The magnifier.</summary>
    public required Node Mouse;

    /// <summary>Fills while the magnifier rests on a fault.</summary>
    public required Image FindRing;

    /// <summary>
    /// Copied onto each fault as it is found: a found fault leaves the goods, and without it the player would have seen it only for the
    /// second that the magnifier rested on it.
    /// </summary>
    public required Node FoundMark;

    private int level = FirstLevel;
    private int badCount;
    private Node? findingItem;
    private float findTime;
    private (Vector2 Min, Vector2 Max, Vector2 At) lensHome;

    private Minigame001Entry entry => field ??= Node.FindAbove<Minigame001Entry>()!;

    private Minigame001Seller Seller => field ??= Node.At<Minigame001Seller>();

    private Node Goods => level == FirstLevel ? LevelGoods_1 : LevelGoods_2;

    /// <summary>The magnifier starts each level where the panel first puts it, clear of the hint, and over none of the new faults.</summary>
    public void StartLevel()
    {
        (Menu.Active, findingItem) = (false, null);
        Mouse.Rect.SetAnchors(lensHome.Min, lensHome.Max);
        Mouse.Rect.At = lensHome.At;
        ShowCount(0, SellerStatus.Offering);
        (LevelGoods_1.Active, LevelGoods_2.Active) = (Goods == LevelGoods_1, Goods == LevelGoods_2);
        foreach (Node fault in LevelGoods_1.Children.Concat(LevelGoods_2.Children)) fault.Active = true;
        foreach (Node mark in FoundMark.Parent!.Children.Where(mark => mark != FoundMark).ToArray())
        {
            mark.Active = false;
            mark.Destroy();
        }
    }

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
        ShowCount(badCount + 1, SellerStatus.FaultFound);
    }

    public void Deal()
    {
        bool isWon = badCount == FaultsToFind;
        Seller.SetStatus(isWon ? SellerStatus.Accepted : SellerStatus.Refused, badCount);
        ShowMenu(!isWon ? BargainOutcome.DealFailed : level == FirstLevel ? BargainOutcome.LevelWon : BargainOutcome.GameWon);
    }

    public void ShowMenu(BargainOutcome status)
    {
        Menu.Active = true;
        MenuResult.Text = status == BargainOutcome.DealFailed
            ? string.Format(entry.GetLanguage(BargainTexts.Unpaid), badCount, FaultsToFind, Minigame001Seller.PriceAfter(badCount))
            : string.Format(entry.GetLanguage(BargainTexts.Paid), Minigame001Seller.PriceAfter(badCount), Minigame001Seller.PriceAfter(0));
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
        lensHome = (Mouse.Rect.AnchorMin, Mouse.Rect.AnchorMax, Mouse.Rect.At);
        MainTitle.Text = $"{entry.GetLanguage(BargainTexts.Title)}<color=#FF0E0E>{entry.GetLanguage(BargainTexts.TitleInRed)}</color>";
        MenuCloseBtn.Clicked += Quit;
        Offer(DealBtn, BargainTexts.Deal, Deal);
    }

    /// <summary>The search rests while the menu shows, so that a press on its buttons cannot find a fault after the deal.</summary>
    protected override void OnLateUpdate()
    {
        if (Menu.Active) return;
        if (Input.IsHeld && entry.GameCamera?.ScreenToViewport(Input.Position) is { Y: < SearchHeight } point)
        {
            MoveLens(point);
        }

        foreach (Node fault in Goods.ChildSpan)
        {
            if (fault.Active) Examine(fault);
        }

        findTime -= Clock.Delta;
        FindRing.FillAmount = findingItem is null ? 0 : 1 - (findTime / SecondsToFind);
        if (findingItem is null || findTime >= 0) return;

        FindBad();
        Mark(findingItem);
        findingItem.Active = false;
        findingItem = null;
    }

    private void Examine(Node fault)
    {
        bool isNear = Vector3.Distance(fault.Position, Mouse.Position) < LensReach;
        fault.At<Image>().Enabled = isNear;
        if (isNear && findingItem is null) (findingItem, findTime) = (fault, SecondsToFind);
        else if (!isNear && findingItem == fault) findingItem = null;
    }

    private void Mark(Node fault)
    {
        Node mark = FoundMark.Instantiate(FoundMark.Parent);
        mark.Rect.Size = fault.Rect.Size;
        mark.Position = fault.Position;
        mark.At<Image>("Picture").Sprite = fault.At<Image>().Sprite;
        mark.Active = true;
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
