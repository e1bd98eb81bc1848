namespace Brevane.Tests;

public sealed class BattleFeedbackTests
{
    [Theory]
    [InlineData(HpType.DAMAGE, false, 100, "normal")]
    [InlineData(HpType.DAMAGE, false, 150, "weak")]
    [InlineData(HpType.DAMAGE, false, 101, "weak")]
    [InlineData(HpType.DAMAGE, false, 50, "resist")]
    [InlineData(HpType.DAMAGE, true, 50, "critical")]
    [InlineData(HpType.SLIP_DAMAGE, false, 100, "normal")]
    [InlineData(HpType.RECOVERY, true, 150, "heal")]
    public void A_number_flies_as_a_heal_a_critical_a_weak_hit_a_plain_one_or_a_resisted_one(HpType hpType, bool critical, int rate, string kind) =>
        Assert.Equal(kind, BattleDamage.DisplayKind((int)hpType, critical, rate));

    [Fact]
    public void Digits_fill_the_slots_from_the_left_and_stop_at_seven()
    {
        // Slots without a digit are cleared.
        Assert.Equal("damage_1 damage_2 damage_3 damage_4   ", string.Join(" ", BattleDamage.Digits(1234)));
        Assert.Equal("damage_1 damage_2 damage_3 damage_4 damage_5 damage_6 damage_7", string.Join(" ", BattleDamage.Digits(123456789)));
        Assert.Equal("damage_0      ", string.Join(" ", BattleDamage.Digits(0)));
    }

    // Three-digit numbers at scale 1, 144 units wide and 72 high about their places, y up.
    [Theory]
    [InlineData(0, 0, new float[0], 0)]
    [InlineData(0, 0, new float[] { 300, 0 }, 0)]
    [InlineData(0, 0, new float[] { 0, 0 }, 72)]
    [InlineData(40, 30, new float[] { 0, 0 }, 42)]
    [InlineData(0, 0, new float[] { 100, 40, -60, 120 }, 192)]
    [InlineData(0, 0, new float[] { 0, -100 }, 0)]
    public void A_number_rises_clear_of_the_numbers_still_showing_beside_its_actor(float x, float y, float[] shown, float lift)
    {
        var others = shown.Chunk(2).Select(place => BattleDamage.Extent(new(place[0], place[1]), 3, 1)).ToList();
        Assert.Equal(lift, BattleDamage.Lift(BattleDamage.Extent(new(x, y), 3, 1), others), 3);
    }

    // The same number at (0, 0), whose box may reach no higher than the ceiling nor lower than the floor: it comes down to
    // the ceiling and under those that it would cover, and stops at the floor, where the ceiling wins.
    [Theory]
    [InlineData(new float[0], 100, -500, 0)]
    [InlineData(new float[0], 20, -500, -16)]
    [InlineData(new float[0], -20, -500, -56)]
    [InlineData(new float[] { 0, 0 }, 200, -500, 72)]
    [InlineData(new float[] { 0, 0 }, 100, -500, -72)]
    [InlineData(new float[] { 0, 0, 0, -60 }, 100, -500, -132)]
    [InlineData(new float[] { 0, 0, 0, -60 }, 100, -120, -84)]
    [InlineData(new float[0], -20, 0, -56)]
    public void A_number_stays_under_the_ceiling_and_sinks_past_the_numbers_that_it_would_cover(float[] shown, float ceiling, float floor, float lift)
    {
        var others = shown.Chunk(2).Select(place => BattleDamage.Extent(new(place[0], place[1]), 3, 1)).ToList();
        Assert.Equal(lift, BattleDamage.Lift(BattleDamage.Extent(Vector2.Zero, 3, 1), others, ceiling, floor), 3);
    }

    // The same number at (0, 0) beside one at (0, 0) that flies from 20 under its place to 44 over it while the new one
    // shows: it rises clear of that flight where the ceiling lets it; else, where it would stand on the other's place, it
    // sinks clear of the flight unless that takes it under the floor; one that sinks past the place alone stays there.
    [Theory]
    [InlineData(500, -500, 116)]
    [InlineData(120, -500, -92)]
    [InlineData(120, -100, 72)]
    [InlineData(60, -500, -72)]
    public void A_number_keeps_clear_of_another_as_both_fly_where_there_is_room(float ceiling, float floor, float lift)
    {
        var place = BattleDamage.Extent(Vector2.Zero, 3, 1);
        var flight = new SKRect(place.Left, place.Top - 20, place.Right, place.Bottom + 44);
        Assert.Equal(lift, BattleDamage.Lift(place, [place], [flight], ceiling, floor), 3);
    }

    [Theory]
    [InlineData(ShakerSize.SMALL, true, 15, 20, false)]
    [InlineData(ShakerSize.MIDDLE, false, 30, 50, false)]
    [InlineData(ShakerSize.LARGE, true, 45, 100, true)]
    [InlineData(ShakerSize.SPECIAL, true, 15, 30, false)]
    [InlineData(ShakerSize.SPECIAL, false, 45, 100, true)]
    [InlineData((ShakerSize)5, false, 0, 0, false)]
    public void A_shake_strays_by_its_size_and_only_the_strong_ones_move_the_screen_frame(ShakerSize size, bool first, float x, float y, bool hud)
    {
        var extent = BattleShake.Extent((int)size, first);
        Assert.Equal((x, y), (extent.X, extent.Y));
        Assert.Equal(hud, BattleShake.ShakesHud((int)size, first));
    }

    [Theory]
    [InlineData(1000, 301, 1, 1, 1)]
    [InlineData(1000, 300, 1, 35 / 255f, 35 / 255f)]
    [InlineData(1000, 101, 1, 35 / 255f, 35 / 255f)]
    [InlineData(1000, 100, 1, 150 / 255f, 35 / 255f)]
    [InlineData(1000, 0, 165 / 255f, 165 / 255f, 165 / 255f)]
    public void The_hp_number_turns_red_then_orange_then_grey(int maxHp, int hp, float r, float g, float b) =>
        Assert.Equal(new Color(r, g, b), BattleUnitPanel.HpColor(maxHp, hp));

    [Theory]
    [InlineData(800, 125, "15", "6")]
    [InlineData(800, 800, "100", "0")]
    [InlineData(800, 0, "0", "0")]
    [InlineData(1000, 999, "99", "9")]
    public void The_limit_gauge_shows_its_share_with_one_decimal_whatever_the_culture(int maxSp, int sp, string whole, string tenth)
    {
        using var culture = new DecimalComma();
        Assert.Equal((whole, tenth), BattleUnitPanel.LimitPercent(maxSp, sp));
    }
}
