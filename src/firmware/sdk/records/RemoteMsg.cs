namespace Wexo.FirmWare;

/// <summary>The cloud save as fetched: its text and version text (empty when there is none) and the time of its upload.</summary>
public sealed record RemoteMsg(string? data, string? ver, long time);
