using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Wexo.Framework;

/// <summary>A contract resolver that can also supply a converter for the values of a container type.</summary>
public abstract class AdditionTypeResolver : DefaultContractResolver
{
    public abstract JsonConverter CreateConverter(Type? containerType);
}
