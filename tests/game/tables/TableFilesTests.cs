/*
 * Tests how GameData turns written tables, constants and texts into rows, ids and indexes, and how
 * it reports mistakes. Source builds a set of files in memory with an empty file for every table,
 * over which a test lays its own, so each test writes only what it is about. Read parses that set
 * at once.
 */
namespace Wexo.Tests;

public class TableFilesTests
{
    /// <summary>
    /// Powers bind before the minus sign, so -(1 + 1) ^ 2 is -4. In floating point 0.1 * 30 lies
    /// just above 3, yet ceil must give 3. Entries count from 0, so odd(1) is 3, and with the id 7
    /// the sum is 10. A plus between lists joins them. In the last series b runs to the current a,
    /// which gives the keys 11, 21 and 22.
    /// </summary>
    [Theory]
    [InlineData("=2 + 3 * 4 ^ 2 / 8", "8")]
    [InlineData("=-(1 + 1) ^ 2 - -1", "-3")]
    [InlineData("=ceil(0.1 * 30)", "3")]
    [InlineData("=nice(12.5) + nice(1849)", "1813")]
    [InlineData("=min(4, count(2..3), sum(odd))", "2")]
    [InlineData("=odd(1) + id", "10")]
    [InlineData("=(1..2) + odd", "[1,2,1,3]")]
    [InlineData("icon_$(odd(id % 2) * 2)_big", "icon_6_big")]
    [InlineData("{ each: { n: odd }, give: =n * n }", "[1,9]")]
    [InlineData("{ each: { a: 1..2, b: 1..a }, key: =10 * a + b, give: [=b, x, '5'] }",
        """{"11":[1,"x","5"],"21":[1,"x","5"],"22":[2,"x","5"]}""")]
    public void Formulas_and_series_are_worked_out(string written, string value)
    {
        // The id stands before strValue because a formula can use only the columns written above
        // it.
        GameData data = Read(("tables/tGlobal.yaml", $"- id: 7\n  strValue: {written}"), (GameData.ConstantsFile, "odd: [1, 3]"));
        Assert.Equal(value, data.Root.tGlobal.items[0].strValue);
    }

    [Fact]
    public void A_group_shares_its_columns_with_its_rows_and_its_folder_and_indexes_are_generated()
    {
        GameData data = Read(
            ("tables/tFurniture.yaml", "{ each: { lv: 1..top }, id: =furniture_id * 10 + lv, level: =lv, score: =row, let: { top: 2 } }"),
            ("tables/tFurniture/b.yaml", "- { furniture_id: 2, score: 50, let: { top: 1 } }"),
            ("tables/tFurniture/a.yaml", "{ furniture_id: 1, rows: [{}] }"));

        // The folder's files are read by name, a before b, whatever order they are given in.
        // Furniture 1 takes top 2 from the group and gets two rows; b.yaml sets its own top and
        // score, so it gets one row with 50. Elsewhere the score is the row number, from 0.
        Assert.Equal([(11u, 0u), (12u, 1u), (21u, 50u)], data.Root.tFurniture.items.Select(piece => (piece.id, piece.score)));
        Assert.Equal("""{"furniture_id":{"1":[11,12],"2":[21]},"level":{"1":[11,21],"2":[12]}}""", data.Root.tFurniture.Indexs);
        Assert.Equal("", data.Root.tItem.Indexs);
    }

    [Fact]
    public void A_row_counts_its_place_within_its_own_group_so_a_longer_group_moves_no_other_row()
    {
        // The place starts at 0 in each group while row counts on through the table, so a further
        // row in the first group would leave the id 20 as it is.
        GameData data = Read((
            "tables/tFurniture.yaml",
            "{ id: =10 * furniture_id + place, score: =row, rows: [{ furniture_id: 1, rows: [{}, {}, {}] }, { furniture_id: 2, rows: [{}] }] }"));

        Assert.Equal([(10u, 0u), (11u, 1u), (12u, 2u), (20u, 3u)], data.Root.tFurniture.items.Select(piece => (piece.id, piece.score)));
    }

    [Fact]
    public void A_text_in_a_row_keeps_its_id_when_it_is_reworded_or_moved()
    {
        GameData before = Read(("tables/tWay.yaml", "- { id: 4, describe: { en: Old, cn: 旧, tc: 舊 } }"));
        GameData after = Read(
            ("tables/tWay.yaml", "- id: 3\n- id: 4\n  describe: { en: New $(it), cn: 新$(it), tc: 新$(it) }"),
            (GameData.ConstantsFile, "it: { en: way, cn: 办法, tc: 辦法 }"));

        // The column holds the id of the text. Row 4 has moved from first to second place and its
        // words have changed, so the id can depend on neither.
        uint id = before.Root.tWay.items[0].describe;
        Assert.Equal(id, after.Root.tWay.items[1].describe);
        // The constant is filled in by language: the tc text takes the tc form of it.
        Assert.Equal("新辦法", after.Texts.All[id]["tc"].AsText());
    }

    [Fact]
    public void Task_kinds_that_differ_only_by_case_stay_apart()
    {
        // A lookup that ignored case would give both rows the same kind.
        GameData data = Read(("tables/tTask.yaml", "[{ id: 1, taskType: propertyLv }, { id: 2, taskType: PropertyLv }]"));
        Assert.Equal([TaskType.propertyLv, TaskType.PropertyLv], data.Root.tTask.items.Select(task => task.taskType));
    }

    /// <summary>
    /// Every mistake is on the second line, hence the 2. The id in =id + 1 is not yet known while
    /// it is being worked out, (1..2)(2) asks for a third entry of two, and the comma in Yes,
    /// please ends the value, so please is read as a key.
    /// </summary>
    [Theory]
    [InlineData("tables/tWay.yaml", "- id: 1\n- id: =2 - 1", "2: tWay has the id 1 twice")]
    [InlineData("tables/tWay.yaml", "- id: 1\n  colour: red", "2: tWay has no column 'colour'")]
    [InlineData("tables/tWay.yaml", "- icon: x\n  id: =id + 1", "2: unknown name 'id'")]
    [InlineData("tables/tWay.yaml", "- icon: x\n  id: =(1..2)(2)", "2: there is no entry 2")]
    [InlineData("tables/tWay.yaml", "- icon: x\n  id: =3 / 2", "2: '1.5' is not a number")]
    [InlineData("tables/tWay.yaml", "- id: 1\n  describe: { en: a, cn: b }", "2: 'tc' is missing")]
    [InlineData("texts/two.yaml", "\n19: { en: a, cn: b, tc: c }", "2: text 19 is already at texts/system.yaml:1")]
    [InlineData("texts/two.yaml", "\n20: { en: Yes, please, cn: b, tc: c }", "2: unknown key 'please'")]
    public void A_mistake_names_its_file_and_line(string file, string text, string problem) =>
        Assert.StartsWith($"{file}:{problem}", Assert.Throws<ContentException>(() => Read((file, text))).Message);

    [Fact]
    public void A_file_that_cannot_be_parsed_ahead_is_met_by_the_reading_as_it_would_be_without()
    {
        // The list is never closed. ParseAhead may fail with any exception, but the reading after
        // it must still report the file by name.
        MemorySource source = Source(("tables/tWay.yaml", "- id: 1\n  icon: [x"), ("tables/tWay/more.yaml", "- id: 2"));
        Assert.ThrowsAny<Exception>(() => GameData.ParseAhead(source));
        Assert.StartsWith("tables/tWay.yaml:", Assert.Throws<ContentException>(() => new GameData(source)).Message);
    }

    private static GameData Read(params (string File, string Text)[] files) => new(Source(files));

    private static MemorySource Source(params (string File, string Text)[] files)
    {
        (string File, string Text)[] empty =
        [
            (GameData.ConstantsFile, ""),
            (TextStore.SystemFile, "19: { en: OK, cn: 好, tc: 好 }"),
            .. new tTableRoot().Tables.Select(table => ($"tables/{table.RowType.Name}.yaml", "[]")),
        ];
        // The test's files come first and DistinctBy keeps the first of each name, so they replace
        // the empty ones.
        return new MemorySource([.. files.Concat(empty).DistinctBy(each => each.File)]);
    }
}
