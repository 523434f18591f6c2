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
    private readonly Queue<string> _queueTips = new(8);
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
        if (_uIScoreTipsView.IsShown) _queueTips.Enqueue(tip.content);
    }

    private void OnScoreTipUpdate(MonoAdaptor adaptor)
    {
        if (_queueTips.Count == 0 || Clock.RealTime - _tipTimer <= TipGapSeconds || !_uIScoreTipsView.IsShown) return;

        _tipTimer = Clock.RealTime;
        Float(GetScoreTips(_uIScoreTipsView.View), _queueTips.Dequeue());
    }

    // Apart from the per-frame check, whose every call would otherwise make the closure over the tip.
    private static void Float(Label tip, string text)
    {
        tip.Text = text;
        tip.Node.TweenAtY(TipRise, TipHoldSeconds + TipFadeSeconds).Eased(Ease.Linear);
        // The plate fades with the words, or it would stay dark and empty while the words fade.
        tip.Node.At<FadeGroup>().TweenAlpha(0, TipFadeSeconds).Eased(Ease.InCubic).After(TipHoldSeconds).Then(() => tip.Node.Active = false);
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
}
