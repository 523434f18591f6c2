namespace Wexo.Game;

/// <summary>One of the things in the pack that the pets list offers.</summary>
public sealed class PackItemIcon : Widgets
{
    public Image Icon => field ??= Root.Get<Image>()!;
}
