namespace Wexo.Sdk;

/// <summary>One call that reached the stand-in, with its text arguments in order.</summary>
public sealed record SdkCall(string Method, IReadOnlyList<string> Args);
