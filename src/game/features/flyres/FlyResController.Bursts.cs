/*
 * Plays a reward burst from request to arrival. OnBrustEvent queues a copy of the request and
 * shows the view, at once or after a delay. AddResBrustItem dresses a pooled item, lets its icon
 * rise and fade and scatters the particles; when the last has scattered, PlayFlyStep sends them
 * all to the target. The first arrival announces the gain, and the last returns the item to the
 * pool and takes the request off the queue. The queue therefore counts bursts that wait and bursts
 * in flight.
 */
namespace Wexo.Game;

// A burst: an icon pops at a point of the screen and scatters copies of itself, which then fly to the resource's target.
public sealed partial class FlyResController
{
    private const uint BurstEffect = 12;
    private const float BurstGapSeconds = 0.2f;
    private const float RiseHeight = 100;
    private const float ScatterSeconds = 0.4f;
    private const float PathSeconds = 0.7f;
    private const float PathGapSeconds = 0.01f;

    /// <summary>How far particles scatter, and about how far their paths bend, in pixels.</summary>
    private const float Reach = 100;
    private const float HighestBend = 1.5f;
    private const float ShortestScatter = 0.00001f;

    private void OnBrustEvent(ResBrustEvent request)
    {
        var info = new FlyResBrustInfo(request);
        List<FlyResBrustInfo> queue = mFlyResModel.ListBrustInfo;
        queue.Add(info);
        // The count includes the new request. Alone it plays at once; as the second it waits 2 ×
        // 0.2 = 0.4 seconds from now, as the third 0.6, so that bursts do not pile up.
        if (queue.Count == 1) Play();
        else Tween.Later(queue.Count * BurstGapSeconds, Play);

        void Play() => mUIResBrustView.Show(view => AddResBrustItem(view, info));
    }

    private static void AddResBrustItem(UIResBrustView view, FlyResBrustInfo info)
    {
        // The item may have been used before, so its text, icons, positions and fades are all set
        // again below.
        ResBrustItem item = view.TakeItem();
        (Sprite? sprite, string text) = info.BrustType switch
        {
            EResBrustType.Currency =>
                (AtlasMgr.GetSprite(Table<tItem>.Get((uint)info.itemId).icon), $"X{uint.Parse(info.content).ToDisplayString()}"),
            EResBrustType.Exp => (AtlasMgr.GetSprite(ExperienceIcon), info.content),
            _ => (null, ""),
        };
        item.info = info;
        item.Root.Position = info.uiPos with { Z = 0 };
        item.Root.Active = true;
        item.TmpVal.Text = text;
        ShowIcon(item.ImgIcon, sprite);
        Rise(item);
        foreach (Image particle in item.ListImg)
        {
            ShowIcon(particle, sprite);
            Tween scatter = Scatter(particle.Node);
            // The scatters start together and last equally long, so the end of the last one stands
            // for the end of them all.
            if (particle == item.ListImg[^1]) scatter.Then(() => PlayFlyStep(view, item, info));
        }

        Sparkle(item.Root.Position);
    }

    private static void Rise(ResBrustItem item)
    {
        item.ImgIcon.Node.LocalPosition = Vector3.Zero;
        item.ImgIcon.Node.TweenLocalY(RiseHeight, DriftSeconds);
        foreach (Widget part in (Widget[])[item.ImgIcon, item.TmpVal])
        {
            // A fade left from the item's last use would fight the new one, so it is stopped
            // before the alpha is restored.
            part.KillTweens();
            part.Alpha = 1;
            part.TweenAlpha(0, DriftSeconds).After(RestSeconds);
        }
    }

    private static Tween Scatter(Node particle)
    {
        var toward = new Vector3(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f), 0);
        // Normalizing puts each particle on a circle of radius Reach: a draw of (0.3, 0.4) has
        // length 0.5, becomes (0.6, 0.8) and ends at (60, 80). A draw too near zero has no usable
        // direction and stays in the centre.
        Vector3 direction = toward.Length() < ShortestScatter ? Vector3.Zero : Vector3.Normalize(toward);
        particle.LocalPosition = Vector3.Zero;
        return particle.TweenLocalPosition(direction * Reach, ScatterSeconds);
    }

    private static void PlayFlyStep(UIResBrustView view, ResBrustItem item, FlyResBrustInfo info)
    {
        // A currency without a recorded position gets the zero vector as its target.
        Vector3 end = info.BrustType switch
        {
            EResBrustType.Currency => mFlyResModel.DicCurrencyPos.GetValueOrDefault((uint)info.itemId),
            EResBrustType.Exp => mFlyResModel.ExpPos,
            _ => view.Root.Position + Overhead,
        };
        foreach ((int index, Image particle) in item.ListImg.Index())
        {
            Vector3 start = particle.Node.Position;
            // The midpoint moved by up to 100 to either side and by 0 to 150 upwards. From (0, 0)
            // to (400, 600) the bend lies between 100 and 300 across and between 300 and 450 up.
            Vector3 bend = ((start + end) / 2) + (new Vector3(Dice.Range(-1f, 1f), Dice.Range(0, HighestBend), 0) * Reach);
            Tween flight = particle.Node.TweenPath([start, bend, end], PathSeconds, curved: false).Eased(Ease.InSine);
            // Each particle starts 0.01 seconds after the one before it, so they arrive in index
            // order and the last index can safely end the burst.
            flight.After(PathGapSeconds * index).Then(() =>
            {
                if (index == 0) AnnounceArrival(info);
                // A lone particle both announces and recycles. Of six, 0, 2 and 4 sparkle on
                // arrival and 5 recycles.
                if (index == item.ListImg.Count - 1) Recycle(view, item, info);
                else if (index % 2 == 0) Sparkle(end);
            });
        }
    }

    private static void AnnounceArrival(FlyResBrustInfo info)
    {
        if (info.BrustType == EResBrustType.Exp) EventEmitter.Emit(EventCollection.DisPlayExpAniEvent);
        if (info.BrustType != EResBrustType.Currency) return;

        // Carries the total now in the bag, not the amount of this burst. The event object is
        // taken from EventCollection, so both fields are set anew before each emit.
        DisCurrencyAniEvent arrival = EventCollection.DisCurrencyAniEvent;
        (arrival.id, arrival.Count) = ((uint)info.itemId, BagController.GetItemCount((uint)info.itemId));
        EventEmitter.Emit(arrival);
    }

    private static void Recycle(UIResBrustView view, ResBrustItem item, FlyResBrustInfo info)
    {
        (item.Root.Active, item.info) = (false, null);
        view.ListItemPool.Enqueue(item);
        // Taking the request off shortens the wait of later bursts; one that finds the queue empty
        // plays at once.
        mFlyResModel.ListBrustInfo.Remove(info);
    }

    /// <summary>
    /// The position is set in the callback, once the effect exists; a null effect is passed over.
    /// </summary>
    private static void Sparkle(Vector3 position) => EffectManager.CreateEffect(
        Table<tEffectRes>.Get(BurstEffect).path, LayerDefine.UI, LoaderMgr.Priority.UI, cache: true, autoFree: true, doFilter: false,
        autoStop: true, effect => effect?.Node.Position = position);
}
