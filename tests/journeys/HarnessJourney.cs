/*
 * Provokes the faults a journey must not overlook and asserts that Tap, WaitFor and Step
 * themselves throw. Other journeys can thus rely on these calls without checking for such faults
 * on their own.
 */
using Xunit.Sdk;
using static Brevane.Game.Kit;

namespace Brevane.Tests;

/// <summary>The harness itself: what must fail a journey does.</summary>
public sealed class HarnessJourney : Journey
{
    [Fact]
    public void A_covered_or_unbound_button_cannot_be_tapped()
    {
        var taps = 0;
        Primary("進む", () => taps++).Show();
        Secondary("待つ", null).At(0, -200).Show();
        Tap("進む");
        Assert.Equal(1, taps);

        var cover = Panel().Sized(600).Show(1);
        Assert.Contains("a tap to reach", Assert.ThrowsAny<XunitException>(() => Tap("進む")).Message);
        // The cover goes and a frame passes first, so the next tap fails for its missing action
        // and not for being covered.
        cover.Destroy();
        Step();
        Assert.Contains("does nothing", Assert.ThrowsAny<XunitException>(() => Tap("待つ")).Message);
        // The refused tap must not have run the action either.
        Assert.Equal(1, taps);
    }

    [Theory]
    [InlineData("歯車の試練を越えて空飛ぶ船へ", "needs")]
    [InlineData("\uE000", "lacks a glyph")]
    public void A_text_that_spills_or_lacks_a_glyph_fails_the_journey(string words, string complaint)
    {
        Label(words).Sized(120, 40).Show();
        Assert.Contains(complaint, Assert.ThrowsAny<XunitException>(() => WaitFor(words, 1)).Message);
    }

    [Fact]
    public void A_missing_resource_or_a_throwing_callback_fails_the_frame()
    {
        Assert.Null(Packaged.TryLoad<Sprite>("Nowhere/Nothing"));
        // TryLoad itself only returns null. The failure is kept and thrown by the next Step,
        // wrapped in an AggregateException.
        Assert.IsType<FileNotFoundException>(Assert.Single(Assert.Throws<AggregateException>(() => Step()).InnerExceptions));
        Time.After(0, () => throw new InvalidOperationException());
        Assert.IsType<InvalidOperationException>(Assert.Single(Assert.Throws<AggregateException>(() => Step(2)).InnerExceptions));
    }
}
