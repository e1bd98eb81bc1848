namespace Brevane.Tests;

/// <summary>How a battle looks between the taps: its banners, the boss's arrival and the enemies as they act.</summary>
public sealed class BattleLookJourney : Journey
{
    static bool AttackReady => BattleCommondView.Existing is { } bar && bar.AttackButton.Get<Button>().Enabled;

    void EnterBattle(string questId, BattleAuto mode = BattleAuto.OFF, Action<Player>? arrange = null)
    {
        Preferences.SetInt(PlayerPrefsConstants.BATTLE_AUTO_TYPE, (int)mode);
        Preferences.SetInt(PlayerPrefsConstants.BATTLE_AUTO_START, mode == BattleAuto.OFF ? 0 : 1);
        Enter(SceneName.SCENE_BATTLE, arrange, () => ApiCommonDto.ChoosePlainBattle(questId));
    }

    static void OpenChapterOne(Player player)
    {
        foreach (var quest in new[] { "100101", "100102", "100103", "100104" })
            player.MarkQuestCleared(quest, DateTimeOffset.UnixEpoch);
    }

    /// <summary>The enemy whose action has begun and not yet handed on; null between enemies' actions.</summary>
    static BattleMonster? ActingEnemy() => BattleView.Existing is { _actionNo: > 0 } battle && battle._actionNo <= battle._activeOrderList.Count
        && battle._activeOrderList[battle._actionNo - 1] is { unitType: (int)UnitType.MONSTER } entry
            ? entry.gameObj.Get<BattleMonster>()
            : null;

    [Fact]
    public void An_enemy_blinks_dark_twice_as_it_is_about_to_act_and_comes_back_as_it_was()
    {
        // The bats of the dragon's quest outlast a turn.
        EnterBattle("100104", arrange: OpenChapterOne);
        StepUntil(() => AttackReady, 60);
        var still = Renderer.Capture();
        var resting = Shown<BattleMonster>().ToDictionary(monster => monster, monster => OnCanvas(monster._MonsterImage));
        Tap("BattleButton");
        StepUntil(() => ActingEnemy() != null, 60);
        var box = resting[ActingEnemy()!];
        var darkAtRest = Pictures.DarkShare(still, box);
        var darkFrames = new List<bool>();
        for (var frame = 0; frame < Time.FrameRate / 3; frame++)
        {
            var picture = Renderer.Capture();
            darkFrames.Add(Pictures.DarkShare(picture, box) > darkAtRest + 0.2f);
            if (frame == 1)
                Screens.Save("battle/enemy_acts", picture);
            Step();
        }
        // Dark, light, dark, light: two blinks that start the action.
        var blinks = darkFrames.Zip(darkFrames.Skip(1)).Count(pair => pair is (true, false));
        Assert.True(blinks == 2, $"The acting enemy blinked dark {blinks} times: {string.Join("", darkFrames.Select(dark => dark ? '#' : '.'))}.");
    }

    [Theory]
    [InlineData("100101", 0, BattleView.LastWaveCaption)]
    [InlineData("100103", 2, BattleView.BossWarning)]
    public void The_last_wave_opens_with_its_last_enemy_and_only_a_boss_is_a_warning(string quest, int lastWave, string caption)
    {
        EnterBattle(quest, BattleAuto.ALL_SKILL, OpenChapterOne);
        StepUntil(() => BattleView.Instance._BossAppear is { IsShown: true }, 600);
        Assert.Equal(lastWave, BattleView.Instance._battleStep);
        Assert.True(Sees(caption) && !Sees(caption == BattleView.BossWarning ? BattleView.LastWaveCaption : BattleView.BossWarning));
        Shoot($"battle/appearance_{quest}", 0.5f);
        // The enemy's picture and the caption stand over the unit panels and the badges above them, not across them.
        var badges = BattleCommondView.Instance.UnitPanelGroup.Children.Where(panel => panel.IsShown && panel.Name == "BattleUnitPanel")
            .Max(panel => panel.WorldPosition.Y + BattleUnitPanel.BadgesReach);
        var appear = BattleView.Instance._BossAppear!;
        var (picture, words) = (OnCanvas(BattleView.Instance._AppearImage), ScreenChecks.InkOf(appear.Below<Text>().Single()));
        Assert.True(picture.Top >= badges - 0.5f && words.Top >= badges, $"The picture at {picture} or the caption at {words} reaches down over the panels' badges at {badges}.");
        // The wave's banner and its start text come in sight, not behind the enemy's picture.
        StepUntil(() => BattleView.Instance._StartText.IsShown, 10);
        Assert.False(BattleView.Instance._BossAppear is { IsShown: true }, "The wave's banner plays behind the appearance.");
    }

    [Theory]
    [InlineData("100101", false)]
    [InlineData("100104", false)]
    [InlineData("100105", false)]
    [InlineData("100104", true)]
    public void The_enemies_stand_clear_of_the_unit_panels_and_the_target_ring_lies_about_the_chosen_ones_feet(string quest, bool boss)
    {
        // A party grown for the boss beats the waves before it with a plain attack each turn.
        EnterBattle(quest, arrange: player =>
        {
            OpenChapterOne(player);
            foreach (var unit in boss ? player.Deck(1) : [])
                unit.GainExp(1_000_000);
        });
        StepUntil(() => AttackReady, 60);
        while (boss && !BattleView.Instance.Monsters.Any(monster => monster._bigBossFlag))
        {
            Tap("BattleButton");
            StepUntil(() => AttackReady, 120);
        }
        var view = BattleView.Instance;
        var panelsTop = BattleCommondView.Instance.UnitPanelGroup.Children.Where(panel => panel.IsShown && panel.Name == "BattleUnitPanel")
            .Max(panel => OnCanvas(panel).Bottom);
        var bars = new[] { view._TopGroup, view._TopHpGroup }.Where(bar => bar.IsShown).Select(OnCanvas).ToList();
        Assert.NotEmpty(bars);
        foreach (var foe in Shown<BattleMonster>().ToList())
        {
            // The canvas is y up: a rectangle's top is its lower edge.
            var picture = OnCanvas(foe._MonsterImage);
            var painted = Painted(foe._MonsterImage, picture);
            // Where the whole box fits between the panels and the bar it stands clear of both. A taller one keeps its feet, 0.9 of
            // its half height below its middle, and its paint at most a few units from the panels' and the bar's edges.
            var barBottom = bars.Min(bar => bar.Top);
            var tall = barBottom - panelsTop < picture.Height;
            var (under, over) = tall ? (panelsTop - (picture.MidY - picture.Height / 2 * 0.9f), painted.Bottom - barBottom) : (panelsTop - picture.Top, painted.Bottom - barBottom);
            Assert.True(tall ? under < 8 && over < 8 : under < 0 && over <= 0,
                $"The picture of {foe.Node.Name} at {picture}, painted up to {painted.Bottom}, reaches behind the panels at {panelsTop} or under the bar at {barBottom}.");
            // Its HP gauge floats above its paint or, where the paint reaches the bar, beside it: never on the enemy's head.
            if (foe._MonsterStatus.IsShown)
            {
                var gauge = OnCanvas(foe._HpView.Parent!);
                Assert.True(gauge.Top >= painted.Bottom - 1 || gauge.Left >= painted.Right - 1,
                    $"The HP gauge of {foe.Node.Name} at {gauge} lies on its paint at {painted}.");
            }
            // Its effects land on the picture, not on its place below it.
            Assert.True(Vector2.Distance(foe._MonsterImage.WorldPosition, foe.MonsterEffect().WorldPosition) < 0.5f,
                $"The effects of {foe.Node.Name} land at {foe.MonsterEffect().WorldPosition}, off its picture at {foe._MonsterImage.WorldPosition}.");
            Tap(foe.Node);
            StepSeconds(0.3f);
            // The ring lies on the ground about the feet, near the picture's lower edge, in sight and behind the picture.
            var ring = OnCanvas(foe._TargetCircle);
            Assert.True(foe._TargetCircle.IsShown && ring.MidY - ring.Height * HudArt.TargetRingReach > panelsTop, $"The target ring at {ring} is hidden or behind the panels at {panelsTop}.");
            Assert.InRange(ring.MidY, picture.Top, picture.Top + picture.Height / 6);
            Assert.True(foe._TargetCircle.SiblingIndex < foe._MonsterImage.Parent!.SiblingIndex, "The target ring is drawn over the enemy.");
        }
        Shoot($"battle/target_{quest}{(boss ? "_boss" : "")}", 0.3f);

        // A large enemy is chosen wherever its picture is tapped, also where that reaches past its box.
        foreach (var foe in Shown<BattleMonster>().ToList())
        {
            var picture = OnCanvas(foe._MonsterImage);
            var reach = new Vector2(picture.Left + picture.Width * 0.06f, picture.MidY);
            if (OnCanvas(foe.Node).Contains(reach.X, reach.Y))
                continue;
            foe.OnTargetRelease();
            TapAt(reach);
            Assert.True(foe._TargetCircle.IsShown, $"A tap at {reach} on the picture of {foe.Node.Name} at {picture} did not choose it.");
        }
    }

    [Fact]
    public void The_party_fades_in_whole()
    {
        EnterBattle("100101");
        // Half faded in, a figure shows none of the pieces that it covers: it fades as one picture, as an enemy does.
        StepUntil(() => Shown<BattleUnit>().Any(unit => Figure(unit).Color.A is > 0.3f and < 0.7f), 60);
        Assert.All(Shown<BattleUnit>().Select(Figure).Where(figure => figure.Color.A is > 0 and < 1),
            figure => Assert.True(figure.FadesWhole, $"{figure.Node.Path} fades in piece by piece."));
    }

    [Fact]
    public void A_figure_enemy_is_chosen_wherever_its_figure_is_tapped_also_above_its_box()
    {
        EnterBattle("100103", BattleAuto.ALL_SKILL, OpenChapterOne);
        StepUntil(() => BattleView.Instance._BossAppear is { IsShown: true }, 600);
        BattleMonster? found = null;
        StepUntil(() => (found = Shown<BattleMonster>().SingleOrDefault(monster => monster._UnitImage != null)) is { } boss && CanTap(boss.Node), 60);
        var boss = found!;
        // The soldier's hat, some way below the top of its paint: the paint is what the figure adds to the frame.
        var figure = boss._UnitImage!.Get<SkeletonPlayer>()!;
        var (hidden, shown) = (Drawn(figure, 0), Drawn(figure, 1));
        bool Paint(int x, int y) => Apart(hidden.GetPixel(x, y), shown.GetPixel(x, y)) > 40;
        var top = Enumerable.Range(0, shown.Height).First(y => Enumerable.Range(0, shown.Width).Any(x => Paint(x, y))) + 12;
        var across = Enumerable.Range(0, shown.Width).Where(x => Paint(x, top)).ToList();
        var scale = shown.Width / Canvas.Width;
        var hat = new Vector2((across[across.Count / 2] + 0.5f) / scale - Canvas.Width / 2, Canvas.Height / 2 - (top + 0.5f) / scale);
        Assert.False(OnCanvas(boss.Node).Contains(hat.X, hat.Y), $"The hat at {hat} lies in the box at {OnCanvas(boss.Node)}.");

        boss.OnTargetRelease();
        TapAt(hat);
        Assert.True(boss._TargetCircle.IsShown, $"A tap at {hat} on the hat of {boss.Node.Name}, above its box at {OnCanvas(boss.Node)}, did not choose it.");
    }

    /// <summary>The frame drawn with the figure at a strength, its colour restored after.</summary>
    static SKBitmap Drawn(SkeletonPlayer figure, float alpha)
    {
        var color = figure.Color;
        figure.Color = color.WithAlpha(alpha);
        var drawn = SKBitmap.FromImage(Renderer.Capture().Image);
        figure.Color = color;
        return drawn;
    }

    static int Apart(SKColor a, SKColor b) => Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));

    static SkeletonPlayer Figure(BattleUnit unit) => unit._UnitImage.Get<SkeletonPlayer>()!;

    /// <summary>The rows of a picture that hold paint, on the canvas, y up.</summary>
    static SKRect Painted(Node image, SKRect box)
    {
        if (image.TryGet<RawImage>()?.Texture is not { } texture)
            return box;
        using var bitmap = SKBitmap.FromImage(texture.Image);
        var rows = Enumerable.Range(0, bitmap.Height).Where(y => Enumerable.Range(0, bitmap.Width).Any(x => bitmap.GetPixel(x, y).Alpha > 16)).ToList();
        var scale = box.Height / bitmap.Height;
        return new(box.Left, box.Bottom - (rows[^1] + 1) * scale, box.Right, box.Bottom - rows[0] * scale);
    }
}
