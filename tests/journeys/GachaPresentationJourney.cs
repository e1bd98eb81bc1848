/*
 * Follows the presentation of gacha results that the test builds itself, so that rarity, novelty
 * and number are known beforehand. Present enters the scene, puts results made by Unit, Gear and
 * Item into ApiCommonDto, starts the performance and returns once the first tap is awaited. The
 * tests then step through it and read nodes by name, the cues played, or the pixels of a single
 * layer that Alone has captured over black. Two tests leave Present out and open the
 * GachaUnitSingleEffect overlay with a gift. Cues pile up from the start, so a test that counts
 * them clears the record just before its tap.
 */
using static Brevane.Game.SceneName;
using static Brevane.Game.SoundConstants;

namespace Brevane.Tests;

/// <summary>The presentation of draws whose results are set by the test.</summary>
public sealed class GachaPresentationJourney : Journey
{
    /// <summary>
    /// These ids do not make a unit owned or new by themselves; the flags that Unit writes into the
    /// result do.
    /// </summary>
    const string OwnedTop = "1110010";
    const string NewHigh = "1250010";

    static GachaEffectView View => GachaEffectView.Instance;

    [Fact]
    public void An_owned_unit_raises_its_limit_skill_and_a_new_one_is_marked_new()
    {
        Present(Unit(OwnedTop, "4", isNew: false, limitLevel: "3"), Unit(NewHigh, "3", isNew: true, limitLevel: "1"));
        Tap("TapArea");
        StepUntil(() => Find<Node>("CharacterImage").IsShown, 20);
        Shoot("gacha/effect_step_out", 0.5f);
        var limit = Find<SkeletonPlayer>("LimitEffect");
        StepUntil(() => limit.Node.IsShown, 20);
        // The seal's level comes from the result: limitLevel "3" puts attachment "3" into slot
        // "1".
        Assert.Equal("3", limit.GetAttachment("1"));
        StepSeconds(1.2f);
        Shoot("gacha/effect_limit_up", 1.4f);
        Assert.False(Find<Node>("BottomCharacterTetx").IsShown);

        // The index is awaited first, so that the caption found next belongs to the second, new
        // unit; for the owned one it has just been seen hidden.
        StepUntil(() => View._GachaIndex == 1, 20);
        StepUntil(() => Find<Node>("BottomCharacterTetx").IsShown, 20);
        Shoot("gacha/effect_new_unit", 0.3f);
        Assert.Contains(CueSheets.Current.Played, cue => cue.Id == SYSTEM_GACHA_FLASH_OUT);
    }

    // The white flash stands over the summoning engine, whose crystal sits in the middle behind the card: faded while the
    // unit's picture still slid in, it let the crystal show again beside the unit.
    [Fact]
    public void The_flash_holds_until_the_unit_s_picture_covers_the_engine_s_crystal()
    {
        const float CrystalHalfWidth = 95;
        Present(Unit(NewHigh, "3", isNew: true, limitLevel: "1"));
        Tap("TapArea");
        var (picture, flash) = (Find<Node>("CharacterImage"), Find<Graphic>("CharacterBg1"));
        StepUntil(() => picture.IsShown, 20);
        var crystalRight = Find<Node>("GachaEffectScequence1").WorldCenter.X + CrystalHalfWidth;
        // Radius of the ring in the picture, scaled with the picture's width: at a width of 640 it
        // is 225.
        var crest = picture.Size.X * 450 / 1280;
        // The frame is checked before Step advances it, so the first frame of the slide counts
        // too, and the loop ends when the tween does.
        for (var frame = 0; picture.Get<PositionTween>().Enabled; frame++, Step())
        {
            // The crystal is uncovered as long as the ring's right edge lies left of the crystal's
            // right edge. Only in those frames must the flash stay nearly opaque; afterwards it
            // may fade.
            if (picture.WorldCenter.X + crest < crystalRight)
                Assert.True(flash.Color.A > 0.95f, $"In frame {frame} of the slide the flash has faded to {flash.Color.A}, with the crystal uncovered.");
        }
    }

    // The middle picture of the limit rise ends in a straight cut over the unit's whole figure, and the shadow under it is
    // drawn on that figure: reaching lower than the cut, it laid a dark band across the figure's boots.
    [Fact]
    public void The_limit_rise_s_shadow_reaches_no_lower_than_the_picture_it_shades()
    {
        Present(Unit(OwnedTop, "4", isNew: false, limitLevel: "2"));
        Tap("TapArea");
        var (main, shadow) = (Find<Node>("LimitUnitMain"), Find<Node>("LimitUnitShaow"));
        StepUntil(() => main.IsShown, 30);
        // Measured only at the end of the slide, since the picture's foot means nothing while it
        // still moves.
        StepUntil(() => !main.Get<PositionTween>().Enabled, 5);
        // World Y grows upwards, so the foot is the centre less half the height, and a lower foot
        // is the smaller number. With the picture's foot at -300, a shadow at -300.4 passes and
        // one at -310 fails.
        static float Foot(Node picture) => picture.WorldCenter.Y - picture.Height / 2;
        Assert.True(Foot(shadow) >= Foot(main) - 0.5f, $"The shadow's foot at {Foot(shadow)} hangs below the picture's at {Foot(main)}.");
    }

    // The summoning engine stays behind the cards to the end of the draw. Its crystal, grown at the spin-up's end to stand
    // taller than a card, showed its points above and below a card settled out of its frame.
    [Fact]
    public void Nothing_of_the_engine_s_crystal_shows_behind_a_settled_card()
    {
        Present(Gear("2"));
        Tap("TapArea");
        StepUntil(() => Find<Node>("TapAreaToResult").IsShown, 30);
        var engine = Find<SkeletonPlayer>("GachaEffectScequence1");
        // The same layer is captured twice with no step between, first with the crystal and then
        // without it. The attachment is the only thing that changes, so each differing pixel is
        // one where the crystal showed.
        using var withCrystal = Alone(engine.Node);
        engine.SetAttachment("core", null);
        using var without = Alone(engine.Node);
        var shown = 0;
        for (var y = 0; y < withCrystal.Height; y++)
        {
            for (var x = 0; x < withCrystal.Width; x++)
                shown += withCrystal.GetPixel(x, y) != without.GetPixel(x, y) ? 1 : 0;
        }
        Assert.Equal(0, shown);
    }

    // The seal shows a moment before its animation starts, when at rest it stood full with the level, which then vanished.
    [Fact]
    public void The_limit_seal_shows_nothing_before_it_rises()
    {
        Present(Unit(OwnedTop, "4", isNew: false, limitLevel: "2"));
        Tap("TapArea");
        var limit = Find<SkeletonPlayer>("LimitEffect");
        StepUntil(() => limit.Node.IsShown, 20);
        Step();
        // Proves that the capture falls into the moment between the seal's appearing and its
        // animation; once an animation runs, the pixels would say nothing about the seal at rest.
        Assert.Null(limit.Current());
        using var seal = Alone(limit.Node);
        var lit = 0;
        for (var y = 0; y < seal.Height; y++)
        {
            for (var x = 0; x < seal.Width; x++)
                lit += seal.GetPixel(x, y).Red > 16 ? 1 : 0;
        }
        Assert.Equal(0, lit);
    }

    // The card's frame stands taller than the card, with a cog at each corner; the crest of a unit's large picture is a ring
    // of 450 in its side of 1280, with a gear rim beyond. Set from the card, and under the crest, the names lay across the
    // frame's foot and the crest's rim, the unit's with the tap to the results close under it.
    [Fact]
    public void The_names_of_a_card_and_its_unit_keep_clear_of_the_frames_about_them()
    {
        const float FrameCog = 22;
        Present(Unit(NewHigh, "3", isNew: true, limitLevel: "1"));
        Tap("TapArea");
        StepUntil(() => Find<Node>("CenterCardWeaponName").IsShown, 20);
        var (cardName, frame) = (Find<Node>("CenterCardWeaponName"), Find<Node>("GachaEffectScequence2"));
        // Confirms that the frame is on screen together with the name, as otherwise there would be
        // nothing to keep clear of.
        Assert.True(frame.IsShown);
        var frameFoot = frame.WorldCenter.Y - CardSequence.Height / 2 - FrameCog;
        // Y grows upwards, so the name's top edge has to be below the frame's foot, cogs included.
        Assert.True(cardName.WorldCenter.Y + cardName.Size.Y / 2 < frameFoot, $"The card's name reaches {cardName.WorldCenter.Y + cardName.Size.Y / 2}, over the frame's foot at {frameFoot}.");
        Shoot("gacha/effect_card_name", 0.2f);

        StepUntil(() => Find<Node>("TapAreaToResult").IsShown, 20);
        var (name, picture) = (Find<Node>("BottomCharacterName"), Find<Node>("CenterCharacterImage"));
        var caption = Find<Node>("TapAreaToResult").Below<Text>().Single().Node;
        var crest = picture.Size.X * 450 / 1280;
        // Both are taken relative to the picture's centre, so that a corner's distance from the
        // ring's centre is simply the length of middle + corner.
        var (half, middle) = (name.Size / 2, name.WorldCenter - picture.WorldCenter);
        // A name without any extent would pass the corner check below; this demands a text more
        // than 120 wide.
        Assert.True(half.X > 60, $"The name is {name.Size.X} wide.");
        foreach (var corner in new Vector2[] { new(-half.X, -half.Y), new(half.X, -half.Y), new(-half.X, half.Y), new(half.X, half.Y) })
            Assert.True((middle + corner).Length() < crest, $"The name's corner at {middle + corner} lies beyond the crest's ring of {crest}.");
        // Distance between the facing edges: centres 150 apart with heights of 60 and 40 leave 150
        // - 50 = 100.
        var gap = MathF.Abs(name.WorldCenter.Y - caption.WorldCenter.Y) - (name.Size.Y + caption.Size.Y) / 2;
        Assert.True(gap > 60, $"The name stands {gap} above the tap to the results.");
        Shoot("gacha/effect_reveal_name", 0.2f);
    }

    // The picture that blurs out is blurred ahead while it is hidden, half a second before the blur-out begins.
    [Fact]
    public void A_skip_before_a_unit_s_blur_out_lets_go_of_its_picture_blurred_ahead()
    {
        Present(Unit(NewHigh, "3", isNew: true, limitLevel: "1"));
        Tap("TapArea");
        StepUntil(() => Find<Node>("CenterCharacterImage").IsShown, 20);
        var blurred = Find<RawImage>("CharacterBlur");
        StepUntil(() => blurred.Texture?.BlurredCopies > 0, 1);
        Assert.False(blurred.Node.IsShown);
        // The texture itself is kept, so its copies can still be counted after the skip, whatever
        // the image then holds.
        var picture = blurred.Texture!;
        Tap("SKIP");
        WaitToTap(GachaResultView.Next);
        Assert.Equal(0, picture.BlurredCopies);
    }

    [Fact]
    public void A_top_unit_building_up_through_three_colours_flashes_three_cut_ins()
    {
        Present(Unit(OwnedTop, "4", isNew: false, limitLevel: "2"));
        // Replaces the colours of the first result after the performance is set up and before the
        // tap sets it going, so that the build-up through three colours does not depend on chance.
        View._GachaEffectCircleItemList[0]._GachaCardColorList = [GachaCardColor.White, GachaCardColor.Blue, GachaCardColor.Rainbow];
        CueSheets.Current.ForgetPlayed();
        Tap("TapArea");
        StepUntil(() => Find<Node>("Cutin1Image").IsShown, 20);
        Shoot("gacha/effect_cut_in", 0.15f);
        StepUntil(() => Find<Node>("Cutin3Image").IsShown, 10);
        Assert.True(Find<Node>("Bg4").IsShown);
        Shoot("gacha/effect_rainbow", 0.5f);
        // Each of the three colours brings its own cut-in cue, while the electric cue comes only
        // twice.
        Assert.Equal(3, CueSheets.Current.Played.Count(cue => cue.Id == SYSTEM_GACHA_CHARA_CUT));
        Assert.Equal(2, CueSheets.Current.Played.Count(cue => cue.Id == SYSTEM_GACHA_ELECTRIC));
    }

    [Fact]
    public void Three_results_light_three_circles_and_darken_the_rest()
    {
        Present(Gear("2"), Gear("3"), Item());
        CueSheets.Current.ForgetPlayed();
        Tap("TapArea");
        var circles = Find<SkeletonPlayer>("GachaEffectScequence1");
        StepUntil(() => Find<Node>("GachaEffectScequence2").IsShown, 10);
        Assert.All(Enumerable.Range(1, 3), circle => Assert.StartsWith("gacha_circle", circles.GetAttachment($"side_circle_{circle}")));
        // Range takes a start and a count, so this covers circles 4 to 10. The `??` yields null
        // only when both the side and the back slot are empty, so one circle still lit in either
        // fails the test.
        Assert.All(Enumerable.Range(4, 7), circle => Assert.Null(circles.GetAttachment($"side_circle_{circle}") ?? circles.GetAttachment($"back_circle_{circle}")));
        // The count stays at the maximum although three results came: unused circles are darkened,
        // not removed.
        Assert.Equal(GachaConstants.MaxCircles, Find<GachaEffectScequence1>("GachaEffectScequence1")._GachaCircleCount);
        Assert.Equal("3", Find<Text>("CenterHackLimitCount").Value);
        Assert.Single(CueSheets.Current.Played, cue => cue.Id == SYSTEM_GACHA_BALL_3);
    }

    [Fact]
    public void Without_a_tap_the_next_card_comes_by_itself_once()
    {
        Present(Gear("4"), Item(), Gear("2"));
        Tap("TapArea");
        StepUntil(() => Find<Node>("TapAreaNext").IsShown, 20);
        Assert.Equal(0, View._GachaIndex);
        // No tap is made here; the index has to move from 0 to 1 by itself.
        StepSeconds(2.2f);
        Assert.Equal(1, View._GachaIndex);
        StepUntil(() => Find<Node>("TapAreaNext").IsShown, 20);
        Tap("TapAreaNext");
        Assert.Equal(2, View._GachaIndex);
        // Waits longer than the 2.2 seconds that brought the second card by itself. The tap has
        // already moved the index to 2, so an advance still pending from the card before would
        // show as a further move.
        StepSeconds(2.5f);
        Assert.Equal(2, View._GachaIndex);
        StepUntil(() => Find<Node>("TapAreaToResult").IsShown, 20);
        Assert.False(Find<Node>("SKIP").IsShown);
        Tap("TapAreaToResult");
        WaitFor(GachaResultView.ResultsTitle, 5);
    }

    [Fact]
    public void An_unknown_rarity_still_comes_to_an_end()
    {
        Present(Gear("7"));
        Tap("TapArea");
        StepUntil(() => Find<Node>("TapAreaToResult").IsShown, 20);
        // A rarity the view does not know leaves the rank empty, and the presentation still
        // reaches the tap to the results.
        Assert.Equal("", Find<Text>("CenterCardWeaponRank").Value);
    }

    [Fact]
    public void More_than_twenty_results_go_straight_to_their_list()
    {
        Present([.. Enumerable.Range(0, 30).Select(_ => Item())]);
        CueSheets.Current.ForgetPlayed();
        Tap("TapArea");
        // SKIP is not tapped: with 30 results the first tap alone leads to the list.
        WaitFor(GachaResultView.ResultsTitle, 5);
        Assert.Equal(30, Find<Node>("CardListContent").Children.Count);
        Assert.False(Find<Node>("CardGroupList").IsShown);
        // The flash cue is not yet there when the title shows and comes within the next 0.3
        // seconds, once for the whole list and not once for each of the 30 cards.
        Assert.DoesNotContain(CueSheets.Current.Played, cue => cue.Id == SYSTEM_GACHA_CARD_FLASH);
        StepSeconds(0.3f);
        Assert.Single(CueSheets.Current.Played, cue => cue.Id == SYSTEM_GACHA_CARD_FLASH);
        Assert.Single(CueSheets.Current.Played, cue => cue.Id == SYSTEM_GACHA_PUSH);
        Shoot("gacha/results_list");
    }

    [Fact]
    public void Eleven_results_show_eleven_cards_and_mark_their_doubles()
    {
        var last = Item();
        // Given a name of its own so that the eleventh card can be found by its text among results
        // that otherwise look alike.
        last.name = "最後の一枚";
        Present([Unit(OwnedTop, "4", isNew: false, limitLevel: "2"), .. Enumerable.Range(0, 9).Select(_ => Gear("2")), last]);
        CueSheets.Current.ForgetPlayed();
        Tap("TapArea");
        Tap("SKIP");
        WaitFor(GachaResultView.ResultsTitle, 5);
        StepSeconds(0.3f);
        var cards = Shown<GachaResultItem>();
        Assert.Equal(11, cards.Count);
        Assert.Equal(11, Find<Node>("CardListContent").Children.Count);
        Assert.True(cards[0]._DoubleImage.IsShown);
        // The first card has rarity 4 and glows, the second has rarity 2 and does not.
        Assert.Equal([true, false], cards.Take(2).Select(card => card.Node.Find("TopRarityGlow")!.IsShown));
        Assert.True(Sees("最後の一枚"));
        // Eleven results stay without the flash cue over the same 0.3 seconds in which the list of
        // thirty plays it.
        Assert.DoesNotContain(CueSheets.Current.Played, cue => cue.Id == SYSTEM_GACHA_CARD_FLASH);
        Shoot("gacha/results_eleven");
    }

    [Fact]
    public void A_unit_obtained_elsewhere_is_revealed_then_introduces_itself()
    {
        Enter(SCENE_GACHA);
        WaitFor("常設");
        var overlay = GachaUnitSingleEffect.Build();
        // The overlay is shown and made active before InitPresentGet hands it the gift that it
        // presents.
        overlay.Show(1);
        overlay.SetActive(true);
        var effect = overlay.Get<GachaUnitSingleEffect>();
        effect.InitPresentGet(new UserGiftDto.GiftInfo
        {
            rarity = "4",
            image_id = NewHigh,
            receive_name = "マリーナ",
            attribute_id = "2",
            sp_skill_lv = "3",
            file_type_id = (int)FileType.Unit,
            comment = "一行目\n二行目\n三行目",
        });
        Shoot("gacha/single_card", 0.6f);
        StepUntil(() => Find<Node>("UnitSecondView").IsShown, 10);
        StepSeconds(1.3f);
        Shoot("gacha/single_limit_up", 1.6f);
        StepUntil(() => Find<Node>("UnitStoryView").IsShown, 15);
        Shoot("gacha/single_story");
        Assert.Equal("一行目", Find<Text>("UnitStoryComment").Value);
        Tap("UnitStoryTapArea");
        // The comment has three lines: two taps lead to the second and third, where the icon for a
        // next tap is gone, and the third tap closes the overlay.
        Tap("UnitStoryTapArea");
        Assert.False(Find<Node>("UnitStoryNextTapIcon").IsShown);
        Tap("UnitStoryTapArea");
        StepUntil(() => !overlay.IsShown, 2);
    }

    [Fact]
    public void A_unit_set_shows_its_weapon_on_the_card_and_without_lines_closes_after_the_reveal()
    {
        Enter(SCENE_GACHA);
        WaitFor("常設");
        var overlay = GachaUnitSingleEffect.Build();
        overlay.Show(1);
        overlay.SetActive(true);
        var weapon = World.Unit(NewHigh).OwnGear;
        // The set has a name of its own, but the card must take its name from the weapon in
        // gift_list.
        overlay.Get<GachaUnitSingleEffect>().InitPresentGet(new UserGiftDto.GiftInfo
        {
            rarity = "3",
            image_id = NewHigh,
            receive_name = "マリーナセット",
            sp_skill_lv = "6",
            file_type_id = (int)FileType.SetItem,
            comment = "",
            gift_list = [new() { file_type_id = (int)FileType.Unit, item_name = "マリーナ", image_id = NewHigh }, new() { file_type_id = (int)FileType.Weapon, item_name = weapon.Name, image_id = weapon.Id }],
        });
        Step();
        // Looks only below the overlay, because the scene beneath it has nodes with the same
        // names, such as CenterCardWeaponName and LimitEffect, and a search of the whole stage
        // could return those.
        Node Part(string name) => overlay.Tree(includeHidden: true).First(node => node.Name == name);
        Assert.Equal(weapon.Name, Part("CenterCardWeaponName").Get<Text>().Value);
        Tap("SkipArea");
        StepUntil(() => Part("UnitSecondView").IsShown, 5);
        Assert.False(Part("BottomCharacterText").IsShown || Part("LimitEffect").IsShown);
        StepUntil(() => !overlay.IsShown, 5);
        // An empty comment leaves nothing to say, so the overlay closes after the reveal without
        // opening the story view.
        Assert.False(Part("UnitStoryView").IsShown);
    }

    [Fact]
    public void A_unit_without_its_voice_still_introduces_itself()
    {
        var unit = Unit(NewHigh, "3", isNew: true, limitLevel: "1");
        unit.comment = "はじめまして\nよろしく";
        Present(unit);
        // Deleted after the scene has been entered and before the tap, so the introduction at the
        // end finds no voice file and has to show its lines without one.
        Brevane.Game.File.Delete(EnvironmentManager.AppLocalPath(FileType.Sound, SoundConstants.CUESHEET_UNIT + NewHigh, FileConstants.EXTENTION_ACB, "3"));
        Tap("TapArea");
        Tap("SKIP");
        Tap(GachaResultView.Next);
        StepUntil(() => Find<Text>("UnitComment").Value == "はじめまして", 5);
        Assert.Equal(World.Unit(NewHigh).Name, Find<Text>("UnitName").Value);
        Tap("GachaFirstUnitView");
        Assert.Equal("よろしく", Find<Text>("UnitComment").Value);
    }

    // The specks before the card and those behind it bob apart, so that one scattering for both showed each speck twice, one
    // above the other.
    [Fact]
    public void The_specks_before_the_card_are_not_those_behind_it()
    {
        Present(Item());
        using var behind = Alone(Find<Node>("Particle1"));
        using var before = Alone(Find<Node>("Particle2"));
        var (lit, litInBoth) = (0, 0);
        for (var y = 0; y < behind.Height; y++)
        {
            for (var x = 0; x < behind.Width; x++)
            {
                var (back, front) = (behind.GetPixel(x, y).Red > 96, before.GetPixel(x, y).Red > 96);
                lit += back ? 1 : 0;
                litInBoth += back && front ? 1 : 0;
            }
        }
        // Makes sure that there are specks to compare: with few or no lit pixels the comparison
        // below would prove nothing.
        Assert.True(lit > 500, $"Only {lit} pixels of the specks behind the card are lit.");
        // Scattered points may meet by chance, so some overlap is allowed: of 800 lit pixels,
        // fewer than 200 may be lit in both.
        Assert.True(litInBoth < lit / 4, $"{litInBoth} of the {lit} lit pixels behind the card are lit before it too.");
    }

    // The layer at rest over black, without the rest of the screen.
    SKBitmap Alone(Node layer)
    {
        // Remembered so that the layer can go back to the same place among its siblings and the
        // stage keeps its drawing order.
        var (parent, index) = (layer.Parent!, layer.SiblingIndex);
        // A black sheet shown at the highest order, which hides the rest of the screen from the
        // capture.
        var ground = new Node("Ground").Sized(1920, 1080).With(new Image { Color = Color.Black }).Show(int.MaxValue);
        layer.SetParent(ground);
        layer.DrawnOffset = default;
        // The capture is 1280 by 720, smaller than the stage, and the pixel loops run over that
        // size. The bitmap belongs to the caller, who disposes of it.
        var picture = SKBitmap.FromImage(Renderer.Capture(1280, 720).Image);
        // The layer leaves the ground before the ground is destroyed. Its index is set after the
        // parent, because it counts among that parent's children.
        layer.SetParent(parent);
        layer.SiblingIndex = index;
        ground.Destroy();
        return picture;
    }

    T Find<T>(string name) where T : class
    {
        var node = Game.Stage.Tree(includeHidden: true).First(node => node.Name == name);
        // Asked for a Node, it returns the node itself; for another type it returns the component
        // the node carries. Hidden nodes are found too, so a test can take hold of one before it
        // appears.
        return node as T ?? node.Get<T>();
    }

    void Present(params UserGachaDto.GachaExecInfo[] results)
    {
        Enter(SCENE_GACHA);
        WaitFor("常設");
        // Takes the place of a server answer and has to be set before the performance starts. No
        // draw is requested, so the player's core and units are not touched by this.
        ApiCommonDto.userGachaExec = new() { gacha_exec_list = [.. results] };
        GachaSceneManager.Instance.StartGachaPerformance();
        // Callers can tap at once, since the first tap area is already waiting when this returns.
        WaitToTap("TapArea");
    }

    /// <summary>
    /// A unit comes with its own gear: `name` is the gear's and `unit_name` the unit's. The double
    /// flag is the opposite of the new flag, so an owned unit is always marked as a double here.
    /// </summary>
    static UserGachaDto.GachaExecInfo Unit(string unitId, string rarity, bool isNew, string limitLevel) => new()
    {
        file_type_id = "30",
        unit_image_id = unitId,
        weapon_image_id = World.Unit(unitId).OwnGear.Id,
        name = World.Unit(unitId).OwnGear.Name,
        unit_name = World.Unit(unitId).Name,
        rarity = rarity,
        new_flag = isNew ? "1" : "0",
        double_flag = isNew ? "0" : "1",
        attribute_id = "1",
        weapon_type_id = "11",
        sp_skill_lv = limitLevel,
        reward_count = "1",
        comment = "",
    };

    /// <summary>
    /// Gear without a unit: the unit's image id is empty and its name unset. The same first piece
    /// is used every time, so several results differ only in rarity.
    /// </summary>
    static UserGachaDto.GachaExecInfo Gear(string rarity) => new()
    {
        file_type_id = "30",
        unit_image_id = "",
        weapon_image_id = World.AllGear[0].Id,
        name = World.AllGear[0].Name,
        rarity = rarity,
        new_flag = "0",
        double_flag = "0",
        attribute_id = "1",
        weapon_type_id = "12",
        reward_count = "1",
        comment = "",
    };

    /// <summary>
    /// A result of another file type, with neither unit nor weapon; the new and double flags are
    /// left unset.
    /// </summary>
    static UserGachaDto.GachaExecInfo Item() => new()
    {
        file_type_id = "40",
        unit_image_id = "",
        item_image_id = ItemRoster.HalfApPotion,
        name = "AP回復薬(中)",
        rarity = "2",
        reward_count = "2",
        comment = "",
    };
}
