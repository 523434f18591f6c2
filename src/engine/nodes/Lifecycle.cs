/*
 * Reflection finds which calls a component's class overrides, and Enlist puts the component in the
 * lists for those alone. Update, FixedUpdate and LateUpdate go through Call, which runs pending
 * starts before it walks its own list. Component.Listed records which lists hold a component, so
 * flags and lists must change together. Destroys wait in Doomed until DestroyDue finds their game
 * time reached.
 */
using System.Reflection;

namespace Wexo.Engine;

/// <summary>Gives running components their per-frame calls, in the order they were enabled, and carries out deferred destroys.</summary>
internal static class Lifecycle
{
    private static readonly Dictionary<Type, FrameCalls> Overridden = [];
    private static readonly List<Component> Starting = [];
    private static readonly List<Component> Updating = [];
    private static readonly List<Component> FixedUpdating = [];
    private static readonly List<Component> LateUpdating = [];
    private static readonly List<(StageObject Victim, double Time)> Doomed = [];

    public static void Enlist(Component component)
    {
        // Masking out what is already listed lets a component switched off and on between two
        // passes keep its single entry and its old place.
        FrameCalls missing = CallsOf(component.GetType()) & ~component.Listed;
        if (component.HasStarted) missing &= ~FrameCalls.Start;
        component.Listed |= missing;
        if ((missing & FrameCalls.Start) != 0) Starting.Add(component);
        if ((missing & FrameCalls.Update) != 0) Updating.Add(component);
        if ((missing & FrameCalls.FixedUpdate) != 0) FixedUpdating.Add(component);
        if ((missing & FrameCalls.LateUpdate) != 0) LateUpdating.Add(component);
    }

    public static void Update() => Call(Updating, FrameCalls.Update, static component => component.OnUpdate());

    public static void FixedUpdate() => Call(FixedUpdating, FrameCalls.FixedUpdate, static component => component.OnFixedUpdate());

    public static void LateUpdate() => Call(LateUpdating, FrameCalls.LateUpdate, static component => component.OnLateUpdate());

    public static void DestroyAt(StageObject victim, double gameTime) => Doomed.Add((victim, gameTime));

    public static void DestroyDue()
    {
        int kept = 0;
        for (int i = 0; i < Doomed.Count; i++)
        {
            // Survivors move down over finished entries, and kept never passes i, so no unread
            // entry is lost. At game time 3, times 1, 5 and 2 leave 5 in slot 0, and the other two
            // slots are cut.
            if (Doomed[i].Time <= Clock.GameTime) Doomed[i].Victim.DestroyNow();
            else Doomed[kept++] = Doomed[i];
        }

        Doomed.RemoveRange(kept, Doomed.Count - kept);
    }

    private static void StartNewcomers()
    {
        // Count is read afresh each round, so a component enabled by another's OnStart starts in
        // this same run.
        for (int i = 0; i < Starting.Count; i++)
        {
            Component component = Starting[i];
            component.Listed &= ~FrameCalls.Start;
            if (!component.IsRunning) continue;
            // Set before OnStart, so that switching off and on inside it queues no second start.
            component.HasStarted = true;
            Faults.Guard(component, static newcomer => newcomer.OnStart());
        }

        Starting.Clear();
    }

    // Components enabled during the pass wait for the next one; those no longer running drop out of the list.
    private static void Call(List<Component> listed, FrameCalls call, Action<Component> step)
    {
        StartNewcomers();
        int count = listed.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            Component component = listed[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~call;
                continue;
            }

            listed[kept++] = component;
            // A component switched off before its start and on again during this pass has Start
            // pending once more; its step waits until OnStart has run.
            if ((component.Listed & FrameCalls.Start) == 0) Faults.Guard(component, step);
        }

        // Entries added during the pass lie from count onwards, so they survive the cut and move
        // down.
        listed.RemoveRange(kept, count - kept);
    }

    private static FrameCalls CallsOf(Type type)
    {
        if (Overridden.TryGetValue(type, out FrameCalls calls)) return calls;
        return Overridden[type] = IfOverridden(type, nameof(Component.OnStart), FrameCalls.Start)
            | IfOverridden(type, nameof(Component.OnUpdate), FrameCalls.Update)
            | IfOverridden(type, nameof(Component.OnFixedUpdate), FrameCalls.FixedUpdate)
            | IfOverridden(type, nameof(Component.OnLateUpdate), FrameCalls.LateUpdate);
    }

    /// <summary>
    /// The lookup yields the most derived version, whose declaring type is Component just when no
    /// subclass overrides it.
    /// </summary>
    private static FrameCalls IfOverridden(Type type, string method, FrameCalls call) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType == typeof(Component)
            ? FrameCalls.None
            : call;
}
