/*
 * Gives senders and states one spelling for the string events that OnEvent receives; clip event
 * names arrive there too, through EntityBase.AnimationEvent, so a clip name equal to one of these
 * reads as the same event.
 */
namespace Wexo.Game;

/// <summary>The names and ids of the events that entities pass to their states.</summary>
public static class EntityEvent
{
    public const uint DoorCloseOver = 1;
    public const string ReachTarget = "ReachTarget";
    public const string SitDown = "SitDown";
    public const string SitUp = "SitUp";
    public const string ToPlaceFurPos = "ToPlaceFurPos";
    public const string RefresPlaceQueue = "RefresPlaceQueue";
    public const string AutoRequestService = "AutoRequestService";
    public const string BubbleChangeWorkAni = "BubbleChangeWorkAni";
    public const string SpecialWorkAniDone = "SpecialWorkAniDone";
    public const string WorkStatePop = "WorkStatePop";
    public const string BufSpeedChange = "BufSpeedChange";
}
