namespace Wexo.Engine;

/// <summary>A part of a model that is one sprite. It takes its depth from its foot, a point of the ground in tiles.</summary>
public sealed record IsoPiece(string Name, Vector3 Foot, IsoPicture Picture)
{
    /// <summary>The piece that holds rugs and shadows, and lies under everything that stands.</summary>
    public const string Ground = "ground";
}
