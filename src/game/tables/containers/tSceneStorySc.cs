namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tSceneStory"/>.</summary>
public sealed class tSceneStorySc : ScTable<tSceneStory>;
