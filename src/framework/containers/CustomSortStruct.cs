namespace Wexo.Framework;

/// <summary>A list element with its old position and a unique number, either of which can settle ties in a sort.</summary>
public readonly record struct CustomSortStruct(ulong uuid, uint index, object? source);
