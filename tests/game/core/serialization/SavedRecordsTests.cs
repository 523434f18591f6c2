/*
 * Checks that records written by JsonExtensions.ToProtobuf come back with the same content, and
 * that members of released saves keep their numbers and types. The small contracts nested at the
 * end serve the hand-built cases, most of which go through Reload. The last two tests work by
 * reflection on the game's assembly: one fills its contract types through Sample and compares
 * descriptions, the other compares their members with a fixture file. The class keeps no state
 * between tests.
 */
using System.Collections;
using System.Reflection;
using ProtoBuf;
using static Wexo.Tests.SavedValues;

namespace Wexo.Tests;

public class SavedRecordsTests
{
    private static T Reload<T>(T record)
        where T : notnull => JsonExtensions.ToObjectProtoBuf<T>(JsonExtensions.ToProtobuf(record));

    [Fact]
    public void False_zero_and_empty_survive_whatever_the_constructor_sets()
    {
        // Each value here differs from what Eager's constructor sets. If the writer left out a
        // zero or an empty collection, the reader would keep the constructor's value, such as
        // count = 5, and the comparison would fail.
        Eager Blank() => new() { flag = false, count = 0, day = default, text = "", list = [], array = [], map = [], set = [] };
        var saved = new Holder { own = Blank(), listed = [Blank()], mapped = new() { [0] = Blank() } };

        var loaded = Reload(saved);

        // The same record is checked at the root, as a member, as a list element and as a map
        // value under key 0.
        Eager[] records = [Reload(Blank()), loaded.own, loaded.listed[0], loaded.mapped[0]];
        Assert.All(records, record => Assert.Equivalent(Blank(), record, strict: true));
    }

    /// <summary>
    /// A reader that appended to the constructor's collections would return two entries in listed,
    /// where one was written.
    /// </summary>
    [Fact]
    public void Collections_that_the_constructor_fills_are_not_doubled() =>
        Assert.Equivalent(new Holder(), Reload(new Holder()), strict: true);

    [Fact]
    public void A_map_keeps_insertion_order_after_a_removal_and_a_reload()
    {
        // Removing 9 leaves 2, 5, and the new key 0 goes to the end. A map that reused the freed
        // slot would list 0 first.
        var saved = new Eager { map = new() { [9] = 1, [2] = 1, [5] = 0 } };
        saved.map.Remove(9);
        saved.map[0] = 0;

        Assert.Equal([2, 5, 0], Reload(saved).map.Keys);
    }

    [Fact]
    public void Nested_collections_come_back_also_when_empty()
    {
        var saved = new Nested
        {
            lists = new() { [2] = [0, 4], [1] = [] },
            arrays = new() { [2] = [0, 4], [1] = [] },
            maps = new() { ["b"] = new() { [3] = "", [1] = "x" }, [""] = [] },
            days = new() { [DayOfWeek.Monday] = false, [DayOfWeek.Sunday] = true },
            pairs = [(0, 0), (1, 2)],
            places = [new(1.5f, -2), Vector2.Zero],
        };

        Assert.Equal(Describe(saved), Describe(Reload(saved)));
    }

    /// <summary>
    /// Accepts an exception of whatever type, as long as the refusal comes while writing, before
    /// there are bytes to store.
    /// </summary>
    [Fact]
    public void An_unordered_map_is_refused() => Assert.ThrowsAny<Exception>(() => JsonExtensions.ToProtobuf(new Unordered()));

    [Fact]
    public void A_derived_table_saves_its_own_members_under_their_numbers_and_no_inherited_one()
    {
        // Declared as BaseData on purpose: the writer has to go by the runtime type to find
        // OnlineTime.
        BaseData saved = new LifeCycleData { OnlineTime = 70, BossName = "Ada", BossId = 3 };

        var loaded = JsonExtensions.ToObjectProtoBuf<LifeCycleData>(JsonExtensions.ToProtobuf(saved));

        Assert.Equal((70, "", 0), (loaded.OnlineTime, loaded.BossName, loaded.BossId));
        // Hand-made bytes pin the number: 5 << 3 is the key of field 5 with wire type 0, a varint,
        // and 70 fits in one byte.
        Assert.Equal(70, JsonExtensions.ToObjectProtoBuf<LifeCycleData>([5 << 3, 70]).OnlineTime);
    }

    [GameFact]
    public void Every_saved_record_of_the_game_reads_back_as_it_was_written()
    {
        var records = typeof(PlayerData).Assembly.GetTypes().Where(type => type.IsDefined(typeof(ProtoContractAttribute), false)).ToList();
        // A table type without its own ProtoContract attribute would otherwise be missing from the
        // list and go unchecked.
        Assert.All(PlayerData.TableTypes, table => Assert.Contains(table, records));
        Assert.All(records.Where(type => !type.IsAbstract), type =>
        {
            var saved = Sample(type, depth: 0);
            Assert.Equal(Describe(saved), Describe(JsonExtensions.ToObjectProtoBuf(JsonExtensions.ToProtobuf(saved), type)));
        });
    }

    /// <summary>A member that changes its number or type would silently lose, or take over, what players have saved.</summary>
    [Fact]
    public void Released_members_keep_their_numbers_and_types()
    {
        string[] released = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "fixtures", "saves", "members.txt"));
        var current =
            from record in typeof(PlayerData).Assembly.GetTypes()
            from member in SavedRecords.MembersOf(record)
            let type = member is FieldInfo field ? field.FieldType : ((PropertyInfo)member).PropertyType
            select $"{record.Name} {member.GetCustomAttribute<ProtoMemberAttribute>()!.Tag} {member.Name} {NameOf(type)}";

        // The difference is taken one way: a renamed, renumbered, retyped or removed member fails,
        // while a new one passes and is guarded only once it is listed in the fixture.
        Assert.Empty(released.Except(current));

        // Spells types out recursively, so a change inside a collection shows too: a list of int
        // arrays becomes List<Int32[]>.
        static string NameOf(Type type) => type switch
        {
            { IsArray: true } => $"{NameOf(type.GetElementType()!)}[]",
            { IsGenericType: true } => $"{type.Name.Split('`')[0]}<{string.Join(",", type.GenericTypeArguments.Select(NameOf))}>",
            _ => type.Name,
        };
    }

    private static object Sample(Type type, int depth)
    {
        // Bounds the recursion for records that contain their own type. From this depth on, an
        // object stays as its constructor left it.
        const int Deepest = 6;
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsEnum) return Enum.ToObject(type, 1);
        if (type == typeof(DateTime)) return new DateTime(2027, 1, 4);
        // 7 becomes "7" for a string and true for a bool, so the value differs from the type's
        // default.
        if (type.IsPrimitive || type == typeof(string)) return Convert.ChangeType(7, type);
        if (type.IsArray)
        {
            var array = Array.CreateInstanceFromArrayType(type, 1);
            array.SetValue(Sample(type.GetElementType()!, depth + 1), 0);
            return array;
        }

        var sample = Activator.CreateInstance(type, nonPublic: true)!;
        if (depth >= Deepest) return sample;

        object Part(Type part) => Sample(part, depth + 1);
        var parts = type.GenericTypeArguments;
        // Takes the type arguments as the parameters of Add: a List<int> receives 7, a map from
        // int to string receives 7 and "7". A collection type whose Add differs from this would
        // fail here.
        if (sample is IEnumerable) type.GetMethod("Add", parts)!.Invoke(sample, [.. parts.Select(Part)]);
        foreach (var member in SavedRecords.MembersOf(type))
        {
            // Replaces what the constructor set; a property without a setter keeps its value.
            if (member is FieldInfo field) field.SetValue(sample, Part(field.FieldType));
            else if (member is PropertyInfo { CanWrite: true } property) property.SetValue(sample, Part(property.PropertyType));
        }

        return sample;
    }

    /// <summary>
    /// Keep each initial value different from its type's default, and give a new member a line in
    /// Blank, or the zero test proves nothing for it.
    /// </summary>
    [ProtoContract]
    public sealed class Eager
    {
        [ProtoMember(1)] public bool flag = true;
        [ProtoMember(2)] public int count = 5;
        [ProtoMember(3)] public DayOfWeek day = DayOfWeek.Friday;
        [ProtoMember(4)] public string text = "start";
        [ProtoMember(5)] public List<int> list = [1];
        [ProtoMember(6)] public int[] array = [1, 0];
        [ProtoMember(7)] public OrderedDictionary<int, int> map = new() { [1] = 1 };
        [ProtoMember(8)] public HashSet<uint> set = [1];
    }

    [ProtoContract]
    public sealed class Holder
    {
        [ProtoMember(1)] public Eager own = new();
        [ProtoMember(2)] public List<Eager> listed = [new()];
        [ProtoMember(3)] public OrderedDictionary<int, Eager> mapped = new() { [4] = new() };
    }

    [ProtoContract]
    public sealed class Nested
    {
        [ProtoMember(1)] public OrderedDictionary<uint, List<int>> lists = [];
        [ProtoMember(2)] public OrderedDictionary<uint, int[]> arrays = [];
        [ProtoMember(3)] public OrderedDictionary<string, OrderedDictionary<int, string>> maps = [];
        [ProtoMember(4)] public OrderedDictionary<DayOfWeek, bool> days = [];
        [ProtoMember(5)] public List<(int, long)> pairs = [];
        [ProtoMember(6)] public List<Vector2> places = [];
    }

    [ProtoContract]
    public sealed class Unordered
    {
        [ProtoMember(1)] public Dictionary<int, int> map = [];
    }
}
