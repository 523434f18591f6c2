using Wexo.Sdk;

namespace Wexo.Tools;

public sealed partial class Driver
{
    private const double BounceSeconds = 0.05;

    /// <summary>Makes the save one of a player who has come so far: tower, stars, finished main tasks, and something to spend.</summary>
    [ScriptStep]
    public Driver StartAt(SaveStage stage)
    {
        (int tower, uint stars, uint level, uint lastTask) = stage switch
        {
            SaveStage.Early => (1, 3u, 1u, 210u),
            SaveStage.Middle => (2, 9u, 2u, 580u),
            SaveStage.Late => (5, 25u, 4u, 1260u),
            _ => throw new StepException("a new save needs no arranging"),
        };
        return Arrange(setup =>
        {
            setup.MoveTo(tower).Stars(stars).FinishTasks([.. Table<tTask>.TableKeys.Where(id => id <= lastTask)]).At(BusyHour);
            if (stage == SaveStage.Early) setup.Let(RoomModel.Office_1);
            else setup.Fill(level);
            setup.Hold(ItemId.Cash, (uint)Table<tPropertyLv>.Get(stars).money_limit / 2).Hold(ItemId.Diamond, 3000);
            foreach (uint item in (uint[])[ItemId.Manual, ItemId.StarCoin, ItemId.LotteryCoin, ItemId.CrownTicket]) setup.Hold(item, 10 * stars);
        });
    }

    /// <summary>Decides how the SDK stand-in treats the next call of one of its methods.</summary>
    [ScriptStep]
    public Driver ScriptSdk(string method, SdkOutcome outcome)
    {
        LocalSdk.Current.Script(method, outcome);
        return this;
    }

    /// <summary>What <see cref="DieInWrite"/> prints before the process dies, followed by the file and the step.</summary>
    public const string DyingWords = "dying in ";

    /// <summary>
    /// Kills this process, as a hard kill would, when the <paramref name="nth"/> next write of the save (prefs.json) or of the stand-in's
    /// state (platform.json) reaches that step; it prints <see cref="DyingWords"/> first.
    /// </summary>
    [ScriptStep]
    public Driver DieInWrite(string file, SafeFileStep step, int nth = 1)
    {
        SafeFile target = file switch
        {
            Prefs.FileName => Prefs.File,
            LocalSdk.FileName => LocalSdk.Current.File,
            _ => throw new StepException($"no write of {file}: {Prefs.FileName} or {LocalSdk.FileName}"),
        };
        int reached = 0;
        target.BeforeStep = at =>
        {
            if (at != step || Interlocked.Increment(ref reached) != nth) return;

            Console.WriteLine($"{DyingWords}{file} at {step}");
            System.Diagnostics.Process.GetCurrentProcess().Kill();
        };
        return this;
    }

    /// <summary>Presses a point of the screen for a while, whatever is there.</summary>
    [ScriptStep]
    public Driver HoldAt(float x, float y, double seconds) => Press(new Vector2(x, y), seconds);

    /// <summary>Two taps, the second before a closing view has gone.</summary>
    [ScriptStep]
    public Driver DoubleTap(float x, float y)
    {
        Vector2 point = new(x, y);
        InputFeed.PointerMove(point);
        InputFeed.PointerDown(point);
        Wait(BounceSeconds);
        InputFeed.PointerUp(point);
        Step();
        return App.WantsToQuit ? this : Press(point, 0);
    }
}
