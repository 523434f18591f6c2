/*
 * Checks how the sign-in model tells a new day from the same day or an earlier one, and refuses a
 * second claim.
 */
namespace Wexo.Tests;

public class SignInModelTests
{
    [GameFact]
    public void Only_a_later_date_is_a_new_day_and_a_day_is_claimed_once()
    {
        TestTower.Start();
        var signIn = GamePlayer.GetModel<SignInModel>();
        Assert.True(signIn.IsNewSignDay());
        signIn.SetLastSignTime(DateTimeExtensions.NowSeconds());

        // The skips add up: 48 hours back, then 14 hours past the sign-in but still the same date,
        // then one more hour over midnight.
        foreach ((int hours, bool isNew) in new[] { (-48, false), (62, false), (1, true) })
        {
            TestTower.SkipSeconds(hours * 3600);
            Assert.Equal(isNew, signIn.IsNewSignDay());
        }

        Assert.Equal((true, false), (signIn.AddSignInDays(2), signIn.AddSignInDays(2)));
    }
}
