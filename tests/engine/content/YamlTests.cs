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

public class PlainYamlTests
{
    // Every content file reads the same whichever reader takes it: value by value, with its line, its quotes and its order.
    [Fact]
    public void Every_content_file_reads_as_the_full_reader_reads_it()
    {
        FolderSource content = FolderSource.Locate();
        List<string> declined = [];
        foreach (string file in content.Files.Where(file => file.EndsWith(".yaml", StringComparison.Ordinal)))
        {
            string text = content.ReadText(file);
            if (!PlainYaml.TryRead(text, file, out ContentValue? plain))
            {
                declined.Add(file);
                continue;
            }

            Assert.Equal(Described(Yaml.ParseFully(text, file)), Described(plain));
        }

        // Templates, parts and styles are read whenever a view is first made, so they should need the full reader only to share a
        // piece by an anchor.
        Assert.DoesNotContain(
            declined, file => file.Split('/')[0] is "templates" or "parts" or "styles" && !content.ReadText(file).Contains('&'));
    }

    [Theory]
    [InlineData("a: 1\nb:\n  - x\n  - { k: 'it''s', e: , n: [1, \"q\\\"\"] }\nc:\n- y # note\nd:\ne: -3\n")]
    [InlineData("- a: 1\n  b: [ ]\n-   c: 'x: y'\n# end\n")]
    [InlineData("key~2: v#not a comment\n\"quoted key\" : {}\nurl: http://x/y\nspace: a b  \n")]
    [InlineData("")]
    [InlineData("just a scalar")]
    public void Reads_plain_text_as_the_full_reader_does(string yaml)
    {
        Assert.True(PlainYaml.TryRead(yaml, "t.yaml", out ContentValue? plain));
        Assert.Equal(Described(Yaml.ParseFully(yaml, "t.yaml")), Described(plain));
    }

    // What it does not read, the full reader does, mistakes included.
    [Theory]
    [InlineData("a: &x 1\nb: *x\n")]
    [InlineData("a: |\n  text\n")]
    [InlineData("a: one\n  two\n")]
    [InlineData("a: [1,\n  2]\n")]
    [InlineData("a: !tag 1\n")]
    [InlineData("a: 1\na: 2\n")]
    [InlineData("a: { b: 1, }\n")]
    [InlineData("a: \"\\x41\"\n")]
    [InlineData("a: b: c\n")]
    [InlineData("a:\n  b: 1\n c: 2\n")]
    [InlineData("- - 1\n")]
    [InlineData("a:\n\t b: 1\n")]
    [InlineData("a: 'open\n")]
    [InlineData("---\na: 1\n")]
    [InlineData("a: 1\u2028b: 2\n")]
    public void Leaves_anything_else_to_the_full_reader(string yaml)
    {
        Assert.False(PlainYaml.TryRead(yaml, "t.yaml", out _));
    }

    private static string Described(ContentValue value) => value.Kind switch
    {
        ContentKind.Scalar => $"{value.Line}:{(value.IsQuoted ? "'" : "")}{value.AsText()}",
        ContentKind.List => $"{value.Line}:[{string.Join(", ", value.Items.Select(Described))}]",
        _ => $"{value.Line}:{{{string.Join(", ", value.Entries.Select(entry => $"{entry.Key}={Described(entry.Value)}"))}}}",
    };
}
