/*
 * Turns a draw's cards over in order, celebrates each, and lets the player close the page once any
 * companies won have been shown. The reel's routine calls ShowFlipPage when its spin is over;
 * FlipCard then runs as a routine of its own and ends in EndFlip, which brings back the close
 * button and updates the counters. Effects gather in _rewardEffects until HideFlipPage frees them.
 */
using System.Collections;

namespace Wexo.Game;

// The page on which a draw's cards turn over, one by one.
public sealed partial class LotteryController
{
    private const float TurnsPerSecond = 1.85f;
    private const float PauseSeconds = 0.1f;

    /// <summary>The row of <see cref="tEffectRes"/> for stage 1; the rarer stages follow it.</summary>
    private const int FirstStageEffect = 4;

    private readonly List<Effect> _rewardEffects = new(8);

    /// <summary>Holds the flip page's close button back until the companies drawn have been shown.</summary>
    private readonly WaitForCompanyCard _yieldWaitForCompanyCard = new();

    private void ShowFlipPage(List<LotteryItemData> results)
    {
        bool isSingle = results.Count == 1;
        // The single card and the row of five have separate parents, and exactly one of the two is
        // shown.
        Screen.flipItems_1[0].Root.Parent!.Active = isSingle;
        Screen.flipItems_5[0].Root.Parent!.Active = !isSingle;
        LotteryCard[] cards = isSingle ? Screen.flipItems_1 : Screen.flipItems_5;
        // Cards are laid face down before the page appears, so a face from the last draw is not
        // seen. Zip pairs by position and stops at the shorter list.
        foreach ((LotteryCard card, LotteryItemData prize) in cards.Zip(results)) card.FaceDown(Screen, prize.Config());

        Screen.closeFlipPageBtn.SetActivate(false);
        Screen.flipPage.Active = true;
        CoroutineManager.Instance.StartRoutine(FlipCard(cards, results));
    }

    private void HideFlipPage()
    {
        Screen.flipPage.Active = false;
        _rewardEffects.ForEach(effect => effect.Free());
        _rewardEffects.Clear();
    }

    private IEnumerator FlipCard(LotteryCard[] cards, List<LotteryItemData> results)
    {
        foreach ((LotteryCard card, LotteryItemData prize) in cards.Zip(results))
        {
            AudioT.Play(SoundId.CardFlip);
            yield return Turn(card, prize);
            Celebrate(card, prize.Config().itemStage);
            yield return Wait.Seconds(PauseSeconds);
            AudioT.Play(SoundId.CardReveal);
        }

        uint[] companies =
            [.. results.Where(prize => prize.Config().itemType == LotteryItemType.Company).Select(prize => prize.finalItemId)];
        // Set before the event goes out, so a callback that comes at once is not overwritten. With
        // no companies the wait is already over.
        _yieldWaitForCompanyCard.IsDone = companies.Length == 0;
        if (companies.Length > 0)
        {
            FirstSettleCompanyEvent reveal = EventCollection.FirstSettleCompanyEvent;
            (reveal.companyId, reveal.callBack) = (companies, () => _yieldWaitForCompanyCard.IsDone = true);
            EventEmitter.Emit(reveal);
        }

        yield return _yieldWaitForCompanyCard;
        EndFlip();
    }

    /// <summary>The card narrows to its edge and widens again, face up. It goes on while the view is hidden.</summary>
    private Motion Turn(LotteryCard card, LotteryItemData prize)
    {
        bool isUp = false;
        // One turn lasts 1 / 1.85, about 0.54 seconds.
        return Tween.To(() => 0f, Show, 1f, 1 / TurnsPerSecond).Eased(Ease.Linear);

        void Show(float share)
        {
            // The face changes once, just past the half-way point, where the card is at its
            // narrowest.
            if (share > 0.5f && !isUp) card.FaceUp(Screen, prize);
            isUp = share > 0.5f;
            // The width follows |cos|: 1 at the start, about 0.71 at a quarter, 0 at half, and 1
            // again at the end.
            card.Root.LocalScale = new Vector3(MathF.Abs(MathF.Cos(share * MathF.PI)), 1, 1);
            card.Highline.Alpha = isUp ? Maths.Clamp01(MathF.Sin(share * MathF.PI)) : 0;
        }
    }

    /// <summary>
    /// Stage 1 uses row 4 and stage 3 row 6. With autoFree off, the effect lasts until HideFlipPage
    /// frees it.
    /// </summary>
    private void Celebrate(LotteryCard card, int stage) => EffectManager.CreateEffect(
        Table<tEffectRes>.Get((uint)(FirstStageEffect + stage - 1)).path, LayerDefine.UI, LoaderMgr.Priority.UI,
        cache: true, autoFree: false, doFilter: false, autoStop: false, effect =>
        {
            if (effect is null) return;

            effect.Node.Attach(card.Root);
            effect.Play();
            _rewardEffects.Add(effect);
        });

    private void EndFlip()
    {
        Screen.closeFlipPageBtn.SetActivate(true);
        UpdateResUI();
    }

    private sealed class WaitForCompanyCard : IWait
    {
        public bool IsDone { get; set; }
    }
}
