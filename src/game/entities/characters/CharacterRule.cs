namespace Wexo.Game;

/// <summary>Makes "Model/character/{name}" of each doll, and "Model/pet/scene_pet_{kind}" of each doll named "pet_{kind}".</summary>
internal sealed class CharacterRule : AssetRule
{
    private const string PersonPrefix = "Model/character/";
    private const string PetPrefix = "Model/pet/scene_";

    public override object? Make(AssetLibrary library, string path)
    {
        string name = Path.GetFileName(path).Replace("scene_pet_", "pet_", StringComparison.Ordinal);
        if (path != PathOf(name) || library.Find(DollLibrary.Prefix + name) is not Doll doll) return null;

        Node character = Templates.Fill(Node.Template(Path.GetFileName(path)), Yaml.Parse(IsPet(name) ? "use: Pet" : "use: Character"));
        character.At<Animator>("model/GameObject").Clips = doll.Clips;
        return character;
    }

    public override IEnumerable<string> Paths(AssetLibrary library) => DollLibrary.Names(library).Select(PathOf);

    private static bool IsPet(string name) => name.StartsWith("pet_", StringComparison.Ordinal);

    private static string PathOf(string name) => (IsPet(name) ? PetPrefix : PersonPrefix) + name;
}
