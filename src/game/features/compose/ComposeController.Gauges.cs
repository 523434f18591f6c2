/*
 * Keeps the special pair, the vitality figures and the alarm line in step with the saved game.
 * UpdateUIInfo compares each figure with the one last shown and rewrites texts only on a change.
 * The pair lives in the saved data, where a first level of 0 means none: a finished special merge
 * spends it through SpendSpecialCombo, and TryRefreshSpecialCombo draws the next unless the limit
 * of uses has been reached and its wait still runs.
 */
namespace Wexo.Game;

// What is kept up to date around the bottle: the special pair, vitality and the alarm line.
public sealed partial class ComposeController
{
    private const float IconSwapSeconds = 0.2f;
    private const float AlarmHeight = 0.75f;
    private const float AlarmPulse = 3;

    // What the texts were last written for.
    private (bool HasPair, long Figure)? _shownPair;
    private (uint Held, long Wait)? _shownVitality;

    private bool HasPair => Saved.specialCombo[0] != 0;

    private void SpendSpecialCombo()
    {
        View.SPBingoEffect.Play();
        // Must come before the refresh, which does nothing while a pair is still held.
        _composeModel.UseSpecialCombo();
        TryRefreshSpecialCombo(true);
    }

    private void TryRefreshSpecialCombo(bool anim)
    {
        if (HasPair) return;
        // At the limit no pair is drawn until the wait is over; only then does the count start
        // again.
        if (Saved.specialComboTimes >= ComposeModel.SpecialComboMaxTimes)
        {
            if (_composeModel.GetSpecialComboCd() > 0) return;
            _composeModel.ResetSpecialComboTimes();
        }

        _composeModel.RefreshSpecialCombo();
        UpdateSPPicInfo(anim);
    }

    private void UpdateSPPicInfo(bool showAnim)
    {
        if (!HasPair) return;

        (int first, int second) = (Saved.specialCombo[0], Saved.specialCombo[1]);
        // The third icon is the ball that the pair makes, one level above the higher of the two: 3
        // and 5 give 6, as in a merge.
        int[] levels = [first, second, Math.Max(first, second) + 1];
        Image[] icons = View.SpecialComboIcons;
        for (int i = 0; i < icons.Length; i++)
        {
            (Image icon, int level) = (icons[i], levels[i]);
            // An earlier swap may still be running; it is stopped and its scale restored, so that
            // it cannot leave the icon shrunken.
            icon.Node.KillTweens();
            icon.Node.LocalScale = Vector3.One;
            Sprite? sprite = SpriteOf(tBall.LvToID(level));
            if (showAnim) Swap(icon, sprite);
            else icon.Sprite = sprite;
        }

        static void Swap(Image icon, Sprite? sprite) => icon.Node.TweenScale(0, IconSwapSeconds).Then(() =>
        {
            icon.Sprite = sprite;
            icon.Node.TweenScale(1, IconSwapSeconds);
        });
    }

    private void UpdateUIInfo()
    {
        View.SPBingoImg.Enabled = !View.SPBingoEffect.IsPlaying;
        UpdatePairTexts();
        UpdateVitalityTexts();
        // Waits for half the draw time after a drop, so that a ball still falling from the top
        // does not set off the alarm.
        bool isAlarmed = _isPlaying && _releaseBallTime > _creatBallTime / 2 && GetHighestBallAnchor() > AlarmHeight;
        // The sine runs from -1 to 1, which is moved to an opacity between 0 and 1.
        View.AlarmLine.Color = isAlarmed ? new Color(1, 0, 0, ((float)Math.Sin(Clock.GameTime * AlarmPulse) + 1) / 2) : Color.Clear;
    }

    private void UpdatePairTexts()
    {
        long figure = HasPair ? Saved.specialComboTimes : _composeModel.GetSpecialComboCd();
        // The figure is a count of uses or a wait, so the same number can mean either; HasPair
        // tells them apart.
        if (_shownPair == (HasPair, figure)) return;

        _shownPair = (HasPair, figure);
        View.SpecialComboInvalidInfo.Active = View.SpecialComboInvalidPanel.Active = !HasPair;
        View.ComboCount.Text = HasPair ? $"({figure}/{ComposeModel.SpecialComboMaxTimes})" : "";
        if (!HasPair) View.SpecialComboCD.Text = LanguageUtility.ToWords(ComposeTexts.NextPairIn) + figure.FormatNum();
    }

    private void UpdateVitalityTexts()
    {
        (uint held, long wait) = (BagController.GetVitNum(), (long)BagController.GetVitCD());
        if (_shownVitality == (held, wait)) return;

        _shownVitality = (held, wait);
        View.VitNum.Text = $"{BagController.GetVitString()}/{BagController.GetVitLimit()}";
        View.VitInCome.Text = held < BagController.GetVitLimit() ? wait.FormatNumM() : "Max";
    }
}
