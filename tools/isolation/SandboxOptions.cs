namespace Wexo.Tools;

/// <summary>The world that a stepped game finds when it starts.</summary>
public sealed record SandboxOptions
{
    /// <summary>Null takes a temporary folder, which is removed afterwards.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The device's locale, from which a new game picks its language.</summary>
    public string Locale { get; init; } = "en";

    /// <summary>The wall clock, in the zone UTC. The default is a Monday morning.</summary>
    public DateTime Clock { get; init; } = new(2027, 1, 4, 9, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Whether a missing asset, sprite or text and an exception that the game only logs are faults from the start, as every verb wants
    /// them; otherwise they are from <see cref="Driver.Start"/> on.
    /// </summary>
    public bool Strict { get; init; }
}
