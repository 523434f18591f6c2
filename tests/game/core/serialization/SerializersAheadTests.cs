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
}
