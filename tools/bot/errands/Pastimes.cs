/*
 * Works only while the main task asks for one of the two, with one draw or one round of balls to a
 * chore.
 */
namespace Wexo.Tools;

/// <summary>Draws the lottery and drops balls, as far as the main task asks.</summary>
internal sealed class Pastimes : Errand
{
    /// <summary>
    /// One ball falls at each position in this order, which keeps successive balls at least 160
    /// apart.
    /// </summary>
    private static readonly float[] Columns = [200, 360, 520, 280, 440];

    public override Chore? Find()
    {
        if (Save.Asked(TaskType.Lottery) is not null) return new Chore("draw the lottery", Draw);
        return Save.Asked(TaskType.ComposeTotal) is not null && Save.Holds(ItemId.Stamina, 1) ? new Chore("drop balls", DropBalls) : null;
    }

    private static void Draw(Hands hands) => hands.Tap(hands.Tap(Hands.Hud.TransMainTask).Await<UILotteryView>().loot1Btn);

    private static void DropBalls(Hands hands)
    {
        hands.Tap(Hands.Hud.TransMainTask).Await<UIComposeView>();
        foreach (float x in Columns) hands.Game.DropBall(x).Wait(1);
    }
}
