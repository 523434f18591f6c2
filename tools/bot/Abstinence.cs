using Wexo.Sdk;

namespace Wexo.Tools;

/// <summary>Has the stand-in refuse every payment and advert, so that none gains anything, and tells whether the game asked for one.</summary>
internal sealed class Abstinence
{
    private static readonly (string Method, string What)[] Refused = [("purchase", "payment"), ("showRewardVideoAd", "advert")];

    private readonly LocalSdk _sdk = LocalSdk.Current;

    public Abstinence()
    {
        foreach ((string method, _) in Refused) _sdk.ScriptEvery(method, SdkOutcome.Failed);
    }

    /// <summary>What the game asked for that a player who never pays nor watches would not give; null while it asked for nothing.</summary>
    public string? Lapse()
    {
        if (LocalSdk.Current != _sdk) return "a new SDK stand-in, which does not refuse payments and adverts";

        string[] asked = [.. from refused in Refused
                             let times = _sdk.TimesCalled(refused.Method)
                             where times > 0
                             select $"{times} {refused.What}{(times == 1 ? "" : "s")}"];
        return asked.Length > 0 ? $"the game asked for {string.Join(" and ", asked)}, which were refused" : null;
    }
}
