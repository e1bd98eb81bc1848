using static Brevane.Game.SceneName;

namespace Brevane.Tests;

public sealed class BattleViewTutorialJourney : Journey
{
    static bool ResultsOpen => BattleResultView.Existing is { } result && result.Node.IsShown;

    /// <summary>Follows the overlay, and shoots each pictured step the first time it shows.</summary>
    void FollowTheTutorial(string shots, params BattleTutorialStatus[] pictured)
    {
        var seen = new List<BattleTutorialStatus>();
        FollowTheBattleTutorial(step =>
        {
            if (!seen.Contains(step) && pictured.Contains(step))
                Shoot($"{shots}_{(int)step}", 0.6f);
            seen.Add(step);
            foreach (var circle in BattleTutorialView.Instance.Node.Children.Where(node => node.IsShown && node.TryGet<SkeletonPlayer>() != null))
            {
                AssertHandOnScreen(circle, step);
                AssertCircleLit(circle, step);
                if (circle.Name == "AttributeForcus")
                {
                    AssertHandOffTheWheel(circle);
                    AssertRingWithinTheChart(circle);
                    AssertHandOutsideTheChart(circle);
                }
            }
        });
        Assert.Subset(seen.ToHashSet(), pictured.ToHashSet());
    }

    /// <summary>Two opposite corners of the hand beside a circle, where the circle stands at rest.</summary>
    static List<Vector2> HandCorners(Node circle)
    {
        var data = circle.Get<SkeletonPlayer>().Data!;
        var slot = data.Slots[data.FindSlot("finger")];
        var bone = data.Bones[slot.Bone];
        var box = slot.Attachments.Single(attachment => attachment.Name == slot.Shown).Picture.Box;
        // The figure is drawn y down from the circle's pivot.
        return [.. new[] { new Vector2(box.Left, box.Top), new Vector2(box.Right, box.Bottom) }
            .Select(corner => circle.ToWorld(new(bone.X + corner.X, -(bone.Y + corner.Y))))];
    }

    /// <summary>The hand of the ring about the chart of elements covers none of the wheel: its elements, nor the arrows between them.</summary>
    static void AssertHandOffTheWheel(Node circle)
    {
        // The elements stand about the wheel's middle, each 100 across, and the arrows run along their circle.
        var (middle, corners) = (circle.WorldPosition, HandCorners(circle));
        var hand = new SKRect(corners.Min(c => c.X), corners.Min(c => c.Y), corners.Max(c => c.X), corners.Max(c => c.Y));
        var nearest = new Vector2(Math.Clamp(middle.X, hand.Left, hand.Right), Math.Clamp(middle.Y, hand.Top, hand.Bottom));
        Assert.True(Vector2.Distance(nearest, middle) > 150, $"The hand over the chart reaches to {nearest}, over the arrows about {middle}.");
        foreach (var at in new[] { new Vector2(0, 1), new Vector2(1, 0), new Vector2(0, -1), new Vector2(-1, 0) }.Select(side => side * TutorialArt.WheelRadius))
            Assert.False(hand.IntersectsWith(SKRect.Create(middle.X + at.X - 50, middle.Y + at.Y - 50, 100, 100)), $"The hand at {hand} covers the element at {at}.");
    }

    /// <summary>
    /// At the widest of its pulse, the ring about the chart of elements stays inside the chart's frame and short of its hand's
    /// fingertip, where the hand bobs nearest.
    /// </summary>
    static void AssertRingWithinTheChart(Node circle)
    {
        var data = circle.Get<SkeletonPlayer>().Data!;
        var loop = data.FindAnimation("loop")!;
        float Extreme(string part, Timeline.Property of, Func<IEnumerable<float>, float> pick) =>
            pick(loop.Timelines.Single(line => line.Of == of && line.Target == data.Slots[data.FindSlot(part)].Bone).Keys.Select(key => key.Value));
        var ringSlot = data.Slots[data.FindSlot("ring")];
        var ring = ringSlot.Attachments.Single(attachment => attachment.Name == ringSlot.Shown).Picture;
        var widest = SeenReach(ring) * Extreme("ring", Timeline.Property.ScaleX, keys => keys.Max()) * circle.Scale.X;

        var (middle, plate) = (circle.WorldPosition, ChartPlate());
        Assert.True(plate.Contains(SKRect.Create(middle.X - widest, middle.Y - widest, 2 * widest, 2 * widest)),
            $"The ring about the chart swells to {widest} about {middle}, past the chart's frame {plate}.");

        var fingerSlot = data.Slots[data.FindSlot("finger")];
        var hand = fingerSlot.Attachments.Single(attachment => attachment.Name == fingerSlot.Shown).Picture.Box;
        var nearest = new Vector2(Extreme("finger", Timeline.Property.X, keys => keys.Min()), Extreme("finger", Timeline.Property.Y, keys => keys.Min()));
        var tip = new Vector2(nearest.X + hand.MidX, nearest.Y + hand.Top) * circle.Scale.X;
        Assert.True(tip.Length() > widest, $"The ring about the chart swells to {widest}, over its hand's fingertip {tip.Length()} from its middle.");
    }

    /// <summary>At rest, the fingertip of the hand about the chart of elements stands on the chart's frame or outside it, not on its plate.</summary>
    static void AssertHandOutsideTheChart(Node circle)
    {
        // The hand points up: its tip is the middle of the top of its box.
        var corners = HandCorners(circle);
        var tip = new Vector2((corners[0].X + corners[1].X) / 2, corners[0].Y);
        Assert.False(ChartPlate().Contains(tip.X, tip.Y), $"The hand's fingertip at {tip} rests inside the chart's frame {ChartPlate()}.");
    }

    /// <summary>The chart's plate inside the middle of its frame, which is drawn 4 in from its edge, 4 wide.</summary>
    static SKRect ChartPlate()
    {
        var chart = BattleTutorialView.Instance.Node.Find("AttributeImage")!;
        var half = TutorialArt.ElementChart.Size / 2 - new Vector2(6);
        return new SKRect(chart.WorldCenter.X - half.X, chart.WorldCenter.Y - half.Y, chart.WorldCenter.X + half.X, chart.WorldCenter.Y + half.Y);
    }

    /// <summary>How far right of its middle a round picture shows: its glow's faint edge, which vanishes against the chart, is left out.</summary>
    static float SeenReach(Cutout picture)
    {
        using var pixels = picture.Texture.Image.PeekPixels();
        var (row, middle) = (pixels.Height / 2, -picture.Left * pixels.Width / picture.Width);
        var last = Enumerable.Range(0, pixels.Width).Last(x => pixels.GetPixelColor(x, row).Alpha > 64);
        return (last + 1 - middle) * picture.Width / pixels.Width;
    }

    /// <summary>The hand beside a circle stays on the screen, also by the attack button and the gauge in the bottom right corner.</summary>
    static void AssertHandOnScreen(Node circle, BattleTutorialStatus step)
    {
        // The canvas is y up from its middle.
        var corners = HandCorners(circle).Select(world => new Vector2(world.X + Canvas.Width / 2, Canvas.Height / 2 - world.Y)).ToList();
        Assert.True(corners.All(corner => corner.X is >= 0 and <= Canvas.Width && corner.Y is >= 0 and <= Canvas.Height),
            $"The hand of {circle.Name} at {step} reaches off the screen, to {corners[0]} and {corners[1]}.");
    }

    /// <summary>Where the shade stays up after a picture, it clears about the circled control instead of dimming it.</summary>
    static void AssertCircleLit(Node circle, BattleTutorialStatus step)
    {
        var overlay = BattleTutorialView.Instance.Node;
        var shade = overlay.Find("TutorialColider")!;
        if (!shade.IsShown || overlay.Find("CommentFrame")!.IsShown)
            return;
        var spotlight = shade.Find("Spotlight")!;
        Assert.True(spotlight.IsShown, $"The shade dims the control circled at {step}.");
        Assert.Equal(0, shade.Get<Image>().Alpha);
        var light = spotlight.Get<Spotlight>();
        var middle = spotlight.ToWorld(light.Middle);
        Assert.True(Vector2.Distance(middle, circle.WorldPosition) < 1 && light.Radius > TutorialArt.RingRadius * circle.Scale.X,
            $"The shade clears about {middle} by {light.Radius} at {step}, not about the circle at {circle.WorldPosition}.");
    }

    // Each battle follows the story before it, reported as played.
    void EnterTutorialBattle(TutorialStatus storyBefore)
    {
        Enter(SCENE_OPENING, player => player.TutorialId = (int)storyBefore, choose: () => OpeningSceneManager._updateFlag = true);
        WaitForScene(SCENE_BATTLE, 60);
        Assert.True(ApiCommonDto.tutorialFlag);
    }

    [Fact]
    public void The_first_tutorial_battle_teaches_attack_elements_targets_and_skills()
    {
        EnterTutorialBattle(TutorialStatus.STORY_A);
        FollowTheTutorial("battle/tutorial_first", BattleTutorialStatus.FIRST_COMMENT, BattleTutorialStatus.SECOND_COMMENT,
            BattleTutorialStatus.TARGET_SELECT, BattleTutorialStatus.THIRD_COMMENT, BattleTutorialStatus.SKILL_SELECT);
        Assert.Equal((int)BattleAuto.OFF, Preferences.GetInt(PlayerPrefsConstants.BATTLE_AUTO_TYPE, 0));
    }

    [Fact]
    public void The_second_tutorial_battle_teaches_the_gear_burst_and_the_limit_skill()
    {
        EnterTutorialBattle(TutorialStatus.STORY_B);
        Assert.Equal(BattleConstants.TUTORIAL_BATTLE_SECOND, ApiCommonDto._questId);
        FollowTheTutorial("battle/tutorial_second", BattleTutorialStatus.FOURTH_COMMENT, BattleTutorialStatus.GEAR_BURST,
            BattleTutorialStatus.FIFTH_COMMENT, BattleTutorialStatus.LIMIT_SELECT);
        Assert.True(Sees("QUEST CLEAR"), "The battle left without showing its victory.");
    }

    [Fact]
    public void The_first_turn_plays_in_the_clear_with_the_keys_that_the_tutorial_refuses_greyed()
    {
        EnterTutorialBattle(TutorialStatus.STORY_A);
        Tap("TutorialColider");
        Tap("AttackButton");
        StepUntil(() => BattleView.Instance._battleStart);
        Shoot("battle/tutorial_first_turn", 0.2f);
        foreach (var key in new[] { "AutoButton", "BattleSpeed", "MenuButton" })
            Assert.False(BattleCommondView.Instance.Node.Tree().Single(node => node.Name == key).Get<Button>().Answers, $"{key} answers a tap that the tutorial refuses.");
        // The blocker stays up through the first turn, clear: it takes the taps but shades nothing.
        var (shaded, open) = (0, 0);
        StepUntil(() =>
        {
            var blocker = Scenes.Find("TutorialColider");
            shaded += blocker is { IsShown: true } && (blocker.Get<Image>().Alpha > 0 || blocker.Find("Spotlight")!.IsShown) ? 1 : 0;
            open += blocker is { IsShown: true } ? 0 : 1;
            return BattleView.Instance._turn == 2;
        }, 60);
        Assert.Equal((0, 0), (shaded, open));
    }

    [Fact]
    public void The_first_tutorial_battle_ends_in_a_victory_and_taps_in_the_change_do_not_reach_the_next_story()
    {
        EnterTutorialBattle(TutorialStatus.STORY_A);
        var pause = BattleCommondView.Instance.MenuButton.WorldCenter;
        FollowTheBattleTutorial();
        Assert.True(Sees("QUEST CLEAR"), "The battle left without showing its victory.");
        Screens.Save("battle/tutorial_clear", Renderer.Capture());

        // A player who goes on tapping the pause key, which the story's skip key lies under, until the story shows.
        var openedFor = 0;
        while (openedFor < Time.FrameRate / 2)
        {
            TapAt(pause);
            Step(4);
            openedFor = Scenes.Active == SCENE_STORY && IsSettled ? openedFor + 6 : 0;
        }
        Assert.False(StoryViewManager.Instance.Node.Find("Synopsis")!.IsShown, "A tap meant for the battle opened the story's skip.");
        Tap(StoryViewManager.SkipButton);
        StepUntil(() => StoryViewManager.Instance.Node.Find("Synopsis")!.IsShown, 5);
    }
}
