namespace Wexo.Framework;

/// <summary>A quaternion as x, y, z and w.</summary>
public sealed class QuaternionConverter() : NumberRecordConverter<Quaternion>(
    ["x", "y", "z", "w"], q => [q.X, q.Y, q.Z, q.W], n => new Quaternion(n[0], n[1], n[2], n[3]));
