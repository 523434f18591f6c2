namespace Wexo.Game;

/// <summary>Makes a figure for the scene of each doll: "Model/character/{name}", but for pets and store workers, which have folders.</summary>
internal sealed class CharacterRule : AssetRule
{
    private const string PersonPrefix = "Model/character/";

    [Names("Model/doll/pet_{name}")]
    public override object? Make(AssetLibrary library, string path)
    {
        string name = Path.GetFileName(path).Replace("scene_pet_", "pet_", StringComparison.Ordinal);
        if (path != PathOf(name) || library.Find(DollLibrary.Prefix + name) is not Doll doll) return null;

        Node character = Templates.Fill(Node.Template(Path.GetFileName(path)), Yaml.Parse($"use: {KindOf(name).Part}"));
        character.At<Animator>("model/GameObject").Clips = doll.Clips;
        return character;
    }

    public override IEnumerable<string> Paths(AssetLibrary library) => DollLibrary.Names(library).Select(PathOf);

    private static string PathOf(string name) => KindOf(name).Prefix + name;

    // The first word of a doll's name chooses its node tree.
    private static (string Prefix, string Part) KindOf(string name) => name.Split('_')[0] switch
    {
        "pet" => ("Model/pet/scene_", "Pet"),
        "storeworker" => ("Model/storeworker/", "StoreWorker"),
        "mall" => (PersonPrefix, "MallVisitor"),
        "wa" => (PersonPrefix, "Frog"),
        _ => (PersonPrefix, "Character"),
    };
}
