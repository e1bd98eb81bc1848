namespace Brevane.Tests;

public sealed class BattleSceneTests : SceneTest
{
    static BattleCommondView Commands => BattleCommondView.Instance;

    // The first quest of the story, with the player's first party, played by hand or by itself.
    void OpenBattle(bool automatic = false)
    {
        Preferences.SetInt(PlayerPrefsConstants.BATTLE_AUTO_TYPE, (int)BattleAuto.ALL_SKILL);
        Preferences.SetInt(PlayerPrefsConstants.BATTLE_AUTO_START, automatic ? 1 : 0);
        ApiCommonDto.ChoosePlainBattle("100101");
        var battle = Sample<UserBattleDto.BattleInfo>(ApiConstants.API_USER_QUEST_START,
            (ApiConstants.QUEST_ID, "100101"), (ApiConstants.DECK_ID, "1"), (ApiConstants.FRIEND_USER_ID, "0"), (ApiConstants.UNIT_ID, "0"),
            (ApiConstants.TICKET_FLAG, "0"));
        battle.view_info.battleStatus = BattleStatus.BATTLE_START;
        ApiCommonDto.userBattleInfo = battle;
        Open(SceneName.SCENE_BATTLE);
        // The wave's banner plays out on the stepped clock; then the party waits for the first command.
        StepSeconds(4);
    }

    [Fact]
    public void The_battle_waits_for_the_first_command_and_pauses_on_the_status_of_the_party()
    {
        OpenBattle();
        ShootScene("battle");
        Commands.OnMenu();
        StepSeconds(0.5f);
        Commands.OnParamater();
        ShootScene("battle-status");
        Commands.OnRetire();
        ShootScene("battle-retire");
    }

    // The strongest shake moves the field's picture 100 units off its place: the sky between the wave counter and the
    // buttons at the top stays sky, with no bare band over it.
    [Fact]
    public void A_strong_shake_leaves_no_bare_edge_over_the_field()
    {
        OpenBattle();
        var sky = SKRect.Create(-120, Canvas.Height / 2 - 45, 420, 45);
        var calm = Pictures.DarkShare(Renderer.Capture(), sky);
        BattleShake.Instance.Play((int)ShakerSize.LARGE, 0.2f, true);
        var darkest = 0f;
        for (var frame = 0; frame < 12; frame++)
        {
            Step();
            darkest = Math.Max(darkest, Pictures.DarkShare(Renderer.Capture(), sky));
        }
        Assert.Equal(0, calm);
        Assert.True(darkest < 0.02f, $"A band of the sky went dark during the shake: {darkest:P0} of it.");
        StepSeconds(0.5f);
        Assert.False(BattleView.Instance._StillBg.IsShown);
    }

    // While the field's picture is opaque, its still copy shows only along the edges that a shake can bare, where the moved
    // picture leaves it in sight; while it fades, whole. Either way each frame of the strongest shake is the one that the
    // whole copy under the picture would give.
    [Theory]
    [InlineData(1f, "Edge")]
    [InlineData(0.6f, "Whole")]
    public void A_shake_shows_what_the_whole_still_copy_would(float alpha, string shown)
    {
        // What moved since the last capture is sampled in the first one after it, and copied to whole pixels in the next.
        static Texture Settled()
        {
            Renderer.Capture();
            return Renderer.Capture();
        }

        OpenBattle();
        var still = BattleView.Instance._StillBg;
        BattleView.Instance._CenterBg.Get<RawImage>().Alpha = alpha;
        BattleShake.Instance.Play((int)ShakerSize.LARGE, 0.2f, true);
        for (var frame = 0; frame < 12; frame++)
        {
            Step();
            Assert.All(still.Children.Where(part => part.IsActive), part => Assert.Equal(shown, part.Name));
            var drawn = Settled();
            var parts = still.Children.Select(part => (part, part.IsActive)).ToList();
            foreach (var part in still.Children)
                part.SetActive(part.Name == "Whole");
            var whole = Settled();
            foreach (var (part, active) in parts)
                part.SetActive(active);
            using var drawnPixels = drawn.Image.PeekPixels();
            using var wholePixels = whole.Image.PeekPixels();
            Assert.True(drawnPixels.GetPixelSpan().SequenceEqual(wholePixels.GetPixelSpan()), $"Frame {frame} of the shake differs from one with the whole copy.");
        }
    }

    // The strongest shake lifts the whole screen, panels and all, by up to 100 units; the reserve's panel waits in a row just
    // under the bottom edge, and stays out of sight all the same.
    [Fact]
    public void A_strong_shake_brings_only_the_fighting_units_panels_into_sight()
    {
        OpenBattle();
        var panels = Commands.UnitPanelGroup.Below<BattleUnitPanel>(includeHidden: true).ToList();
        var screen = SKRect.Create(-Canvas.Width / 2, -Canvas.Height / 2, Canvas.Width, Canvas.Height);
        Assert.Equal(5, BattleView.Instance._UnitGroupList.Count);
        BattleShake.Instance.Play((int)ShakerSize.LARGE, 0.2f, true);
        var inSight = new HashSet<BattleUnitPanel>();
        for (var frame = 0; frame < 12; frame++)
        {
            Step();
            inSight.UnionWith(panels.Where(panel => panel.Node.IsShown && OnCanvas(panel.Node).IntersectsWith(screen)));
        }
        Assert.Equal([0, 1, 2, 3], panels.Index().Where(slot => inSight.Contains(slot.Item)).Select(slot => slot.Index));
    }

    // The reserve's panel rises into the fallen unit's column while the fallen unit's panel sinks out of it, both in sight
    // on the way, and only the reserve's stays in sight.
    [Fact]
    public void A_reserve_panel_slides_into_the_column_of_the_unit_that_it_replaces()
    {
        OpenBattle();
        var units = BattleView.Instance.Units.ToList();
        var panels = Commands.UnitPanelGroup.Below<BattleUnitPanel>(includeHidden: true).ToList();
        var (fallen, reserve) = (panels[1].Node, panels[4].Node);
        var column = fallen.Position;
        var row = BattleConstants.UnitPanelPositionList[4].Y;
        BattleView.Instance.ChangeParty(units[1], units[4]);
        StepSeconds(0.15f);
        Assert.True(fallen.IsShown && reserve.IsShown, "Both panels are in sight as they pass each other.");
        Assert.Equal([column.X, column.X], new[] { fallen.Position.X, reserve.Position.X });
        Assert.All(new[] { fallen.Position.Y, reserve.Position.Y }, y => Assert.InRange(y, row + 1, column.Y - 1));
        StepSeconds(0.5f);
        Assert.Equal((column, true), (reserve.Position, reserve.IsShown));
        Assert.Equal((new Vector2(column.X, row), false), (fallen.Position, fallen.IsShown));
    }

    // The fallen unit leaves the field to the reserve that takes its place, and a continue brings the whole party back in
    // full colour, the replaced unit among them.
    [Fact]
    public void A_replaced_unit_fades_out_and_a_continue_brings_it_back()
    {
        OpenBattle();
        var units = BattleView.Instance.Units.ToList();
        static SkeletonPlayer Figure(BattleUnit unit) => unit._UnitImage.Get<SkeletonPlayer>()!;
        // Felled by a blow, which leaves its red on the figure.
        units[1]._UnitImage.Tint = new Color(1, 150 / 255f, 150 / 255f, 1);
        units[1].statusInfo.Hp = 0;
        units[1].DeadAction();
        BattleView.Instance.ChangeParty(units[1], units[4]);
        StepSeconds(1.5f);
        Assert.Equal((0f, 1f), (Figure(units[1]).Alpha, Figure(units[4]).Alpha));

        BattleView.Instance.ContinueComplete();
        StepUntil(() => Figure(units[1]).Alpha > 0);
        Assert.Equal((Color.White, Color.White), (Figure(units[1]).Color.WithAlpha(1), units[1]._UnitImage.Tint));
        StepSeconds(1.5f);
        Assert.All(units.Take(4), unit => Assert.Equal((Color.White, Color.White, 1f), (Figure(unit).Color, unit._UnitImage.Tint, Figure(unit).Alpha)));
    }

    // The panels sink before a continue and rise again, each into the place where it stood before the fall.
    [Fact]
    public void A_continue_brings_the_panels_back_where_they_stood()
    {
        OpenBattle();
        var units = BattleView.Instance.Units.ToList();
        List<Vector2> Places() => [.. units.Select(unit => unit.UnitPanel().WorldPosition)];
        var before = Places();
        foreach (var unit in units)
            unit.statusInfo.Hp = 0;
        BattleView.Instance.ContinueComplete();
        StepSeconds(1.5f);
        Assert.Equal(before, Places());
    }

    // Two hits of one size, each in two numbers, on one unit: its four numbers show at once, and none is drawn over another.
    [Fact]
    public void Equal_hits_show_their_numbers_apart()
    {
        OpenBattle();
        var unit = BattleView.Instance.Units.First();
        for (var hit = 0; hit < 2; hit++)
            unit.UpdateHp(-1456, (int)HpType.DAMAGE, 2, false, (int)AttributeType.FREE, 100);
        StepSeconds(0.3f);
        var numbers = unit.LabelParent.Below<BattleDamage>().Select(number => BattleDamage.Extent(number.Node.Position, number.DigitCount, number.Node.Scale.Y)).ToList();
        Assert.Equal(4, numbers.Count);
        for (var k = 0; k < numbers.Count; k++)
            Assert.DoesNotContain(numbers.Skip(k + 1), other => other.IntersectsWith(numbers[k]));
    }

    // The unit that stands highest takes two critical hits, each in two numbers: those that would fly under the keys along
    // the top stand lower instead, still apart from one another and over the panels.
    [Fact]
    public void Numbers_fly_no_higher_than_the_keys_along_the_top()
    {
        OpenBattle();
        var unit = BattleView.Instance.Units.MaxBy(unit => unit.LabelParent.WorldPosition.Y)!;
        for (var hit = 0; hit < 2; hit++)
            unit.UpdateHp(-1456, (int)HpType.DAMAGE, 2, true, (int)AttributeType.FREE, 100);
        StepSeconds(0.3f);
        var (ceiling, floor) = (OnCanvas(Commands.TopKeyRow).Top, OnCanvas(Commands.UnitPanelGroup.Children[0]).Bottom);
        var numbers = unit.LabelParent.Below<BattleDamage>().ToList();
        Assert.Equal(4, numbers.Count);
        // Numbers that stand one on another touch; a hundredth is rounding.
        var places = numbers.Select(number => SKRect.Inflate(BattleDamage.Extent(number.Node.Position, number.DigitCount, number.Node.Scale.Y), -0.01f, -0.01f)).ToList();
        for (var k = 0; k < numbers.Count; k++)
        {
            var drawn = BattleDamage.Extent(numbers[k].Node.WorldPosition, numbers[k].DigitCount, numbers[k].Node.Scale.Y);
            Assert.InRange(drawn.Bottom + numbers[k].Flight, floor, ceiling + 0.01f);
            Assert.DoesNotContain(places.Skip(k + 1), other => other.IntersectsWith(places[k]));
        }
    }

    // The dragon of the first chapter's boss quest, alone in its wave, waiting with the party for the first command.
    BattleMonster OpenBigBoss()
    {
        Preferences.SetInt(PlayerPrefsConstants.BATTLE_AUTO_START, 0);
        Arrange(player =>
        {
            foreach (var id in new[] { "100101", "100102", "100103" })
                player.MarkQuestCleared(id, DateTimeOffset.UnixEpoch);
        });
        ApiCommonDto.ChoosePlainBattle("100104");
        var battle = Sample<UserBattleDto.BattleInfo>(ApiConstants.API_USER_QUEST_START,
            (ApiConstants.QUEST_ID, "100104"), (ApiConstants.DECK_ID, "1"), (ApiConstants.FRIEND_USER_ID, "0"), (ApiConstants.UNIT_ID, "0"),
            (ApiConstants.TICKET_FLAG, "0"));
        battle.view_info.battleStatus = BattleStatus.BATTLE_START;
        battle.battle_wave_info = [battle.battle_wave_info[^1]];
        ApiCommonDto.userBattleInfo = battle;
        Open(SceneName.SCENE_BATTLE);
        StepUntil(() => BattleView.Existing is { } view && view.Monsters.Any(monster => monster._bigBossFlag), 60);
        // Its wave's banner plays out on the stepped clock.
        StepSeconds(4);
        return BattleView.Instance.Monsters.Single(monster => monster._bigBossFlag);
    }

    // Two blows of a skill on the big boss, as far apart as a figure deals them: the second number comes up as the first
    // tops its bounce, and neither is drawn over the other as both fly, measured on the figure that draws them. The pop
    // with which each comes up is left aside.
    [Fact]
    public void A_skills_second_number_on_the_big_boss_keeps_clear_of_the_first_as_both_fly()
    {
        var boss = OpenBigBoss();
        var unitId = BattleView.Instance.Units.First().statusInfo.unitId;
        void Blow() => boss.UpdateHp(unitId, (int)BattleAction.ACTIVE_SKILL, -351, (int)HpType.DAMAGE, 1, false, (int)AttributeType.FREE, 100);
        Blow();
        StepSeconds(0.15f);
        Blow();
        StepUntil(() => boss._MonsterBattle.Below<BattleDamage>().Count() == 2);
        var numbers = boss._MonsterBattle.Below<BattleDamage>().ToList();
        while (numbers.All(number => number.Node.IsAlive))
        {
            var (first, second) = (Drawn(numbers[0]), Drawn(numbers[1]));
            Assert.False(first.IntersectsWith(second), $"At {numbers[1].Age:0.00} s the second number, at {second}, is drawn over the first, at {first}.");
            Step();
        }
    }

    // Where a number stands now, as high as its figure's rise has taken it; outlines that only touch cover nothing.
    static SKRect Drawn(BattleDamage number)
    {
        var figure = DamageNumbers.Skeleton;
        var rise = Array.FindIndex(figure.Bones, bone => bone.Name == "rise");
        var risen = -figure.Animations.Single(animation => animation.Name == number.Kind).Timelines
            .Single(timeline => timeline.Of == Timeline.Property.Y && timeline.Target == rise).At(number.Age) * number.Node.Scale.Y;
        var extent = BattleDamage.Extent(number.Node.Position + new Vector2(0, risen), number.DigitCount, number.Node.Scale.Y);
        return SKRect.Inflate(extent, -0.5f, -0.5f);
    }

    // A word such as 攻撃DOWN is at most 260 wide and 70 high as it swells, and floats from 20 under its place to 70 over it.
    [Fact]
    public void The_words_over_the_fighting_units_keep_clear_of_the_reserves_plate()
    {
        OpenBattle();
        var plate = Game.Stage.Below<BattleReserves>().Single()._Plate;
        Assert.True(plate.IsShown, "The battle has no reserve waiting.");
        foreach (var unit in BattleView.Instance.Units.Where(unit => unit._isBattle))
        {
            BattleView.Instance.ShowLabel(unit.LabelParent, (int)EffectType.AtkDown);
            var place = unit.LabelParent.Below<BattleStateText>().Last().Node.WorldPosition;
            var swept = new SKRect(place.X - 130, place.Y - 20 - 35, place.X + 130, place.Y + 70 + 35);
            Assert.False(swept.IntersectsWith(OnCanvas(plate)), $"The words of {unit.Node.Name} float through {swept}, over the reserves' plate at {OnCanvas(plate)}.");
        }
    }

    [Fact]
    public void A_defeated_party_is_offered_a_continue()
    {
        OpenBattle();
        Game.Stage.Below<BattleContinueView>(includeHidden: true).Single().Init();
        ShootScene("battle-continue");
    }

    [Fact]
    public void A_won_battle_counts_its_clear_then_its_rewards()
    {
        OpenBattle(automatic: true);
        StepUntil(() => Scenes.Find<SystemPopup>() is not null, 240);
        var logs = Json.Write(BattleView.Instance._battleLogList);
        AnswerUnsent<UserQuestEndApi, UserBattleDto.BattleResultInfo>(Sample<UserBattleDto.BattleResultInfo>(ApiConstants.API_USER_QUEST_END,
            (ApiConstants.QUEST_ID, "100101"), (ApiConstants.RESULT_DATA, logs)));
        StepUntil(() => Scenes.Find<BattleResultView>() is not null, 30);
        ShootScene("battle-clear", settleSeconds: 3);
        Scenes.Find<BattleResultView>()!.OnNextResult();
        ShootScene("battle-rewards", settleSeconds: 2);
    }
}
