namespace Wexo.Sdk;

/// <summary>An uploaded save with its version text, and the epoch second of its upload.</summary>
internal sealed record CloudSave(string Data, string Version, long Time);
