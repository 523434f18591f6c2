namespace Wexo.Engine;

/// <summary>A choice to offer: the open options in order, each with the index to select it by.</summary>
/// <param name="AvailableTime">Seconds in which to answer, for a screen that cares; 0 for no limit.</param>
/// <param name="FollowsLine">Whether a line led here, which should stay in view.</param>
public sealed record ChoiceRequest(
    string? Actor, IReadOnlyList<(Statement Statement, int Index)> Options, float AvailableTime, bool FollowsLine, Action<int> Select);
