using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wexo.Sdk;

/// <summary>Keeps the stand-in's state in one crash-safe file. What is in memory never runs ahead of what is on disk.</summary>
internal sealed class SdkStore(SafeFile file)
{
    private SdkState? _state;

    public SdkState State => _state ??= Load();

    /// <summary>Applies a change and writes it. When the write raises, the change is forgotten.</summary>
    public void Change(Action<SdkState> change)
    {
        var state = State;
        _state = null;
        change(state);
        Write(state);
        _state = state;
    }

    private SdkState Load()
    {
        var existed = File.Exists(file.Path);
        var state = file.Read(text => JsonSerializer.Deserialize(text, SdkStateFormat.Default.SdkState)) ?? new SdkState();
        if (!existed || File.Exists(file.Path)) return state;

        // The file was damaged and set aside, and its forerunner read. Its cloud save could be one that was deleted or replaced since,
        // and is dropped. The rest is kept, as what forgets less: codes used, mails read and orders paid. An order that it lists although
        // it was consumed since is not delivered again, for the game keeps the orders that it delivered.
        state.Save = state.ReplacedSave = null;
        Write(state);
        return state;
    }

    private void Write(SdkState state) => file.Write(JsonSerializer.Serialize(state, SdkStateFormat.Default.SdkState));
}

/// <summary>
/// The file's format, with its reader and writer generated as the program is built: worked out by reflection, it was the larger part
/// of the stand-in's first answer at every start.
/// </summary>
[JsonSourceGenerationOptions(WriteIndented = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(SdkState))]
internal sealed partial class SdkStateFormat : JsonSerializerContext;
