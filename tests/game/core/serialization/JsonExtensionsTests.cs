/*
 * Checks that records, saved objects and analytics values keep their content when turned into text
 * or bytes, including the flags that tell whose string was read.
 */
using System.Globalization;

namespace Wexo.Tests;

public class JsonExtensionsTests
{
    [Fact]
    public void A_checked_string_tells_its_owner_from_another_and_from_a_plain_string()
    {
        var record = new Vector2Serializer(3, 4);
        var text = JsonExtensions.ToProtobufStringWithEncry(record, [1, 2]);

        static (float, bool, bool) Read(string text, byte[] id) =>
            (JsonExtensions.ToObjectProtoBufWithEncry<Vector2Serializer>(text, id, out var encryed, out var check).y, encryed, check);

        Assert.StartsWith("0107090F6301", Convert.ToHexString(Convert.FromBase64String(text)));
        Assert.Equal((4, true, true), Read(text, [1, 2]));
        // A wrong id clears only the check flag; the record is still read, so callers must look at
        // the flag. A plain string clears both flags.
        Assert.Equal((4, true, false), Read(text, [1, 3]));
        Assert.Equal((4, false, false), Read(JsonExtensions.ToProtobufString(record), [1, 2]));
    }

    [GameFact]
    public void Json_replaces_what_the_constructor_made_and_bson_reads_back()
    {
        // Adding to a list the constructor had already filled would give more than these two
        // values.
        Assert.Equal([2, 3], JsonExtensions.ToObject<SavedRecordsTests.Eager>("{\"list\":[2,3]}")!.list);

        var mail = new WexoMail { id = 4, title = "你好" };
        Assert.Equivalent(mail, JsonExtensions.ToObject(JsonExtensions.ToBson(mail), typeof(WexoMail), null));
    }

    [Fact]
    public void An_analytics_payload_is_json_whatever_the_texts_and_the_culture()
    {
        var before = CultureInfo.CurrentCulture;
        // With a comma as decimal separator, 1.5 could come out as 1,5 and break the JSON. NaN has
        // no JSON form and becomes null.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        var payload = GameAnalytics.ToPayload(("name", "a\"b\\\n"), ("n", 1.5f), ("ok", true), ("way", ADType.RewardAD), ("x", float.NaN));
        // Restored before the assertion, so a mismatch does not leave the culture changed.
        CultureInfo.CurrentCulture = before;

        Assert.Equal("""{"name":"a\"b\\\n","n":1.5,"ok":true,"way":"RewardAD","x":null}""", payload);
    }
}
