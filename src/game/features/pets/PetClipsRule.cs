/*
 * Builds a pet's close-up clips from its doll when their path is asked for. Make accepts a path
 * only if it equals the one that PathOf builds from the name inside it, and Paths lists these same
 * paths for the dolls of pets.
 */
namespace Wexo.Game;

/// <summary>The close-up of each pet's doll, as the clips "Model/Animations/ui_pet_{name}/ui_pet_{name}".</summary>
internal sealed class PetClipsRule : AssetRule
{
    public const string Idle = "idle";
    public const string Happy = "happy";

    private const string Folder = "Model/Animations/ui_";
    private const int HappyHops = 3;

    public static string PathOf(tPets pet) => PathOf($"pet_{pet.prefab}") + ".overrideController";

    public override object? Make(AssetLibrary library, string path)
    {
        if (!path.StartsWith(Folder, StringComparison.Ordinal)) return null;

        // "Model/Animations/ui_pet_cat/ui_pet_cat" gives "pet_cat". The comparison below then
        // refuses a path whose second half differs from its folder.
        string name = path[Folder.Length..].Split('/')[0];
        if (path != PathOf(name) || library.Find(DollLibrary.Prefix + name) is not Doll doll) return null;

        return doll.CloseUp(rest: Idle, act: Happy, HappyHops);
    }

    public override IEnumerable<string> Paths(AssetLibrary library) =>
        DollLibrary.Names(library).Where(name => name.StartsWith("pet_", StringComparison.Ordinal)).Select(PathOf);

    private static string PathOf(string doll) => $"{Folder}{doll}/ui_{doll}";
}
