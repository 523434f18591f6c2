using Newtonsoft.Json;

namespace Wexo.Framework;

/// <summary>The game's JSON settings. Kept here, not in the library's global default, since a process may hold several games.</summary>
public static class JsonDefaults
{
    /// <summary>Makes a fresh set of settings; the framework's entry wraps it to add its converters.</summary>
    public static Func<JsonSerializerSettings> Factory { get; set; } = () => new JsonSerializerSettings();

    public static JsonSerializer CreateSerializer() => JsonSerializer.Create(Factory());

    /// <summary>A serializer that also has the converter which an <see cref="AdditionTypeResolver"/> offers for the container.</summary>
    public static JsonSerializer CreateSerializer(Type? containerType)
    {
        var serializer = CreateSerializer();
        if (containerType is not null && serializer.ContractResolver is AdditionTypeResolver resolver)
        {
            serializer.Converters.Add(resolver.CreateConverter(containerType));
        }

        return serializer;
    }
}
