using System.CommandLine;
using System.Diagnostics;
using System.Text.RegularExpressions;
using Wexo.Sdk;

namespace Wexo.Tools;

/// <summary>
/// Kills the game's process at random moments of play and inside the writes of its files, and checks that each next start loads the
/// save, has lost at most the last five seconds, and has delivered every payment once. Each life gives one lottery coin every tenth
/// of a second of game time and prints the bag, so the coins that the next start finds tell how much play was lost. Some lives are
/// killed while they start; many first buy and redeem (see <see cref="Shopping"/>).
/// </summary>
internal sealed partial class KillsVerb() : Verb("kills", "Kills the game at random moments and inside its writes, and checks each next start.")
{
    private const uint Coin = ItemId.LotteryCoin;
    private const double GameSecondsAGift = 0.1;
    private const double MostSecondsLost = 5;
    private const int GiftsALife = 5000;
    private const string Bag = "state BaseData\n";
    private const string Check = "watchgrants\nintower\nawaitorders\n" + Bag + "payments\n";

    private static readonly string Coins = string.Concat(Enumerable.Repeat($"give {Coin} 1\nwait {GameSecondsAGift}\n{Bag}", GiftsALife));

    private readonly Option<int> _times = new("--times") { Description = "How many times to kill it.", DefaultValueFactory = _ => 200 };
    private readonly Option<double> _longest = new("--longest") { Description = "The longest life, in seconds.", DefaultValueFactory = _ => 8 };

    protected override void Declare(Command command)
    {
        command.Add(_times);
        command.Add(_longest);
    }

    protected override bool Run(ParseResult line, SandboxOptions options)
    {
        // A folder the user named is theirs, and is left as it is.
        bool ownFolder = options.DataFolder is null;
        string data = options.DataFolder ?? Directory.CreateTempSubdirectory("quorvane-kills-").FullName;
        var dice = new Random(options.Seed);
        DateTime clock = options.Clock;
        double longest = line.GetValue(_longest);
        var first = Life.Finish(data, clock, "intower\nstartat middle\nwait 2\n" + Check);
        uint known = CoinsIn(first.LastBag) ?? 0;
        var shopping = new Shopping(first);

        List<double> losses = [];
        int whileStarting = 0;
        Dictionary<string, int> inWrites = [];
        for (int kill = 1; kill <= line.GetValue(_times); kill++)
        {
            clock = clock.AddHours(1);
            var life = Plan(dice, longest, shopping);
            if (life.WhileStarting) whileStarting++;

            var killed = Life.Kill(data, clock, life.Script, life.Seconds, life.WhileStarting, known);
            if (killed.DiedIn is { } write) inWrites[write] = inWrites.GetValueOrDefault(write) + 1;
            var next = Life.Finish(data, clock.AddMinutes(30), Check);

            uint found = CoinsIn(next.LastBag) ?? throw new StepException($"kill {kill}: the next start printed no bag");
            if (found < known) throw new StepException($"kill {kill}: the next start has {found} coins, but {known} were saved before");
            if (found > killed.LastSeen + 1) throw new StepException($"kill {kill}: the next start has {found} coins, but only {killed.LastSeen} were given");

            double lost = killed.LastSeen > found ? (killed.LastSeen - found) * GameSecondsAGift : 0;
            if (lost > MostSecondsLost) throw new StepException($"kill {kill}: the next start lost {lost:0.0} s of play (data in {data})");

            shopping.Check(kill, killed, next, data);
            losses.Add(lost);
            known = found;
            if (kill % 20 == 0) Console.WriteLine($"{kill} kills: every start loaded; at most {losses.Max():0.0} s lost; {shopping.Summary}");
        }

        string writes = string.Join(", ", inWrites.OrderBy(write => write.Key).Select(write => $"{write.Value} in {write.Key}"));
        Console.WriteLine($"{losses.Count} kills, {whileStarting} while starting and {inWrites.Values.Sum()} inside a write ({writes}):");
        Console.WriteLine($"  every start loaded; at most {losses.Max():0.0} s of play lost, {losses.Average():0.00} s on average");
        Console.WriteLine($"  {shopping.Summary}");
        if (ownFolder) Directory.Delete(data, recursive: true);
        return true;
    }

    /// <summary>
    /// One life in seven is killed while it starts. Of the others, three in five shop first, and half are killed inside a write of the
    /// save or, if they shop, of the stand-in's state; the rest at a random moment.
    /// </summary>
    private static (string Script, double Seconds, bool WhileStarting) Plan(Random dice, double longest, Shopping shopping)
    {
        if (dice.NextDouble() < 0.15) return ("intower\n" + Bag + Coins, 0.5 + (dice.NextDouble() * 3), true);

        bool shops = dice.NextDouble() < 0.6;
        bool inWrite = dice.NextDouble() < 0.5;
        string script = "watchgrants\nintower\n" + Bag;
        if (inWrite)
        {
            string file = shops && dice.Next(2) == 0 ? LocalSdk.FileName : Prefs.FileName;
            SafeFileStep[] steps = Enum.GetValues<SafeFileStep>();
            script += $"dieinwrite {file} {steps[dice.Next(steps.Length)]} {1 + dice.Next(3)}\n";
        }

        if (shops) script += shopping.Plan(dice);

        // A kill in a write comes when the write does, which may take a while; a life that never reaches it is killed all the same.
        return (script + Coins, dice.NextDouble() * longest * (inWrite ? 3 : 1), false);
    }

    private static uint? CoinsIn(string bag) => CoinsInBag().Match(bag) is { Success: true } match ? uint.Parse(match.Groups[1].Value) : null;

    [GeneratedRegex("\"14\":(\\d+)")]
    private static partial Regex CoinsInBag();

    /// <summary>What one life printed: its bags and grants, and the write inside which it killed itself, if it did.</summary>
    private sealed record Printed(List<string> Lines, uint LastSeen, string? DiedIn)
    {
        public string LastBag => Lines.LastOrDefault(text => CoinsIn(text) is not null) ?? "";

        public string Payments => Lines.LastOrDefault(text => text.StartsWith("{\"taken\"", StringComparison.Ordinal)) ?? "";
    }

    /// <summary>One run of the game, as a process of its own on the save folder.</summary>
    private sealed class Life : IDisposable
    {
        private readonly Process _process;
        private readonly List<string> _complaints = [];
        private readonly List<string> _lines = [];
        private uint? _lastSeen;
        private string? _diedIn;

        private Life(string data, DateTime clock, string script)
        {
            string self = Environment.ProcessPath ?? throw new StepException("this program cannot start itself");
            var start = new ProcessStartInfo(self) { RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true };
            if (Path.GetFileNameWithoutExtension(self) == "dotnet") start.ArgumentList.Add(typeof(KillsVerb).Assembly.Location);
            foreach (string argument in (string[])["play", "-", "--data", data, "--clock", clock.ToString("s")]) start.ArgumentList.Add(argument);

            _process = new Process { StartInfo = start };
            _process.OutputDataReceived += (_, printed) =>
            {
                if (printed.Data is not { } text) return;

                lock (_lines) _lines.Add(text);
                if (CoinsIn(text) is { } coins) _lastSeen = coins;
                if (text.StartsWith(Driver.DyingWords, StringComparison.Ordinal)) _diedIn = text[Driver.DyingWords.Length..];
            };
            _process.ErrorDataReceived += (_, printed) =>
            {
                if (printed.Data is { } text) _complaints.Add(text);
            };
            _process.Start();
            _process.BeginOutputReadLine();
            _process.BeginErrorReadLine();
            _process.StandardInput.Write(script);
            _process.StandardInput.Close();
        }

        /// <summary>Plays until it ends by itself, and answers what it printed; a failure throws.</summary>
        public static Printed Finish(string data, DateTime clock, string script)
        {
            using var life = new Life(data, clock, script);
            life._process.WaitForExit();
            return life._process.ExitCode == 0 ? life.Printed(0) : throw new StepException($"a start failed: {string.Join('\n', life._complaints)}");
        }

        /// <summary>
        /// Kills the game some seconds after it started, or after it first printed the bag, unless it killed itself inside a write first.
        /// Answers what it printed, with the coins of its last bag, or <paramref name="known"/> when it printed none.
        /// </summary>
        public static Printed Kill(string data, DateTime clock, string script, double seconds, bool whileStarting, uint known)
        {
            using var life = new Life(data, clock, script);
            while (!whileStarting && life._lastSeen is null && !life._process.HasExited) Thread.Sleep(10);

            var timer = Stopwatch.StartNew();
            while (timer.Elapsed.TotalSeconds < seconds && !life._process.HasExited) Thread.Sleep(5);
            bool endedByItself = life._process.HasExited;
            if (!endedByItself) life._process.Kill(entireProcessTree: true);
            life._process.WaitForExit();
            if (endedByItself && life._diedIn is null) throw new StepException($"a life ended by itself: {string.Join('\n', life._complaints)}");

            return life.Printed(known);
        }

        public void Dispose() => _process.Dispose();

        private Printed Printed(uint known)
        {
            lock (_lines) return new([.. _lines], _lastSeen ?? known, _diedIn);
        }
    }
}
