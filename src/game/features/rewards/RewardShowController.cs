namespace Wexo.Game;

/// <summary>Reveals granted items one tap at a time. It grants nothing itself.</summary>
[Feature(SystemEntry.SystemEntry_RewardShow)]
public sealed class RewardShowController : Controller
{
    private const float IntroSeconds = 0.5f;
    private const float IconSeconds = 0.25f;
    private const float LightSeconds = 0.2f;

    /// <summary>A standing figure is drawn by its height, so it is enlarged to fill the round halo as a square picture does.</summary>
    private const float StandingFigureScale = 1.2f;

    private readonly ViewSlot<UIRewardShowView> _uIRewardShowView;

    /// <summary>The first entry is the one on screen.</summary>
    private readonly List<(uint Id, int Count, string Icon)> _valuesToShow = new(4);

    /// <summary>The callbacks of every event since the popup last closed.</summary>
    private Action? _actCallBack;
    private Sequence? iconSequence;
    private TimeTickInfo? _bgTimeTickInfo;

    /// <summary>Entries have come while another card was up, and wait for it to close.</summary>
    private bool _isWaiting;

    public RewardShowController() => _uIRewardShowView = new(Wire, failed: Close);

    private UIRewardShowView Popup => _uIRewardShowView.View;

    public override void OnRegisterPersistentEvent() => EventEmitter.Register<RewardShowEvent>(OnRewardShowEvent);

    private void Wire(UIRewardShowView view)
    {
        view.CloseBtn.OnClick(OnClickClose);
        (view.ImgBg.Sprite, view.bg.Texture) = (SplashManager.LoadingBackGround, SplashManager.LoadingBg);
    }

    private void OnRewardShowEvent(RewardShowEvent reward)
    {
        _valuesToShow.AddRange(reward.getItems);
        _actCallBack += reward.actionCallBack;
        if (_isWaiting) return;

        _isWaiting = true;
        CardTurns.WhenFree<UIRewardShowView>(() =>
        {
            _isWaiting = false;
            _uIRewardShowView.Show(_ =>
            {
                StartShow(isNext: false);
                StartBgAnim();
            });
        });
    }

    private void StartBgAnim() => _bgTimeTickInfo = GameExtension.StartBgTick(_bgTimeTickInfo, () =>
    {
        if (_uIRewardShowView.IsShown) GameExtension.StepBgList([Popup.bg]);
    });

    private void StartShow(bool isNext)
    {
        iconSequence?.Kill();
        Popup.rewardRoot.Active = false;
        Popup.giftAnimator.SetActivate(false);
        Popup.BigIcon.Node.LocalScale = Popup.Light.LocalScale = Vector3.Zero;
        iconSequence = new Sequence().For(Popup.Root);
        if (!isNext)
        {
            AudioT.Play(Sounds.Reward);
            Popup.giftAnimator.SetActivate(true);
            iconSequence.AppendInterval(IntroSeconds);
        }

        iconSequence.Append(Popup.BigIcon.Node.TweenScale(1, IconSeconds).Eased(Ease.OutBack))
            .Join(Popup.Light.TweenScale(1, LightSeconds))
            .Then(SetNativeSize);
        DoShow();
    }

    private void DoShow()
    {
        Popup.MsgRoot.Active = _valuesToShow.Count > 0;
        if (_valuesToShow is not [var (id, count, icon), ..]) return;

        tItem item = Table<tItem>.Get(id);
        Sprite? picture = Popup.GetSprite(icon);
        Popup.ParticleSystem.SetParticle(picture);
        Popup.ParticleSystem.Node.LocalScale = Vector3.One * (picture is { Size: { Y: var tall, X: var wide } } && tall > wide ? StandingFigureScale : 1);
        Popup.DetailIcon.SetActivate(id == ItemId.Diamond);
        Popup.CountText.Text = $"{LanguageUtility.ToWords(item.name)} X{count}";

        // Diamonds under another thing's picture are what a unique thing already held was turned into; the card says so.
        Popup.Instead.Active = id == ItemId.Diamond && icon != item.bigIcon && icon != item.icon;
        if (item.itemType is not (EnumDefine.ItemType.Currency or EnumDefine.ItemType.CompanyExp)) return;

        // The counters have waited for this moment.
        EventCollection.BagItemNumChangeEvent.UpdateEventData(id, (uint)count, 0);
        EventEmitter.Emit(EventCollection.BagItemNumChangeEvent);
    }

    /// <summary>Puts the entry at rest, however far its animation has come.</summary>
    private void SetNativeSize()
    {
        iconSequence?.Kill();
        iconSequence = null;
        Popup.BigIcon.Node.LocalScale = Popup.Light.LocalScale = Vector3.One;
        Popup.rewardRoot.Active = true;
        Popup.giftAnimator.SetActivate(false);
    }

    private void OnClickClose()
    {
        if (!_uIRewardShowView.IsShown) return;

        if (iconSequence is not null && _valuesToShow.Count > 0)
        {
            SetNativeSize();
        }
        else if (_valuesToShow.Count > 1)
        {
            _valuesToShow.RemoveAt(0);
            StartShow(isNext: true);
        }
        else
        {
            Close();
        }
    }

    private void Close()
    {
        _valuesToShow.Clear();
        _bgTimeTickInfo = GameExtension.CancelBgTick(_bgTimeTickInfo);
        _uIRewardShowView.Hide();
        (Action? waiting, _actCallBack) = (_actCallBack, null);
        waiting?.Invoke();
    }
}
