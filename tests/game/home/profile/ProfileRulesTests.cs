/*
 * Checks the profile page's name rule and its core balance text.
 */
namespace Brevane.Tests;

public sealed class ProfileViewRulesTests
{
    /// <summary>
    /// The fourth name has 13 characters and is refused. The last passes because its leading space
    /// counts as one of its two characters, so nothing is trimmed.
    /// </summary>
    [Theory]
    [InlineData("あ", false)]
    [InlineData("そら", true)]
    [InlineData("歯車の空渡り団長ソラ12", true)]
    [InlineData("歯車の空渡り団長ソラ123", false)]
    [InlineData(" そ", true)]
    public void A_name_is_sent_from_two_to_twelve_characters_as_typed(string name, bool isAllowed) =>
        Assert.Equal(isAllowed, ProfileView.IsNameAllowed(name));

    [Fact]
    public void The_core_total_is_the_sum_of_the_free_and_the_paid()
    {
        var text = ProfileView.CoreDescription("120", "30");
        Assert.StartsWith("<color=#FF9A00>無償：120</color>\n<color=#FF9A00>有償：30</color>\n合計：150\n", text);
    }
}
