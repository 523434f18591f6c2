namespace Wexo.Game;

// The floating tips of score and rent, which any feature may send.
public sealed partial class RoomInfoController
{
    private const double TipGapSeconds = 0.9;
    private const float TipHoldSeconds = 0.7f;
    private const float TipFadeSeconds = 1.1f;

    // A tip rises at an even pace for the whole of its life, so that the next one, which comes a gap later, stays a line below it.
    private const float TipRise = 150;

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

        _tipTimer = Clock.RealTime;
        (string text, OpenBoxes before) = _queueTips.Dequeue();
        Float(GetScoreTips(_uIScoreTipsView.View), text, before);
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
        RisingTip tip = new(label, before);
        _risingTips.Add(tip);
        tip.Cover();
        label.Node.TweenAtY(TipRise, TipHoldSeconds + TipFadeSeconds).Eased(Ease.Linear);
        // The plate fades with the words, or it would stay dark and empty while the words fade.
        Tween.Fading(tip.Group, () => tip.Fade, tip.FadeTo, 0, TipFadeSeconds).Eased(Ease.InCubic).After(TipHoldSeconds)
            .Then(() => label.Node.Active = false);
    }

    private static Label GetScoreTips(UIScoreTipsView view)
    {
        Label? tip = view.ListItem.Find(label => !label.Node.Active);
        if (tip is null) view.ListItem.Add(tip = view.Item.Node.Clone().Get<Label>()!);
        tip.Node.Active = true;
        tip.Node.Rect.At = Vector2.Zero;
        tip.Node.At<FadeGroup>().Alpha = 1;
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
