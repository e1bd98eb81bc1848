using System.Reflection;
using System.Text.RegularExpressions;

namespace Brevane.Tests;

/// <summary>
/// A test is named by the sentence that it checks, its words apart and in lower case, so that a list of results reads as
/// what the game does: <c>A_draw_costs_its_price_and_adds_the_unit</c>. Abbreviations and proper names keep their
/// capitals (<c>AP</c>, <c>HTTPS</c>, <c>Monday</c>); words run together as in a type's name do not read as a sentence.
/// </summary>
public sealed partial class TestNameTests
{
    [Theory]
    [InlineData("Quitting_keeps_every_value_exactly", true)]
    [InlineData("Magic", true)]
    [InlineData("AP_refills_by_the_clock", true)]
    [InlineData("Tallies_start_again_at_local_midnight_and_on_Monday", true)]
    [InlineData("A_body_of_405_bytes_follows_rfc5849", true)]
    [InlineData("QuittingKeepsEveryValueExactly", false)]
    [InlineData("Quitting_keepsEvery_value", false)]
    [InlineData("quitting_keeps_every_value", false)]
    [InlineData("Quitting__keeps_every_value", false)]
    [InlineData("Quitting_keeps_every_value_", false)]
    public void A_sentence_has_its_words_apart_and_a_capital_only_where_the_word_has_one(string name, bool isSentence) =>
        Assert.Equal(isSentence, IsSentence(name));

    [Fact]
    public void Every_test_is_named_as_a_sentence()
    {
        const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        var tests = typeof(TestNameTests).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(Declared))
            .Where(method => method.IsDefined(typeof(FactAttribute), inherit: true))
            .ToList();
        Assert.Contains(tests, method => method.Name == nameof(Every_test_is_named_as_a_sentence));

        var offenders = tests.Where(method => !IsSentence(method.Name)).Select(method => $"{method.DeclaringType!.Name}.{method.Name}").Order().ToList();
        Assert.True(offenders.Count == 0, $"{offenders.Count} tests to name as sentences: {string.Join(", ", offenders)}");
    }

    static bool IsSentence(string name) => Sentence().IsMatch(name);

    // The first word starts with a capital; every other word is in lower case, in capitals, or a capital and lower case.
    [GeneratedRegex(@"^(?:[A-Z][a-z0-9]*|[A-Z0-9]+)(?:_(?:[a-z0-9]+|[A-Z0-9]+|[A-Z][a-z0-9]+))*$")]
    private static partial Regex Sentence();
}
