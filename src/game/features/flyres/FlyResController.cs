/*
 * Turns a stored group of gains into icons that drift left, fly off and report back once the last
 * one has landed. FlyResModel stores the group and emits DisPlayFlyResEvent; RefreshUI then finds
 * the group by id, takes icons from the view's pool and starts their tweens. Each flight ends in
 * Land, which counts FinishCount down and, at zero, runs the callback, pools the icons and
 * releases the group. FinishCount must therefore equal the number of flights started.
 */
namespace Wexo.Game;

/// <summary>Animates gained resources over the main screen. This file: the groups of flying icons.</summary>
[Feature(SystemEntry.SystemEntry_FlyRes)]
public sealed partial class FlyResController : Controller
{
    private const string ExperienceIcon = "tongyong_dengjixing";
    private const float IconScale = 0.8f;
    private const float FirstX = 100;
    private const float StartGap = 20;

    /// <summary>The room left between two gains' amounts, so that "+40" beside "+250" never reads as "+40250".</summary>
    private const float AmountMargin = 12;
    private const float DriftGap = 50;
    private const float DriftSeconds = 1;
    private const float RestSeconds = 0.7f;
    private const float FlightSeconds = 1.2f;

    /// <summary>Just above the screen, from its middle.</summary>
    private static readonly Vector3 Overhead = new(0, 700, 0);

    private readonly ViewSlot<UIFlyResView> mUIFlyResView = new();
    private readonly ViewSlot<UIResBrustView> mUIResBrustView = new();

    private static FlyResModel mFlyResModel => GamePlayer.GetModel<FlyResModel>();

    public override void OnRegisterPersistentEvent()
    {
        EventEmitter.Register<DisPlayFlyResEvent>(OpenFlyResView);
        EventEmitter.Register<ResBrustEvent>(OnBrustEvent);
    }

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        mUIResBrustView.Load();
    }

    public override void OnExited()
    {
        base.OnExited();
        mUIFlyResView.Hide();
        mUIResBrustView.Hide();
    }

    private static void ShowIcon(Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        if (sprite is not null) image.Node.Rect.Size = sprite.Size * IconScale;
    }

    private void OpenFlyResView(DisPlayFlyResEvent request)
    {
        // The event object is shared and the next group overwrites its GroupId, so the id is
        // copied before the lambda captures it.
        int groupId = request.GroupId;
        mUIFlyResView.Show(view => RefreshUI(view, groupId));
    }

    private static void RefreshUI(UIFlyResView view, int groupId)
    {
        if (mFlyResModel.GetFlyResGroup(groupId) is not { } group) return;

        List<FlyResItem> items = view.DicGroup[groupId] = [];
        float x = FirstX + StartGap;
        float lastHalfWidth = 0;
        foreach ((int itemId, int amount) in group.DicItems)
        {
            bool isExperience = itemId == FlyResGroup.Experience;
            FlyResItem item = view.TakeItem();
            items.Add(item);
            item.InitInfo(itemId, groupId);
            item.Tmp.Text = $"+{amount}";

            // Each starts a step left of the one before, and further when the two amounts would touch.
            float halfWidth = item.Tmp.PreferredWidth / 2;
            // The first gain starts at FirstX: 120 - 20 = 100. With half widths of 30 and 40, the
            // second moves by max(20, 30 + 40 + 12) = 82, to 18.
            x -= items.Count == 1 ? StartGap : MathF.Max(StartGap, lastHalfWidth + halfWidth + AmountMargin);
            lastHalfWidth = halfWidth;
            item.RTTrans.At = new Vector2(x, 0);
            item.Root.Active = true;
            item.targetPos = isExperience ? mFlyResModel.ExpPos : view.Root.Position + Overhead;
            ShowIcon(item.ImgIcon, isExperience ? AtlasMgr.GetSprite(ExperienceIcon) : view.ObjOrigin.At<Image>("Root/Image").Sprite);
            // Later icons drift further, by 50, then 100 and so on, so the row also spreads:
            // starts of 100 and 18 drift to 50 and -82.
            item.Root.TweenLocalX(x - (DriftGap * items.Count), DriftSeconds);
            item.Root.TweenPosition(item.targetPos, FlightSeconds).After(RestSeconds).Eased(Ease.Linear)
                .Then(() => Land(view, group, item));
        }
    }

    private static void Land(UIFlyResView view, FlyResGroup group, FlyResItem item)
    {
        item.Root.Active = false;
        if (item.itemId == FlyResGroup.Experience) EventEmitter.Emit(EventCollection.DisPlayExpAniEvent);
        if (--group.FinishCount > 0) return;

        // The callback runs before ReleaseGroup, which clears it, and before the pooling, so a
        // group that it starts cannot take these icons.
        group.FinishCallBack?.Invoke();
        view.DicGroup[group.GroupId].ForEach(view.ListItemPool.Enqueue);
        view.DicGroup.Remove(group.GroupId);
        mFlyResModel.ReleaseGroup(group.GroupId);
    }
}
