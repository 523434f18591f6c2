/*
 * Lays out a guide step's bubble from its table row, then reveals the text in a routine.
 * BindCompoment must come first, since InitCompoment works on the bound nodes. CancelTextTween
 * cuts the reveal short, and Free also lets go of the speaker's picture.
 */
using System.Collections;

namespace Wexo.Game;

/// <summary>A step's speech bubble: the speaker, a name plate, and a text that appears letter by letter.</summary>
public sealed class GuideBubble : Widgets
{
    private const string PlainBackground = "bg_28";
    private const float PlainBackgroundTrim = -5.7f;
    /// <summary>
    /// No text is this long, so the whole of it shows whatever its length.
    /// </summary>
    private const int AllCharacters = int.MaxValue;

    private static readonly Vector2 FigureSize = new(105, 203);
    private static readonly Vector2 BustSize = new(320, 354);

    public Label BubbleText => field ??= Text("BubbleText");

    /// <summary>The reveal, while it runs.</summary>
    public Routine? TextTween { get; private set; }

    private Image Bg => field ??= Picture("Bg");
    private Image RoleIcon => field ??= Picture("RoleIcon");
    private Node NameBg => field ??= At("NameBg");
    private Node NameTail => field ??= At("NameTail");
    private Node Arrow => field ??= At("Arrow");
    private Label RoleNameText => field ??= Text("NameBg/RoleNameText");

    /// <summary>Takes a step's bubble node as this bubble.</summary>
    public void BindCompoment(Node root) => Bind(root);

    public void InitCompoment(tGuideLogic row)
    {
        // A row without a bubble only hides the node; nothing else is set up and no reveal starts.
        Root.Active = row.bubbleType != GuideBubbleType.None;
        if (!Root.Active) return;

        bool isMini = row.bubbleType == GuideBubbleType.MiniWindow;
        (Root.Rect.At, Root.Rect.Size) = (ScreenExtensions.AdjustScreenPos(row.bubbleTextImagePos), row.bubbleTextImageSize);
        (BubbleText.Rect.At, BubbleText.Rect.Size) = (ScreenExtensions.AdjustScreenPos(row.bubbleTextPos), row.bubbleTextSize);
        BubbleText.Align = isMini ? TextAlign.Center : TextAlign.TopLeft;
        Bg.Sprite = AtlasMgr.GetSprite(isMini ? row.bubbleImage : PlainBackground);
        Bg.Rect.ExtraSize = new Vector2(0, isMini ? 0 : PlainBackgroundTrim);
        Arrow.Active = !isMini;
        NameBg.Active = NameTail.Active = row.bubbleType == GuideBubbleType.TextARole;
        RoleIcon.Enabled = row.bubbleType != GuideBubbleType.TextOnly;
        // The role is looked up only when a picture is wanted, so a text-only row needs no valid
        // bubbleRoleId.
        if (RoleIcon.Enabled) ShowSpeaker(tRole.GetRoleConfig(row.bubbleRoleId, BossLook.Id), isMini);

        // Language id 0 means no words. Otherwise each {0} in the sentence becomes the boss's
        // name.
        BubbleText.Text = row.bubbleTextLanId == 0 ? "" : LanguageUtility.ToWords(row.bubbleTextLanId).Replace("{0}", BossLook.Name);
        if (BubbleText.Text.Length == 0) return;

        // Hidden before the routine starts, so that the full text does not show during the delay.
        BubbleText.VisibleCharacters = 0;
        TextTween = CoroutineManager.Instance.StartRoutine(Reveal(row.bubbleTextDelay, row.bubbleTextSpeed));
    }

    /// <summary>Shows the whole text at once.</summary>
    public void CancelTextTween()
    {
        // Stopped before the letters are shown, or the running reveal could hide them again.
        // Without a reveal this just shows everything.
        TextTween?.Stop();
        TextTween = null;
        BubbleText.VisibleCharacters = AllCharacters;
    }

    public void Free()
    {
        CancelTextTween();
        RoleIcon.Sprite = null;
    }

    private void ShowSpeaker(tRole role, bool isMini)
    {
        // Role type 0 is the player's boss, whose name comes from BossLook rather than from the
        // role table.
        bool isBoss = role.roleType == 0;
        RoleIcon.Sprite = AtlasMgr.GetSprite(isMini ? role.bigIcon : role.icon);
        RoleNameText.Text = isBoss ? BossLook.Name : LanguageUtility.ToWords(role.name);
        if (isMini) PlaceSpeaker(Vector2.Zero, FigureSize, x: 3);
        else if (isBoss) PlaceSpeaker(Vector2.One, BustSize, x: 25);
        else PlaceSpeaker(Vector2.UnitY, BustSize, x: 0);
    }

    /// <summary>
    /// Pins the picture to one corner of its parent and keeps its height offset. For the boss,
    /// corner (1, 1) gives anchors (1, 1) and pivot (1, 0), with x at 25.
    /// </summary>
    private void PlaceSpeaker(Vector2 corner, Vector2 size, float x)
    {
        UIRect rect = RoleIcon.Rect;
        rect.SetAnchors(corner, corner);
        (rect.Pivot, rect.Size, rect.At) = (corner with { Y = 0 }, size, rect.At with { X = x });
    }

    private IEnumerator Reveal(float delay, float secondsPerLetter)
    {
        yield return BubbleText.RevealLetters(delay, secondsPerLetter);
        // Cleared at the natural end too, so a TextTween that is not null means letters are still
        // coming.
        TextTween = null;
    }
}
