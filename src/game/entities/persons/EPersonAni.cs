/*
 * Supplies the clip names that callers hand to EntityPerson.PlayAni, which passes them unchanged
 * to Animator.Play, so a value edited here must still match a clip in the person's animator.
 */
namespace Wexo.Game;

/// <summary>The names of the clips that persons share.</summary>
public static class EPersonAni
{
    public const string walk = "walk";
    public const string run = "run";
    public const string work = "work";
    public const string idle = "idle";
    public const string sitdown = "sitdown";
    public const string situp = "situp";
    public const string rest = "rest";
    public const string repair = "repair";
    public const string patrol = "patrol";
    public const string bike = "bike";
    public const string clean = "clean";
    public const string cook = "cook";
    public const string dance = "dance";
    public const string securityWalk = "security_walk";
}
