/*
 * Lays out a bubble for each entry of Poses on a plain green canvas, in rows of four, and saves
 * them as a single picture. Draw makes each bubble with Place and runs the entry's actions on it
 * in order, then puts the spoken line on a row of its own below. Positions follow from the index,
 * so a pose added in the middle moves those after it.
 */
namespace Wexo.Tools;

/// <summary>Every part of the bubble over a person, each on its own.</summary>
internal sealed class BubblesSheet : Sheet
{
    private const int Columns = 4;

    // A line that a person says, from the skin's sample pages, in the language of the sheet.
    private const uint TalkSample = 990029;

    private static readonly string[] Hints = ["WCBumble", "GymBumble", "RestBumble", "GameBumble", "ConferenceBumble", "TakeFoodBumble"];

    /// <summary>
    /// Each inner array holds the calls for one bubble, in order: the first brings up a part, and a
    /// second, where there is one, sets its fill or state.
    /// </summary>
    private static readonly Action<BubbleMsg>[][] Poses =
    [
        .. Hints.Select(hint => new Action<BubbleMsg>[] { bubble => bubble.ShowPersonActionHint(hint, true) }),
        [bubble => bubble.SetRepairFloat(true), bubble => bubble.RefreshRepairFloat(1, 3)],
        [bubble => bubble.SetBesideState(true, "icon_food"), bubble => bubble.RefreshBeside(0.4f)],
        [bubble => bubble.SetOrderWait(true), bubble => bubble.SetOrderWaitFill(0.5f)],
        [bubble => bubble.SetOrderFinish(0), bubble => bubble.SetOrderFinishFill(0.7f)],
        [bubble => bubble.SetOrderFinish(0), bubble => bubble.SetOrderFinish(1)],
        [bubble => bubble.SetStaffWaitPop(true, null), bubble => bubble.SetStaffWaitPopFill(0.8f)],
        [bubble => bubble.SetStaffExcutePop(true), bubble => bubble.SetStaffExcutePopFill(0.3f)],
        [bubble => bubble.ShowHappy(null, 2)],
        [bubble => bubble.ShowNpcBubble()],
        [bubble => bubble.ShowSPBubble(E_SpecialMissionStatus.TRIGGERED)],
        [bubble => bubble.ShowSPBubble(E_SpecialMissionStatus.ACCEPT)],
        [bubble => bubble.ShowQuizBubble(true), bubble => bubble.CheckQuizBubble(QuizStatus.Quiz)],
    ];

    // A spoken line is wider than a column: it stands alone on the row after the others, in the middle.
    private static readonly Action<BubbleMsg> Talk = bubble => bubble.ShowPersonTalkingPop(LanguageUtility.ToWords(TalkSample));

    public override void Draw(Gallery gallery)
    {
        LoadTexts();
        Node screen = Templates.Parse("Screen: { +UICanvas: { space: screen }, shape: { fill: '#a5d88a' } }").Instantiate();
        for (int i = 0; i < Poses.Length; i++)
        {
            // Columns centre on 90, 270, 450 and 630: entry 5 falls in column 1 of row 1, at 270,
            // 900.
            BubbleMsg bubble = Place(screen, 90 + (i % Columns * 180), RowY(i / Columns));
            foreach (Action<BubbleMsg> pose in Poses[i]) pose(bubble);
        }

        // The last of the 18 entries is in row 4, so the line goes to row 5, at height 100.
        // Subtracting one first avoids an empty row when the last one is full.
        Talk(Place(screen, 360, RowY(((Poses.Length - 1) / Columns) + 1)));

        Sandbox.Wait(0.5f);
        gallery.SaveScreen("bubbles");
    }

    private static float RowY(int row) => 1100 - (row * 200);

    private static BubbleMsg Place(Node screen, float x, float y)
    {
        BubbleMsg bubble = Assets.Load<Node>("UI/Unit/Tip/StaffBubble").Instantiate(screen).Add<BubbleMsg>();
        bubble.SetData(screen);
        // Cleared before the position is set, so that the bubble keeps its place in the grid.
        bubble.IsNeedUpdatePos = false;
        bubble.Node.Position = new Vector3(x, y, 0);
        return bubble;
    }
}
