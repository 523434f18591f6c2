namespace Wexo.Game;

// The floating tips of score and rent, which any feature may send.
public sealed partial class RoomInfoController
{
    private const double TipGapSeconds = 0.9;
    private const float TipHoldSeconds = 0.7f;
    private const float TipFadeSeconds = 1.1f;

    // A tip rises at an even pace for the whole of its life, so that the next one, which comes a gap later, stays a line below it.
    private const float TipRise = 150;

    // Between the plates of two tips that follow one another: a tip of two lines holds the next back until it has risen as far clear.
    private const float TipSpacing = 15;

    // How close the width of a tip of two lines comes to the least that keeps them two.
    private const float TipWidthStep = 1;

    private readonly ViewSlot<UIScoreTipsView> _uIScoreTipsView = new(view => view.Item.Node.Active = false);

    // Each with the boxes that were open when it was sent.
    private readonly Queue<(string Text, OpenBoxes Before)> _queueTips = new(8);
    private readonly List<RisingTip> _risingTips = new(8);
    private double _tipTimer;

    private static void TipScore(int score) => SendTip(LanguageUtility.Format(RoomInfoTexts.ScoreTip, score));

    private static void TipScoreAndRent(int score, int rent)
    {
        TipScore(score);
        SendTip(LanguageUtility.Format(RoomInfoTexts.RentTip, Table<tItem>.Get(BagController.GetCashSourceId()).icon, rent));
    }

    private static void SendTip(string content)
    {
        EventCollection.ScoreTipsEvent.content = content;
        EventEmitter.Emit(EventCollection.ScoreTipsEvent);
    }

    private void CreateScoreTipsView()
    {
        _uIScoreTipsView.Show();
        GlobalAdaptor.Instance.monoAdaptor.update += OnScoreTipUpdate;
    }

    private void OnScoreTipsEvent(ScoreTipsEvent tip)
    {
        if (_uIScoreTipsView.IsShown) _queueTips.Enqueue((tip.content, OpenBoxes.Now()));
    }

    private void OnScoreTipUpdate(MonoAdaptor adaptor)
    {
        HideUnderLaterBoxes();
        if (_queueTips.Count == 0 || Clock.RealTime - _tipTimer <= TipGapSeconds || !_uIScoreTipsView.IsShown) return;

        (string text, OpenBoxes before) = _queueTips.Peek();
        Label label = FreeTip(_uIScoreTipsView.View);
        float height = FitTip(label, text);
        if (_risingTips.Count > 0 && _risingTips[^1].Label.Node.Rect.At.Y < height + TipSpacing) return;

        _tipTimer = Clock.RealTime;
        _queueTips.Dequeue();
        Float(label, text, before);
    }

    /// <summary>
    /// Sets a tip's words and the width of its plate, and answers its height. Words wider than the free middle of the main screen wrap
    /// onto lines as even as they allow, so that the plate is no wider than they are and the last line is no stub; the lines are
    /// centred. Words that fit stay on one line.
    /// </summary>
    internal static float FitTip(Label label, string text)
    {
        label.Text = text;
        SizeFitter fitter = label.Node.At<SizeFitter>();
        Vector2 padding = label.Padding.Total;
        float widest = label.Node.Parent!.Rect.Width - padding.X;
        float width = label.Layout.Measure().X;
        if (width > widest)
        {
            float lines = label.Layout.Measure(widest).Y;
            (float low, float high) = (widest / 2, widest);
            while (high - low > TipWidthStep)
            {
                float middle = (low + high) / 2;
                Vector2 wrapped = label.Layout.Measure(middle);
                (low, high) = wrapped.Y <= lines && wrapped.X <= middle ? (low, middle) : (middle, high);
            }

            width = high;
        }

        fitter.Max = new Vector2(MathF.Ceiling(width + padding.X), 0);
        return MathF.Max(fitter.Min.Y, MathF.Ceiling(label.Layout.Measure(width).Y + padding.Y));
    }

    // A tip tells of the world, or of the box that was open when it came: a box that opens after it, over its place, hides it for as
    // long as it stays, as it hides the world; so does a celebration such as a new star's card, whenever the tip came. A lesson's lit
    // ring, its pointing hand and its words hide a tip that would lie over them for as long as they do, and one still rising shows again
    // as they go or as it rises clear; elsewhere, even over the lesson's dark veil, a tip rises in sight.
    private void HideUnderLaterBoxes()
    {
        _risingTips.RemoveAll(static tip => !tip.Label.Node.Active);
        foreach (RisingTip tip in _risingTips) tip.Cover();
    }

    // Apart from the per-frame check, whose every call would otherwise make the closure over the tip.
    private void Float(Label label, string text, OpenBoxes before)
    {
        label.Text = text;
        label.Node.Active = true;
        label.Node.Rect.At = Vector2.Zero;
        label.Node.At<FadeGroup>().Alpha = 1;
        RisingTip tip = new(label, before);
        _risingTips.Add(tip);
        tip.Cover();
        label.Node.TweenAtY(TipRise, TipHoldSeconds + TipFadeSeconds).Eased(Ease.Linear);
        // The plate fades with the words, or it would stay dark and empty while the words fade.
        Tween.Fading(tip.Group, () => tip.Fade, tip.FadeTo, 0, TipFadeSeconds).Eased(Ease.InCubic).After(TipHoldSeconds)
            .Then(() => label.Node.Active = false);
    }

    // A copy of the tip that has faded out, or a new one; it shows once it floats.
    private static Label FreeTip(UIScoreTipsView view)
    {
        Label? tip = view.ListItem.Find(label => !label.Node.Active);
        if (tip is null) view.ListItem.Add(tip = view.Item.Node.Clone().Get<Label>()!);
        return tip;
    }

    /// <summary>A tip on its way up: how far it has faded, and whether a box that opened after it, or a lesson's ring, hand or words, lies over it.</summary>
    private sealed class RisingTip(Label label, OpenBoxes before)
    {
        private bool _isCovered;

        public Label Label { get; } = label;

        public FadeGroup Group { get; } = label.Node.At<FadeGroup>();

        public float Fade { get; private set; } = 1;

        public void FadeTo(float fade)
        {
            Fade = fade;
            Show();
        }

        public void Cover()
        {
            Rect onScreen = UICanvas.ScreenRectOf(Label.Node, Label.Node.Rect.Area);
            _isCovered = GuideLogicFactory.LiesOver(onScreen) || before.LaterOneCovers(onScreen);
            Show();
        }

        private void Show() => Group.Alpha = _isCovered ? 0 : Fade;
    }
}
