using System.Text.Json;

namespace Wexo.Tools;

/// <summary>A piece of a verb's work that is found by itself and can be picked by name.</summary>
internal abstract class Job
{
    /// <summary>The class's name without its last word: FurnitureLevelsSheet is "furniture-levels".</summary>
    public string Name
    {
        get
        {
            string words = JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name);
            return words.Contains('-') ? words[..words.LastIndexOf('-')] : words;
        }
    }

    /// <summary>The jobs of a kind whose name holds <paramref name="only"/>; all of them for null.</summary>
    public static List<T> Select<T>(string? only) where T : Job
    {
        List<T> all = [.. new Discovered<T>().All.OrderBy(job => job.Name)];
        if (only is null) return all;

        List<T> chosen = all.FindAll(job => job.Name.Contains(only, StringComparison.OrdinalIgnoreCase));
        return chosen.Count > 0 ? chosen : throw new StepException($"No '{only}' among: {string.Join(", ", all.Select(job => job.Name))}");
    }
}
