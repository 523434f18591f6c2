namespace Wexo.Game;

/// <summary>The one series of sign-in rewards. The main screen counts the days.</summary>
public sealed class SignInModel(GamePlayer player) : Model(player)
{
    public SignInData SignInData { get; } = player.PlayerData.SignInData;

    public bool IsNewSignDay() => Calendar.IsNewDay(SignInData.LastSignTime);

    public void AddSignInCount()
    {
        SignInData.SignInCount++;
        SignInData.SaveData();
    }

    public void SetLastSignTime(long time)
    {
        SignInData.LastSignTime = time;
        SignInData.SaveData();
    }

    public bool IsSignInDays(int day) => SignInData.SignInDays.Contains(day);

    /// <summary>Marks a day's reward as claimed, for the caller to grant; false when it was claimed before.</summary>
    public bool AddSignInDays(int day)
    {
        if (IsSignInDays(day)) return false;

        SignInData.SignInDays.Add(day);
        SignInData.SaveData();
        GameAnalytics.NewBusinessEvent("signin_get", GameAnalytics.OnlineTimes, ("ID", day));
        return true;
    }
}
