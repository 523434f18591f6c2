using Newtonsoft.Json;

namespace Wexo.Framework;

/// <summary>A type that brings its own JSON converters.</summary>
public interface INeedJConverters
{
    IEnumerable<JsonConverter> GetJsonConverters();
}
