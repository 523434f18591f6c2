namespace Wexo.Tests;

public class YamlTests
{
    // Short and long maps are kept apart differently, so each size is tried.
    [Theory]
    [InlineData(3)]
    [InlineData(40)]
    public void A_map_keeps_its_order_takes_what_it_lacks_from_a_merge_and_refuses_a_key_written_twice(int count)
    {
        string keys = string.Join('\n', Enumerable.Range(0, count).Select(i => $"  k{i}: {i}"));
        string yaml = $"shared: &shared {{ k0: merged, extra: merged }}\nmap:\n  <<: *shared\n{keys}\n";

        ContentValue map = Yaml.Parse(yaml)["map"];
        string message = Assert.Throws<ContentException>(() => Yaml.Parse($"map:\n{keys}\n  k{count - 1}: again\n")).Message;

        Assert.Equal(
            [.. Enumerable.Range(0, count).Select(i => $"k{i}={i}"), "extra=merged"],
            map.Entries.Select(entry => $"{entry.Key}={entry.Value.AsText()}"));
        Assert.Contains($"'k{count - 1}' is written twice", message);
    }
}
