/*
 * Tests Player directly, without a server: AP, rank, currency, gear, decks and tallies. The time
 * is passed into the calls, so each test moves it by handing over a later moment instead of
 * waiting. Changes that are not allowed throw Refusal, and several tests go on with the same
 * player afterwards to show that the refusal took nothing.
 */
using System.Globalization;

namespace Brevane.Tests;

public class PlayerTests
{
    const string Akane = "1110010";

    // A Sunday evening.
    static readonly DateTimeOffset Now = new(2030, 6, 2, 23, 0, 0, TimeSpan.FromHours(9));

    /// <summary>
    /// The test framework makes a new instance of the class for each case, so no case sees
    /// another's player.
    /// </summary>
    readonly Player player = new() { UserId = "100001" };

    /// <summary>
    /// Spending 10 of 50 AP leaves 40, and one returns every 180 seconds, so the gauge is full
    /// after 1800. At 179 seconds, 1 is left until the next and 1621 until full. A time before the
    /// spending counts as no time passed.
    /// </summary>
    [Theory]
    [InlineData(-500, "40", "180", "1800")]
    [InlineData(0, "40", "180", "1800")]
    [InlineData(179, "40", "1", "1621")]
    [InlineData(180, "41", "180", "1620")]
    [InlineData(1799, "49", "1", "1")]
    [InlineData(1800, "50", "0", "0")]
    [InlineData(9_000_000, "50", "0", "0")]
    public void AP_refills_by_the_clock(int seconds, string ap, string untilNext, string untilFull)
    {
        player.AddUnit(Akane, Now);
        player.SpendAp(10, Now);

        var header = player.Header(Now.AddSeconds(seconds));

        Assert.Equal((ap, untilNext, untilFull), (header.stamina, header.stamina_time, header.stamina_full_time));
    }

    [Fact]
    public void A_units_defence_reads_as_a_figure_on_its_screens_and_as_the_divisor_in_battle()
    {
        var unit = player.AddUnit(Akane, Now);

        var (shown, fought) = (player.UnitInfo(unit).def, player.BattleInfo(unit).def);

        // The battle value is a decimal text and the screen shows it times 100, cut to a whole
        // number: "1.25" would read as 125.
        Assert.Equal((int)(decimal.Parse(fought, CultureInfo.InvariantCulture) * 100), int.Parse(shown, CultureInfo.InvariantCulture));
        Assert.InRange(int.Parse(shown, CultureInfo.InvariantCulture), 100, 200);
    }

    [Fact]
    public void Spending_AP_keeps_the_running_cycle()
    {
        // After 200 seconds there are 11 AP and 20 seconds of the next cycle have run. Spending
        // all 11 must leave 160 seconds to wait; a restarted cycle would give 180.
        player.SetAp(10, Now);
        var later = Now.AddSeconds(200);

        Assert.Throws<Refusal>(() => player.SpendAp(12, later));
        player.SpendAp(11, later);

        Assert.Equal((0, TimeSpan.FromSeconds(160)), (player.Ap(later), player.UntilNextAp(later)));
    }

    [Fact]
    public void Each_rank_gained_adds_a_gauge_of_AP_that_outlasts_the_clock()
    {
        player.SetAp(5, Now);

        // The first 31 points reach rank 2, the next 44 rank 3, and 7 remain. The ranks add 51 and
        // 52 AP to the 5 held, and the 108 must neither grow nor shrink within a day.
        player.GainRankExp(31 + 44 + 7, Now);

        Assert.Equal((3, 7, 5 + 51 + 52), (player.Rank, player.RankExp, player.Ap(Now.AddDays(1))));
    }

    [Fact]
    public void Free_core_is_spent_first_and_never_pays_a_paid_price()
    {
        (player.FreeCore, player.PaidCore) = (100, 50);

        Assert.Throws<Refusal>(() => player.Spend(Reward.PaidCore(51), "draw", Now));
        Assert.Throws<Refusal>(() => player.Spend(Reward.Core(151), "draw", Now));
        Assert.Throws<Refusal>(() => player.Spend(Reward.Core(-1), "draw", Now));
        // Takes all 100 free core and 20 of the paid. The ledger holds just these two entries, so
        // the refused attempts before it left no trace.
        player.Spend(Reward.Core(120), "draw", Now);

        Assert.Equal((0, 30), (player.FreeCore, player.PaidCore));
        Assert.Equal([(RewardKind.Core, -100), (RewardKind.PaidCore, -20)], player.Ledger.Select(entry => (entry.Currency, entry.Change)));
    }

    [Fact]
    public void A_new_unit_wears_its_own_weapon_and_duplicates_raise_the_limit_skill_and_bring_spare_ones()
    {
        // ToList makes the six draws happen once. Left lazy, each check below would draw again.
        // The sixth draw finds the limit skill at 5 and leaves it there.
        var draws = Enumerable.Range(0, 6).Select(_ => player.Grant(Reward.Set(Akane), "draw", Now)).ToList();

        Assert.Equal([true, false, false, false, false, false], draws.Select(draw => draw.IsNew));
        Assert.Equal([1, 2, 3, 4, 5, 5], draws.Select(draw => draw.LimitLevel));
        Assert.Equal((1, 6), (player.Units.Count, player.Gear.Count));
        var worn = player.GearOn(player.Units[0]).Single();
        Assert.Equal((World.Unit(Akane).OwnGear.Id, 1, player.Gear[0]), (worn.MasterId, worn.Slot, worn));
        Assert.All(player.Gear.Skip(1), gear => Assert.True(gear.IsSpare));
    }

    [Fact]
    public void What_exceeds_a_holding_limit_waits_in_the_present_box()
    {
        // With no room for gear, the unit waits together with its weapon. The boosters have room
        // for one of the two, yet the reward is not split and waits whole.
        player.MaxGear = 0;
        player.Items[ItemRoster.Booster] = World.ItemLimit - 1;
        Reward[] rewards = [Reward.Set(Akane), Reward.Item(ItemRoster.Booster, 2)];

        Assert.All(rewards, reward => Assert.True(player.Grant(reward, "quest", Now).WentToPresents));

        Assert.Equal(rewards, player.WaitingPresents.Select(present => present.Reward));
        Assert.Equal((0, World.ItemLimit - 1), (player.Units.Count, player.Items[ItemRoster.Booster]));
    }

    [Fact]
    public void Only_spare_gear_is_used_up()
    {
        var worn = player.GearOn(player.Recruit(Akane, Now)).Single();
        var (locked, spare) = (player.AddGear(worn.MasterId, Now), player.AddGear(worn.MasterId, Now));
        locked.IsLocked = true;

        // Every list starts with the spare gear, and the third names it twice. A refusal must
        // leave it in place, because the last Spend needs it.
        Assert.All([worn.Id, locked.Id, spare.Id, "999"], other => Assert.Throws<Refusal>(() => player.UseUp([spare.Id, other])));
        Assert.Throws<Refusal>(() => player.Spend(Reward.OfGear(worn.MasterId, 2), "shop", Now));
        player.Spend(Reward.OfGear(worn.MasterId), "shop", Now);

        Assert.Equal([worn, locked], player.Gear);
    }

    [Fact]
    public void Moved_gear_leaves_its_unit_and_displaces_what_was_in_the_slot()
    {
        var (giver, taker) = (player.Recruit(Akane, Now), player.Recruit("1220010", Now));
        var (moved, displaced) = (player.Gear[0], player.Gear[1]);
        player.SetDeck(2, [taker.Id, giver.Id]);

        player.Equip(taker, 1, moved);

        var deck = player.DeckList()[1];
        Assert.Equal([[moved.Id, "0", "0"], ["0", "0", "0"]], deck.unit_list.Select(unit => unit.weapon_list));
        // The total counts the moved weapon once and leaves out the displaced one, which no unit
        // wears any more.
        Assert.Equal($"{(giver.Stats + taker.Stats + moved.Stats).Total}", deck.total_param);
        Assert.Equal((0, ""), (displaced.WeaponInfo().deck_type_id, displaced.WeaponInfo().unit_id));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(1, Akane, Akane)]
    [InlineData(1, "1220010")]
    [InlineData(6, Akane)]
    public void Impossible_decks_are_refused(int deckId, params string[] members)
    {
        player.AddUnit(Akane, Now);

        Assert.Throws<Refusal>(() => player.SetDeck(deckId, members));
    }

    [Theory]
    [InlineData(0, 1, 3)]
    [InlineData(2, 0, 0)]
    public void Tallies_start_again_at_local_midnight_and_on_Monday(int hoursLater, int today, int thisWeek)
    {
        // Six days before this Sunday is Monday of the same week, so its two clears count towards
        // the week but not today. Two hours later it is Monday again, and only the total of 3
        // remains.
        player.Record(Deed.QuestClear, Now.AddDays(-6), times: 2);
        player.Record(Deed.QuestClear, Now);

        var tally = player.TallyOf(Deed.QuestClear, Now.AddHours(hoursLater));

        Assert.Equal((3, today, thisWeek), (tally.Total, tally.Today, tally.ThisWeek));
    }
}
