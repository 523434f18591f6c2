using System.Runtime.CompilerServices;

namespace Wexo.Engine;

/// <summary>Every model under "models/", by name.</summary>
public sealed class IsoLibrary
{
    private const string Folder = "models";
    private const string PaintsFile = Folder + "/paints.yaml";
    private static readonly ConditionalWeakTable<ContentSource, IsoLibrary> Libraries = [];

    private readonly OrderedDictionary<string, IsoRecipe> _recipes = [];

    private IsoLibrary(ContentSource source)
    {
        Paints = source.Exists(PaintsFile) ? source.ReadYaml(PaintsFile).Entries.ToDictionary(e => e.Key, e => Color.Read(e.Value)) : [];
        var files = source.List(Folder, ".yaml").Where(file => file != PaintsFile);
        foreach (var (name, value) in files.SelectMany(file => source.ReadYaml(file).Entries))
        {
            if (!_recipes.TryAdd(name, new IsoRecipe(name, value))) throw value.Error($"'{name}' is in {_recipes[name].Source.File} too");
        }
    }

    public static IsoLibrary Builtin => Of(Assets.Builtin.Source);

    public IReadOnlyList<IsoRecipe> Recipes => _recipes.Values;

    internal Dictionary<string, Color> Paints { get; }

    /// <summary>
    /// Parses the model files on a worker, so that the library, made when the first tower is built, finds them parsed. A file that
    /// cannot be parsed is met again by the library.
    /// </summary>
    public static void ParseAhead(ContentSource source) =>
        _ = Task.Run(() =>
        {
            foreach (var file in source.List(Folder, ".yaml")) source.ReadYaml(file);
        }).ContinueWith(static parsing => parsing.Exception, TaskContinuationOptions.OnlyOnFaulted);

    public static IsoLibrary Of(ContentSource source) => Libraries.GetValue(source, static source => new IsoLibrary(source));

    public IsoRecipe? Find(string name) => _recipes.GetValueOrDefault(name);

    public IsoRecipe? FindFurniture(int category) => category == 0 ? null : Recipes.FirstOrDefault(recipe => recipe.Category == category);

    public IsoModel Build(string name, int level, IsoFacing facing = IsoFacing.Left) => Build($"{name} level={level} facing={facing}");

    /// <summary>Builds a model anew from its name and the options of a <c>use</c> line: "wall_low colour=mint facing=right".</summary>
    public IsoModel Build(string request) => Build(new ContentValue(request, 1, request));

    public IsoModel Build(ContentValue request)
    {
        var words = request.AsText().Split(' ', 2);
        var recipe = Find(words[0]) ?? throw request.Error($"unknown model '{words[0]}'");
        return new IsoAssembly(this).Build(recipe, request.WithText($"use {words[0]} 0 0 0 {words.ElementAtOrDefault(1)}"));
    }

    /// <summary>Builds a model from lines made in code. A mistake is reported under the given name, with the number of its line.</summary>
    public IsoModel Compose(string name, IEnumerable<string> lines)
    {
        var list = new ContentValue(name, 1, [.. lines.Select((line, index) => new ContentValue(name, index + 1, line))]);
        return new IsoAssembly(this).Build(new IsoRecipe(name, list));
    }
}
