namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tAudioRes"/>.</summary>
public sealed class tAudioResSc : ScTable<tAudioRes>;
