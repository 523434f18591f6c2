namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tRoomList"/>.</summary>
public sealed class tRoomListSc : ScTable<tRoomList>;
