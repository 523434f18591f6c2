using SkiaSharp;
using Wexo.Desktop;
using static Wexo.Game.EnumDefine;

namespace Wexo.Tools;

/// <summary>Writes down when the bot reached each star, task and tower, and how long it had nothing to do.</summary>
/// <param name="shots">The folder for pictures, if any are wanted.</param>
/// <param name="weighsMemory">Whether each star also says what the game holds in memory, as when it plays in a window of its own.</param>
/// <param name="countsGraphics">Whether it also says what the graphics card's cache holds, kind by kind.</param>
internal sealed class Diary(TextWriter output, string? shots, bool isVerbose, bool weighsMemory = false, bool countsGraphics = false)
{
    private uint _stars = Save.Stars;
    private int _tower = Tower;
    private tTask? _task = Save.Task;
    private bool _hasRent;
    private TimeSpan _taskBegan;
    private TimeSpan _lastErrand;
    private (TimeSpan Length, TimeSpan End) _longestWait;
    private int _stumbles;
    private long _weighed = Environment.TickCount64;

    public TimeSpan OnThisTask => Now - _taskBegan;

    private static TimeSpan Now => TimeSpan.FromSeconds(Clock.RealTime);

    private static int Tower => Table<tRoomList>.TableKeys.ToList().IndexOf(Save.Floor.Data.BuildingId) + 1;

    public void Look()
    {
        if (!_hasRent && Save.Offices.Any(office => office.RoomData.CompanyId != 0))
        {
            _hasRent = true;
            Write("first tenant");
        }

        if (_task != Save.Task)
        {
            Write($"  task {_task?.id} ({_task?.taskType}) took {Time(OnThisTask)}");
            (_task, _taskBegan) = (Save.Task, Now);
        }

        if (_stars != Save.Stars) Milestone($"star {_stars = Save.Stars}");
        WeighEveryMinute();
        if (_tower == Tower) return;

        WriteLongestWait();
        Milestone($"tower {_tower = Tower}");
    }

    public void Began(string errand)
    {
        CountWait();
        if (isVerbose) Write($"    {errand}");
    }

    public void Stumbled(string why)
    {
        _stumbles++;
        if (!isVerbose) return;

        Write($"    stumble {_stumbles}: {why}");
        Picture($"stumble {_stumbles}");
    }

    public void Lapsed(string why) => Write($"not abstinent: {why}");

    public void Picture(string name)
    {
        if (shots is not null) Png.SaveScreen(Path.Combine(shots, $"{name.Replace(' ', '-')}.png"));
    }

    public void Close()
    {
        Look();
        CountWait();
        if (_longestWait.Length > TimeSpan.FromSeconds(5)) WriteLongestWait();
        Write($"stopped at star {_stars}, task {_task?.id}, after {_stumbles} interrupted errands: {Standing()}");
    }

    private static string Time(TimeSpan time) => $"{(int)time.TotalHours}:{time:mm\\:ss}";

    private static string Standing()
    {
        IEnumerable<int> scores = Enum.GetValues<EPropertyCondition>().Select(Save.Floor.GetTotalScore);
        IEnumerable<uint> held = new[] { ItemId.Cash, ItemId.Diamond, ItemId.Manual, ItemId.CrownTicket }.Select(BagController.GetItemCount);
        return $"scores {string.Join('/', scores)}, power {Save.Floor.PowerConsume}/{Save.Floor.TotalPower}, "
            + $"cash/diamonds/manuals/tickets {string.Join('/', held)}";
    }

    private void CountWait()
    {
        if (Now - _lastErrand > _longestWait.Length) _longestWait = (Now - _lastErrand, Now);
        _lastErrand = Now;
    }

    private void WriteLongestWait()
    {
        Write($"longest wait in tower {_tower}: {Time(_longestWait.Length)}, until {Time(_longestWait.End)}");
        _longestWait = default;
    }

    private void Milestone(string name)
    {
        Write($"{name}: {Standing()}");
        if (weighsMemory) Write($"  {Memory()}");
        if (countsGraphics && FrameRenderer.GraphicsContext is { } context) Write($"  {GraphicsCensus.Take(context)}");
        Picture(name);
    }

    // In a window, what the game holds once a minute of the machine's clock, so that a long play shows where its memory grows.
    private void WeighEveryMinute()
    {
        long now = Environment.TickCount64;
        if (!weighsMemory || now - _weighed < 60_000) return;
        _weighed = now;
        Write($"  {Memory()}");
    }

    // The whole process, then the parts of it that the game can account for.
    private static string Memory()
    {
        GCMemoryInfo collected = GC.GetGCMemoryInfo();
        long graphics = 0;
        FrameRenderer.GraphicsContext?.GetResourceCacheUsage(out _, out graphics);
        return $"memory {Environment.WorkingSet >> 20} MB{NativeMemory.Resident()}: managed {GC.GetTotalMemory(false) >> 20} of "
            + $"{collected.TotalCommittedBytes >> 20} committed, pictures {TextureCache.HeldBytes >> 20}, graphics cache {graphics >> 20}"
            + NativeMemory.Heap() + $", {GameWindow.ProgramsBuilt} drawing programs, "
            + $"glyphs {SKGraphics.GetFontCacheUsed() >> 10} KB in {SKGraphics.GetFontCacheCountUsed()} sets";
    }

    private void Write(string line) => output.WriteLine($"{Time(Now),8}  {line}");
}
