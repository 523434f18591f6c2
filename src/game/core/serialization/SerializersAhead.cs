using Newtonsoft.Json;
using Newtonsoft.Json.Bson;
using Newtonsoft.Json.Linq;

namespace Wexo.Game;

/// <summary>
/// Runs the serializers once on workers while the game starts, so that their code is compiled and the saved records' encoders are
/// built by the time the game's thread first answers the platform, reads a table or saves. The JSON side works on a record of its own
/// and touches nothing of the game's.
/// </summary>
public static class SerializersAhead
{
    // From the furnished tower to the end of what the start records of its compiling, which the next start compiles again ahead.
    private static readonly TimeSpan StartRecordedFor = TimeSpan.FromSeconds(3);

    private static Type[] Records => [.. PlayerData.TableTypes, typeof(RemoteData_version100), typeof(Dictionary<string, string>)];

    /// <summary>
    /// Starts the workers. Whatever fails there fails again where the game does the same, and is reported there. Once the tower is
    /// up, a worker also readies the code for the records' entries (<see cref="SavedRecords.RehearseEntries"/>), which only saves
    /// use: done with the rest, that code went into the start's record of what it compiles, and the next start, which compiles the
    /// record ahead on the same cores, took 0.1 to 0.4 s longer to a playable tower.
    /// </summary>
    public static Task Start()
    {
        Task both = Task.WhenAll(Task.Run(Json), Task.Run(() => SavedRecords.Rehearse(Records)));
        _ = both.ContinueWith(static run => run.Exception, TaskContinuationOptions.OnlyOnFaulted);
        EventEmitter.Register<InitFurFinishEvent>(RehearseEntriesSoon);
        return both;
    }

    private static void RehearseEntriesSoon()
    {
        EventEmitter.Unregister<InitFurFinishEvent>(RehearseEntriesSoon);
        _ = Task.Delay(StartRecordedFor).ContinueWith(static _ => SavedRecords.RehearseEntries(Records), TaskScheduler.Default);
    }

    private static void Json()
    {
        var serializer = new JsonSerializer();
        var sample = Sample.Made();
        var text = new StringWriter();
        using (var writer = new JsonTextWriter(text)) serializer.Serialize(writer, sample);
        using (var reader = new JsonTextReader(new StringReader(text.ToString()))) serializer.Deserialize<Sample>(reader);

        using var bson = new MemoryStream();
        using (var writer = new BsonDataWriter(bson) { CloseOutput = false }) serializer.Serialize(writer, sample);
        bson.Position = 0;
        using (var reader = new BsonDataReader(bson)) serializer.Deserialize<Sample>(reader);

        JObject.Parse(text.ToString()).ToObject<Sample>();
    }

    private sealed class Sample
    {
        public int Number { get; set; }
        public uint Count { get; set; }
        public long Time { get; set; }
        public float Share { get; set; }
        public double Amount { get; set; }
        public bool Truth { get; set; }
        public string Text { get; set; } = "";
        public LocalCode Code { get; set; }
        public int[] Numbers { get; set; } = [];
        public List<string> Texts { get; set; } = [];
        public Dictionary<string, string> Named { get; set; } = [];
        public Dictionary<uint, int> Counted { get; set; } = [];
        public Sample? Inner { get; set; }

        public static Sample Made() => new()
        {
            Number = -1,
            Count = 2,
            Time = 3,
            Share = 0.5f,
            Amount = 0.25,
            Truth = true,
            Text = "text",
            Code = LocalCode.SUCCESS,
            Numbers = [1, 2],
            Texts = ["a"],
            Named = new() { ["a"] = "b" },
            Counted = new() { [1] = 2 },
            Inner = new() { Text = "inner" },
        };
    }
}
