/*
 * Offers one chore at a time, for the lowest star whose award is not yet taken.
 */
namespace Wexo.Tools;

/// <summary>Takes each star's award from the star panel.</summary>
internal sealed class ClaimStarAwards : Errand
{
    public override Chore? Find()
    {
        for (uint star = 1; star <= Save.Stars; star++)
        {
            if (!GamePlayer.GetModel<HostModel>().HadTakePropertyAwardState(star)) return new Chore($"take award {star}", hands => Take(hands, star));
        }

        return null;
    }

    private static void Take(Hands hands, uint star)
    {
        var panel = hands.Tap(Hands.Hud.BtnStar).Await<UIPropertyInfoView>();
        // Pages back from the level shown on opening: from 5 to star 3 takes two taps on the left
        // button.
        for (long page = panel.DisplayLvl; page > star; page--) hands.Tap(panel.BtnLeft);
        hands.Tap(panel.BtnAward);
    }
}
