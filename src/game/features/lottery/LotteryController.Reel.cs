using System.Collections;

namespace Wexo.Game;

// The reel: a ring of cards that shows the pool, and spins to a draw's best prize.
public sealed partial class LotteryController
{
    private const float _itemWidth = 154;
    private const float _itemHeight = 236;
    private const float _itemInterval = 20;
    private const float _startOffset = -522;
    private const float _lootStartSpeed = 5000;
    private const float _lootStartSpeedDamping = 1000;

    private const float Pitch = _itemWidth + _itemInterval;
    private const float SpinSeconds = _lootStartSpeed / _lootStartSpeedDamping;
    private const float CentralScale = 1.1f;

    /// <summary>A drag throws the reel this many times its own length each second.</summary>
    private const float DragSpeed = 100;

    /// <summary>A frame counts no longer than this for a drag, so that a stall does not throw the reel a long way.</summary>
    private const float LongestDragFrame = 1f / 3;
    private const float ScalingRate = 20;

    private readonly Dictionary<LotteryCard, LotteryItemData> _showingItemMap = [];

    /// <summary>The card that the spin under way will stop on.</summary>
    private LotteryCard? _finalCard;

    private float RingLength => Screen.lotteryItems.Length * Pitch;

    private static Vector2 GetItemPos(int index) => new((index * Pitch) + _startOffset, 0);

    private static float XOf(LotteryCard card) => card.Root.Rect.At.X;

    /// <summary>The real length of this frame: the tower's speeding up or pausing leaves the drag as it is.</summary>
    private static float FrameSeconds => MathF.Min(Clock.RealDelta, LongestDragFrame);

    private void InitItems()
    {
        _showingItemMap.Clear();
        foreach ((int index, LotteryCard card) in Screen.lotteryItems.Index())
        {
            card.Root.Rect.Size = new Vector2(_itemWidth, _itemHeight);
            (card.Root.Rect.At, card.Root.LocalScale) = (GetItemPos(index), Vector3.One);
            SetItemUI(card, GetAnRandomItem(), isCurLottery: false);
        }
    }

    /// <summary>A prize that no card shows, or any when the pool is too small for that.</summary>
    private LotteryItemData GetAnRandomItem()
    {
        List<LotteryItemData> pool = Lottery.GetPoolItems(LotteryItemStatus.All);
        List<LotteryItemData> unseen = pool.FindAll(prize => !_showingItemMap.ContainsValue(prize));
        return Dice.Pick(unseen.Count > 0 ? unseen : pool);
    }

    private void SetItemUI(LotteryCard card, LotteryItemData entry, bool isCurLottery)
    {
        _showingItemMap[card] = entry;
        card.Outline.Active = false;
        card.Gain.Active = !isCurLottery && entry.finalItemId != 0;
        if (card.Gain.Active) card.FaceUp(Screen, entry);
        else card.FaceDown(Screen, entry.Config());
    }

    /// <summary>Moves the ring to the right. A card that leaves comes back at the other end with another prize.</summary>
    private void ScrollPanel(float distance, List<LotteryItemData> results)
    {
        foreach (LotteryCard card in Screen.lotteryItems)
        {
            float moved = XOf(card) + distance;
            float wrapped = MathF.IEEERemainder(moved, RingLength);
            card.Root.Rect.At = new Vector2(wrapped, 0);
            if (wrapped == moved) continue;

            LotteryItemData entry = card == _finalCard ? results[0] : GetAnRandomItem();
            SetItemUI(card, entry, results.Contains(entry));
        }
    }

    private IEnumerator LootCo(List<LotteryItemData> results)
    {
        _isLooting = true;
        bool skipsSpin = Lottery.JumpLootAnim;
        if (skipsSpin) InitItems();

        // The spin is stretched by less than a card, so that one stops exactly under the pointer.
        float reach = skipsSpin ? 0 : _lootStartSpeed * SpinSeconds / 2;
        LotteryCard finalCard = _finalCard = Screen.lotteryItems.MinBy(card => MathF.Abs(MissOf(card)))!;
        float distance = reach + MissOf(finalCard);
        if (!skipsSpin) AudioT.Play(SoundId.LotterySpin);

        for (float seconds = 0, travelled = 0; !skipsSpin && seconds < SpinSeconds;)
        {
            yield return null;
            seconds = MathF.Min(seconds + Clock.Delta, SpinSeconds);
            float reached = distance * Ease.OutQuad.At(seconds / SpinSeconds);
            ScrollPanel(travelled - reached, results);
            travelled = reached;
            MarkCentralCard();
        }

        SetItemUI(finalCard, results[0], isCurLottery: false);
        if (RefillIfEmpty()) InitItems();
        (_isLooting, _finalCard) = (false, null);
        ShowFlipPage(results);

        float MissOf(LotteryCard card) => MathF.IEEERemainder(XOf(card) - reach, RingLength);
    }

    private void MarkCentralCard()
    {
        foreach (LotteryCard card in Screen.lotteryItems)
        {
            card.Outline.Active = MathF.Abs(XOf(card)) <= _itemWidth / 2;
            var scale = new Vector3(card.Outline.Active ? CentralScale : 1);
            card.Root.LocalScale = Vector3.Lerp(card.Root.LocalScale, scale, Maths.Clamp01(Clock.Delta * ScalingRate));
        }
    }
}
