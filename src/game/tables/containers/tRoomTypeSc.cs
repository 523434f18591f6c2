namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tRoomType"/>.</summary>
public sealed class tRoomTypeSc : ScTable<tRoomType>;
