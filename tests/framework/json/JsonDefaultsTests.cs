/*
 * Checks the JSON side of start-up: Framework.Entry registers converters, JsonDefaults.Factory
 * builds settings that contain them, and TableParser reads binary tables on workers. Tests that
 * convert engine values call RegisterJsonConverter first and pass the settings explicitly, as the
 * RoundTrip helper does. Table results arrive through callbacks while Sandbox steps frames.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Bson;

namespace Wexo.Tests;

public class JsonDefaultsTests
{
    [GameFact]
    public void The_entry_registers_the_converters_and_then_starts_the_game()
    {
        string? started = null;
        // The converters are counted inside the start callback, so the 8 proves that they were
        // registered before the game started.
        Framework.Entry.Start(
            (_, _, _) => null, (_, type, method) => started = $"{type}.{method} {JsonDefaults.Factory().Converters.Count}");
        Assert.Equal("Wexo.Game.Entry.Start 8", started);
        Assert.Null(JsonConvert.DefaultSettings);
    }

    [GameFact]
    public void Engine_values_survive_a_round_trip()
    {
        Framework.Entry.RegisterJsonConverter();
        var key = new CurveKey(1.5f, 2, 0.25f, -0.25f, 0.5f, 0.75f, 3);
        // The array has its own order: 2 comes first and 1.5 next to last, unlike in the
        // constructor.
        Assert.Equal("[2.0,0.25,0.5,-0.25,0.75,0,1.5,3]", RoundTrip(key));
        Assert.Equal("""{"x":1.0,"y":2.0,"z":3.0}""", RoundTrip(new Vector3(1, 2, 3)));
        RoundTrip((new Color(1, 0, 0.5f), new Rect(1, 2, 3, 4), Quaternion.Identity, Matrix4x4.CreateTranslation(1, 2, 3)));
        RoundTrip(new HashSet<Vector2?> { Vector2.One, null });
        RoundTrip(new List<Vector2> { Vector2.UnitY }, new EnumerableVectorConverter<Vector2>());
        Assert.Equal("[4,0.5]", RoundTrip(new AnimationCue { Number = 4, Time = 0.5f }, new AnimationEventConverter()));
        // The null entry is skipped, so the curve ends with the one key at 1.5.
        Assert.Equal(1.5f, JsonConvert.DeserializeObject<ValueCurve>($"[null,{RoundTrip(key)}]", JsonDefaults.Factory()).Time());
    }

    [GameFact]
    public void Warming_up_compiles_every_listed_type_over_a_few_frames()
    {
        var warming = CoroutineManager.Instance.StartRoutine(Framework.Entry.JitPrewarmCoroutine());
        // Still running after four frames and done by seven: the work has to be spread out, not
        // finished in one go.
        Sandbox.Step(4);
        Assert.False(warming.IsDone);
        Sandbox.Step(3);
        Assert.True(warming.IsDone);
    }

    [GameFact]
    public void Table_files_are_read_on_workers_and_a_bad_one_fails_alone()
    {
        var file = new MemoryStream();
        // Disposing the writer closes the stream too, but ToArray still works on a closed
        // MemoryStream.
        using (var writer = new BsonDataWriter(file)) new JsonSerializer().Serialize(writer, new Rows { Ids = [4, 5] });
        Dictionary<int, (LocalCode Code, object? Table)> results = [];
        foreach (var (index, bytes) in new[] { file.ToArray(), [], [9, 0, 0, 0, 99, 65, 0, 1, 0] }.Index())
        {
            // Stored by index, because workers may finish in a different order from the calls.
            TableParser.ParseTable(typeof(int), bytes, typeof(Rows), (code, table) => results[index] = (code, table));
        }

        Sandbox.Until(() => results.Count == 3);
        Assert.Equal([4, 5], Assert.IsType<Rows>(results[0].Table).Ids);
        // Empty input counts as a success without a table, while broken bytes give an error code
        // and leave the other results alone.
        Assert.Equal((LocalCode.SUCCESS, null), results[1]);
        Assert.Equal((LocalCode.EXCEPTION_IN_THREAD, null), results[2]);
        Assert.Equal([0, 0, 0, 0], TableParser.Loads);
    }

    /// <summary>
    /// Compares with Assert.Equal, so T needs equality by value or has to be a collection; the JSON
    /// is returned for checks of its exact form.
    /// </summary>
    private static string RoundTrip<T>(T value, JsonConverter? extra = null)
    {
        var settings = JsonDefaults.Factory();
        if (extra is not null) settings.Converters.Add(extra);
        var json = JsonConvert.SerializeObject(value, settings);
        Assert.Equal(value, JsonConvert.DeserializeObject<T>(json, settings));
        return json;
    }

    private sealed class Rows
    {
        /// <summary>
        /// The default entry shows whether reading replaces the list: appending would give 1, 4, 5.
        /// </summary>
        public List<int> Ids = [1];
    }
}
