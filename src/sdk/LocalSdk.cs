using System.Security.Cryptography;
using WexoSDK_Bridge_Android;

namespace Wexo.Sdk;

/// <summary>
/// Stands in for the platform SDK on this machine: an account, a store that charges nothing, adverts that end at once, a cloud save,
/// gift codes and mail. It answers in the next frame, in call order; a payment, where it asks first, once the player has answered.
/// </summary>
public sealed partial class LocalSdk : IPlatformClass
{
    public const string FileName = "platform.json";

    /// <summary>
    /// The one account that every data folder shared before each had its own. Saves are bound to their account's id, so a folder that
    /// held a save before its id was kept goes on with this one.
    /// </summary>
    public const string SharedUserId = "10086420";

    private const int LogLength = 1000;
    private const string AccountKey = Prefs.AccountKey;

    private readonly Queue<SdkCall> _calls = new();
    private readonly List<(string Method, SdkOutcome Outcome, string[]? Answers)> _script = [];
    private readonly Dictionary<string, SdkOutcome> _standing = [];
    private readonly Dictionary<string, int> _counts = [];
    private readonly SdkStore _store;
    private readonly bool _developerConsole;

    /// <summary>Whether the folder held a save, or the stand-in's file, before this start.</summary>
    private readonly bool _heldSave;

    private LocalSdk(bool developerConsole, bool asksBeforePaying)
    {
        _developerConsole = developerConsole;
        AsksBeforePaying = asksBeforePaying;
        _store = new SdkStore(File);
        string prefs = Path.Combine(App.DataFolder, Prefs.FileName);
        _heldSave = ((string[])[File.Path, File.PreviousPath, prefs, prefs + SafeFile.PreviousSuffix]).Any(System.IO.File.Exists);
    }

    public static LocalSdk Current
    {
        get => field ?? throw new InvalidOperationException("The SDK stand-in is not installed.");
        private set;
    }

    public SafeFile File { get; } = new(Path.Combine(App.DataFolder, FileName));

    public SdkCatalogue Catalogue => field ??= Assets.Load<SdkCatalogue>("Sdk/Catalogue");

    /// <summary>
    /// The player's account, made at the first login in a new data folder and kept for good: the saves are bound to it. The store
    /// keeps a copy of it beside the save, which wins, so that a save moved without this file, or over another, finds its account. Saved
    /// tables beside no copy were written before the store kept one, when every folder shared one account, so they are bound to that.
    /// </summary>
    public string UserId
    {
        get
        {
            string id = Prefs.GetString(AccountKey) is { Length: > 0 } kept ? kept
                : DBLiteMgr.HoldsAnyTable(GamePlayer.MainPlayerID) ? SharedUserId
                : _store.State.UserId ?? MakeUserId();
            if (_store.State.UserId != id) _store.Change(state => state.UserId = id);
            if (Prefs.GetString(AccountKey) != id) Prefs.SetString(AccountKey, id);
            return id;
        }
    }

    /// <summary>
    /// Whether a payment waits for the player to confirm it on the store's own sheet, as a device's store does: Cancel answers it as a
    /// payment that the player backed out of. Off, the store takes the order at once, as tests and the bot have it.
    /// </summary>
    public bool AsksBeforePaying { get; set; }

    /// <summary>
    /// How long an advert covers the game before it ends, as a device's advert lies over the whole screen until it is over, so that a
    /// second tap on the button that asked for it lands on the advert. At 0 an advert ends at once, as tests and the bot have it.
    /// </summary>
    public float AdvertSeconds { get; set; }

    /// <summary>How many orders the store has taken, however long ago.</summary>
    public long OrdersTaken => _store.State.OrderCount;

    /// <summary>The paid orders that the game has not consumed.</summary>
    public IReadOnlyList<FirmWare.OrderInfo> OpenOrders => _store.State.Orders;

    /// <summary>The mails whose gifts the player has claimed, whether or not the game heard the answer.</summary>
    public IEnumerable<int> ClaimedMails => _store.State.Mails.Where(mail => mail.Value.Received).Select(mail => mail.Key);

    /// <summary>The latest calls, oldest first.</summary>
    public IReadOnlyCollection<SdkCall> Calls => _calls;

    /// <summary>Offers a new stand-in to the game under the SDK's three class names.</summary>
    public static LocalSdk Install(bool developerConsole = false, bool asksBeforePaying = false, float advertSeconds = 0)
    {
        Current = new LocalSdk(developerConsole, asksBeforePaying) { AdvertSeconds = advertSeconds };
        PlatformClasses.Register(SdkSetting.Instance.BridgeUtilClassName, Current);
        PlatformClasses.Register(SdkSetting.Instance.SdkUtilClassName, Current);
        PlatformClasses.Register(SdkSetting.Instance.EnginePlayerActivityClassName, Current);
        return Current;
    }

    // Eight digits, as the shared id has, drawn from the system's source so that no two folders are alike by a seed.
    private string MakeUserId()
    {
        string id = SharedUserId;
        while (!_heldSave && id == SharedUserId) id = $"{RandomNumberGenerator.GetInt32(10_000_000, 100_000_000)}";
        return id;
    }

    public IEnumerable<SdkCall> CallsOf(string method) => _calls.Where(call => call.Method == method);

    /// <summary>How often <paramref name="method"/> has been called, however long ago.</summary>
    public int TimesCalled(string method) => _counts.GetValueOrDefault(method);

    /// <summary>The payloads of the analytics events with that name, oldest first.</summary>
    public IEnumerable<string> Events(string name) =>
        CallsOf("trackEvent").Where(call => call.Args[0] == name).Select(call => call.Args[1]);

    /// <summary>Decides how the next call of <paramref name="method"/> goes; several scripts for one method apply in turn.</summary>
    public void Script(string method, SdkOutcome outcome) => _script.Add((method, outcome, null));

    /// <summary>Decides how every call of <paramref name="method"/> goes that no one-off script decides.</summary>
    public void ScriptEvery(string method, SdkOutcome outcome) => _standing[method] = outcome;

    /// <summary>Has the next call of <paramref name="method"/> do nothing but send these texts.</summary>
    public void Script(string method, params string[] answers) => _script.Add((method, SdkOutcome.Normal, answers));

    object IPlatformClass.Read(string field) =>
        field == WexoAndroidWrapper.ActivityField ? this : throw new MissingFieldException(nameof(LocalSdk), field);

    void IPlatformClass.Call(string method, params object?[] args)
    {
        // The arguments of initSDK hold the application key, which stays out of the log.
        string[] texts = method == "initSDK" ? [] : [.. args.Select(arg => arg as string ?? "")];
        if (_calls.Count == LogLength) _calls.Dequeue();
        _calls.Enqueue(new SdkCall(method, texts));
        _counts[method] = TimesCalled(method) + 1;

        if (TakeNote(method, texts)) return;
        if (texts is not [var receiver, var message, .. var values]) throw new MissingMethodException(nameof(LocalSdk), method);

        if (method == "purchase" && AsksBeforePaying && values is [_, var product, var price])
        {
            // The order is taken, or refused, only once the player has answered.
            PaymentSheet.Ask(product, PaymentSheet.PriceText(price), bought =>
                Send(bought ? AnswerAsScripted(method, values) : Refuse(method, values, cancelled: true)));
            return;
        }

        if (method == "showRewardVideoAd" && AdvertSeconds > 0)
        {
            // It starts at once; what it comes to is heard when it is over.
            string[] answers = AnswerAsScripted(method, values);
            int told = answers.Length > 1 && answers[0] == Result("ad_reward_started") ? 1 : 0;
            Send(answers[..told]);
            AdvertCover.Play(AdvertSeconds, () => Send(answers[told..]));
            return;
        }

        Send(AnswerAsScripted(method, values));

        void Send(string[] answers)
        {
            foreach (var answer in answers) FrameLoop.Post(() => Stage.Send(receiver, message, answer));
        }
    }

    private string[] AnswerAsScripted(string method, string[] values)
    {
        var index = _script.FindIndex(step => step.Method == method);
        var (_, outcome, answers) = index < 0 ? (method, _standing.GetValueOrDefault(method), null) : _script[index];
        if (index >= 0) _script.RemoveAt(index);

        return answers ?? outcome switch
        {
            SdkOutcome.Failed or SdkOutcome.Cancelled => Refuse(method, values, outcome == SdkOutcome.Cancelled),
            _ => Deliver(AnswerTruthfully(method, values), outcome),
        };
    }

    private static string[] Deliver(string[] answers, SdkOutcome outcome) => outcome switch
    {
        SdkOutcome.BadJson => [answers[0][..^1]],
        SdkOutcome.Twice => [.. answers.SelectMany(answer => Enumerable.Repeat(answer, 2))],
        SdkOutcome.Never => [],
        _ => answers,
    };

    private string[] AnswerTruthfully(string method, string[] values)
    {
        try
        {
            return Answer(method, values);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Faults.Report(error);
            return Refuse(method, values, cancelled: false);
        }
    }
}
