/*
 * Carries a visitor through its stay: CreatNpc pauses the timeline and loads the character,
 * StepOut walks it to its place, and AwaitPlayer shows its sign. NPCAwayEvent then leads through
 * RecycleNpc to NpcLeft, which walks it back, releases it and resumes the timeline. A visitor is
 * in _npcList until it is sent away and in _leaving until it is gone, so ReleaseVisitors can reach
 * it at either stage.
 */
namespace Wexo.Game;

// A visitor's stay, from stepping out to getting back in. Its timeline is paused meanwhile.
public static partial class NpcEventMgr
{
    private const string BatStand = "EventNight";
    private const string CashEffect = "common_money01";
    private const string AuthorEffect = "UI_tuhao2";
    private const string MagicEffect = "AD_skipnight01";
    private const string MagicPose = "skipNight";
    private const float MagicSeconds = 1.85f;

    /// <summary>The bat gives no gift: his bubble shows the night that he offers to put away, as his offer's card does.</summary>
    private const string NightSign = "Icon/icon_clock_night";

    /// <summary>The visitors whose offer is open.</summary>
    private static readonly List<NPCPerson> _npcList = new(8);

    /// <summary>
    /// Visitors on their way back: GetNpc no longer finds them, but they still have to be released
    /// with the scene.
    /// </summary>
    private static readonly List<NPCPerson> _leaving = [];

    /// <summary>The events that were ended in their current run, perhaps before the visitor had stepped out.</summary>
    private static readonly HashSet<uint> _sentAway = [];

    private static readonly Dictionary<uint, Effect> _effectList = new(8);

    /// <summary>The bat, while it works its magic.</summary>
    private static Node? _npcTransform;

    public static NPCPerson? GetNpc(uint id) => _npcList.Find(npc => npc.UId == id);

    /// <summary>The visitors on the pavement now, walking in or waiting.</summary>
    public static IReadOnlyList<NPCPerson> Visitors => _npcList;

    public static void AddNpc(NPCPerson npc, Node go, uint id)
    {
        npc.Init(go, id);
        _npcList.Add(npc);
    }

    /// <summary>
    /// Frees the event's earlier effect first, so that one event holds at most one.
    /// </summary>
    public static void AddEffect(uint eventId, Effect effect)
    {
        ReleaseEffect(eventId);
        _effectList[eventId] = effect;
    }

    public static void ReleaseEffect(uint eventId)
    {
        if (_effectList.Remove(eventId, out Effect? effect)) effect.IfAlive()?.Free();
    }

    private static void CreatNpc(NPCComeEvent come)
    {
        uint eventId = come.eventId;
        if (GetNpc(eventId) is not null || !_carList.TryGetValue(eventId, out Timeline? timeline)) return;

        // Holds the timeline while the character loads; it goes on once the visitor is back in.
        timeline.Pause();
        tAD? row = Table<tAD>.FindItemByID(eventId);
        // The bat has no row in the table, so its character comes from the global settings and its
        // stand from BatStand.
        SceneLoader.LoadAppearance(PersonManager.CharacterPath(row?.npcPrefab ?? tGlobal.Text(GlobalId.NightVisitorCharacter)), template =>
        {
            // The load may end after the visitor was sent away. The timeline must then go on
            // without it, or it would stay paused and never signal that it is done.
            if (template is null || _sentAway.Contains(eventId) || _npcEventRoot is null) timeline.Resume();
            else StepOut(LoaderMgr.InstanceSync(template, _npcEventRoot.At(row?.npcRoot ?? BatStand)), eventId);
        });
    }

    private static void StepOut(Node root, uint eventId)
    {
        var npc = new NPCPerson();
        AddNpc(npc, root, eventId);
        root.LocalPosition = npc.spawnPt.LocalPosition;
        npc.CreateBubble();
        npc.Walk(npc.spawnPt, npc.targetPt, () => AwaitPlayer(npc));
        // The bat's coming withdraws a standing meeting offer and sets the meeting timer going
        // again.
        if (eventId == VisitorId.Bat) EndMeetingOffer();
    }

    private static void AwaitPlayer(NPCPerson npc)
    {
        bool isBat = npc.UId == VisitorId.Bat;
        npc.animator.Play(isBat ? EPersonAni.idle : EPersonAni.dance);
        npc.bubbleMsg?.ShowNpcBubble(isBat ? NightSign : BubbleMsg.GiftSign);
        if (isBat) return;

        CreateEffect(npc.UId == VisitorId.Author ? AuthorEffect : CashEffect, playsOnce: false, effect =>
        {
            // The effect may arrive after the visitor has left. The object is compared, not the
            // id, because a later run brings a new visitor under the same id.
            if (!_npcList.Contains(npc))
            {
                effect.Free();
                return;
            }

            // Hung on the stand's point, not on the visitor, so it does not walk back with it;
            // NpcLeft frees it.
            effect.Node.SetParent(npc.targetPt);
            effect.Node.Position = npc.Root.Position;
            AddEffect(npc.UId, effect);
        });
    }

    [Names("Effect/Prefabs/{name}")]
    private static void CreateEffect(string name, bool playsOnce, Action<Effect> ready) => EffectManager.CreateEffect(
        $"Effect/Prefabs/{name}.prefab", LayerDefine.Default, LoaderMgr.Priority.EFFECT, cache: true, autoFree: playsOnce, doFilter: false,
        autoStop: playsOnce, effect =>
        {
            if (effect is not null) ready(effect);
        });

    private static void RecycleNpc(NPCAwayEvent away)
    {
        // Noted before the search, so that a character still loading is caught when its load ends.
        // StartCarAnima clears the mark for the next run.
        _sentAway.Add(away.eventId);
        if (GetNpc(away.eventId) is not { } npc) return;

        _npcList.Remove(npc);
        _leaving.Add(npc);
        // Stops a walk in that is still under way, which would pull against the walk back.
        npc.Root.KillTweens();
        npc.ReleaseBubble();
        if (away is not { eventId: VisitorId.Bat, doAnima: true })
        {
            NpcLeft(npc);
            return;
        }

        _npcTransform = npc.Root;
        npc.animator.Play(MagicPose);
        AudioT.Play(SoundId.SkipNight);
        Tween.Later(MagicSeconds, () => NpcLeft(npc)).For(npc.Root);
    }

    private static void NpcLeft(NPCPerson npc)
    {
        // Copied because Release sets UId to 0 before the timeline is looked up.
        uint eventId = npc.UId;
        ReleaseEffect(eventId);
        npc.Walk(npc.targetPt, npc.spawnPt, () =>
        {
            if (_npcTransform == npc.Root) _npcTransform = null;
            _leaving.Remove(npc);
            npc.Release();
            _carList.GetValueOrDefault(eventId)?.Resume();
        });
    }

    private static void MagicPlaying() => CreateEffect(MagicEffect, playsOnce: true, effect =>
    {
        // The bat may be gone by the time the effect is ready; the effect then keeps the position
        // it was created with.
        if (_npcTransform is not null) effect.Node.Position = _npcTransform.Position;
    });

    private static void ReleaseVisitors()
    {
        // Walks a copy of the keys, since ReleaseEffect removes entries from the dictionary.
        foreach (uint eventId in _effectList.Keys.ToArray()) ReleaseEffect(eventId);
        foreach (NPCPerson npc in _npcList.Concat(_leaving)) npc.Release();
        _npcList.Clear();
        _leaving.Clear();
        _npcTransform = null;
    }
}
