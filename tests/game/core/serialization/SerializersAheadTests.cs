using System.Collections;

namespace Wexo.Tests;

public class SerializersAheadTests
{
    private static List<byte[]> EncodeEveryTable() =>
        [.. PlayerData.TableTypes.Select(type => JsonExtensions.ToProtobuf(SavedRecords.CreateForReading(type)))];

    [GameFact]
    public void Tables_saved_while_the_workers_rehearse_are_written_as_they_are_afterwards()
    {
        Task rehearsal = SerializersAhead.Start();
        List<byte[]> meanwhile = EncodeEveryTable();
        rehearsal.Wait();

        Assert.Equal(EncodeEveryTable(), meanwhile);
    }

    // The rehearsal readies the code for a collection's entries only where its made-up record holds one: an empty list or map left
    // that code to the first autosave that met an entry, compiled on the game's thread in the middle of play.
    [Fact]
    public void Each_table_is_rehearsed_with_an_entry_in_every_list_and_map_and_reads_back_as_written()
    {
        foreach (Type type in PlayerData.TableTypes)
        {
            object? sample = SavedRecords.SampleOf(type);
            Assert.IsType(type, sample);
            List<string> empty = [.. SavedRecords.MembersOf(type)
                .Where(member => SavedRecords.ValueOf(sample!, member) is ICollection { Count: 0 })
                .Select(member => $"{type.Name}.{member.Name}")];
            Assert.Empty(empty);

            byte[] written = JsonExtensions.ToProtobuf(sample!);
            Assert.Equal(written, JsonExtensions.ToProtobuf(JsonExtensions.ToObjectProtoBuf(written, type)));
        }
    }
}
