/*
 * Tests how Json maps text to public fields and back: what is written and in which order, what is
 * tolerated in reading and what is refused. Sample has a field for each case, with a default of 1
 * for count that shows whether a key was applied.
 */
namespace Brevane.Tests;

public class JsonTests
{
    public class Sample
    {
        public string? name;
        public int count = 1;
        public DayOfWeek day;
        public List<string>? tags;
        public Dictionary<string, bool>? flags;
    }

    [Fact]
    public void Writes_fields_and_maps_in_order_without_nulls()
    {
        var sample = new Sample { day = DayOfWeek.Tuesday, tags = [], flags = new() { ["歯車"] = true, ["a"] = false } };

        // The null name is left out while the empty list is written, and the enum goes out as its
        // number.
        Assert.Equal("""{"count":1,"day":2,"tags":[],"flags":{"歯車":true,"a":false}}""", Json.Write(sample));
        Assert.Equal(["歯車", "a"], Json.Read<Sample>(Json.Write(sample)).flags!.Keys);
    }

    public class Reward : Sample
    {
        public int amount = 3;
    }

    [Fact]
    public void Inherited_fields_come_first() =>
        Assert.Equal("""{"count":1,"day":0,"amount":3}""", Json.Write(new Reward()));

    [Fact]
    public void Absent_keys_keep_their_defaults_and_unknown_keys_are_ignored()
    {
        // "Count" differs from the field count by its capital, so it is an unknown key and the
        // default stays.
        var sample = Json.Read<Sample>("""{"name":"","Count":5,"other":{"a":[1]}}""");

        Assert.Equal(("", 1, null), (sample.name, sample.count, sample.tags));
    }

    [Fact]
    public void Numbers_are_read_quoted_or_not()
    {
        var sample = Json.Read<Sample>("""{"name":12345678901,"count":"-7"}""");

        Assert.Equal(("12345678901", -7), (sample.name, sample.count));
    }

    /// <summary>
    /// Among these are an array where an object belongs, half of a surrogate pair, and a number
    /// above the int limit of 2,147,483,647.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("<html>")]
    [InlineData("[]")]
    [InlineData("""{"name":"cut""")]
    [InlineData("""{"name":{}}""")]
    [InlineData("""{"name":"\ud800"}""")]
    [InlineData("""{"count":"many"}""")]
    [InlineData("""{"count":"99999999999"}""")]
    public void Unreadable_text_is_refused(string? text) => Assert.False(Json.TryRead<Sample>(text, out _));

    [Fact]
    public void Importers_for_one_type_add_up()
    {
        var mapper = new JsonMapper()
            .RegisterImporter<int, string>(number => $"#{number}")
            .RegisterImporter<bool, string>(truth => truth.ToString());

        // Each importer is chosen by the kind of the value read; the second one registered for
        // string does not replace the first.
        Assert.Equal(["#3", "True", "plain"], mapper.Read<Sample>("""{"tags":[3,true,"plain"]}""").tags!);
    }
}
