namespace Wexo.Game;

// The floating tips of score and rent, which any feature may send.
public sealed partial class RoomInfoController
{
    private const double TipGapSeconds = 0.9;
    private const float TipRestSeconds = 0.7f;
    private const float TipRiseSeconds = 1.1f;
    private const float TipRise = 100;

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
        tip.Node.TweenAtY(TipRise, TipRiseSeconds).After(TipRestSeconds);
        tip.TweenAlpha(0, TipRiseSeconds).Eased(Ease.InCubic).After(TipRestSeconds).Then(() => tip.Node.Active = false);
    }

    private static Label GetScoreTips(UIScoreTipsView view)
    {
        Label? tip = view.ListItem.Find(label => !label.Node.Active);
        if (tip is null) view.ListItem.Add(tip = view.Item.Node.Clone().Get<Label>()!);
        tip.Node.Active = true;
        tip.Node.Rect.At = Vector2.Zero;
        tip.Alpha = 1;
        return tip;
    }
}
