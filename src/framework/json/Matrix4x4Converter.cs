namespace Wexo.Framework;

/// <summary>A matrix as m00 to m33, row by row.</summary>
public sealed class Matrix4x4Converter() : NumberRecordConverter<Matrix4x4>(
    [.. Enumerable.Range(0, 16).Select(i => $"m{i / 4}{i % 4}")],
    matrix => [.. Enumerable.Range(0, 16).Select(i => matrix[i / 4, i % 4])],
    n => new Matrix4x4(n[0], n[1], n[2], n[3], n[4], n[5], n[6], n[7], n[8], n[9], n[10], n[11], n[12], n[13], n[14], n[15]));
