/*
 * Checks how a Text reads its tags, breaks and sizes its lines, and when it paints itself again.
 * Shown puts a text into a box in the middle of the screen; the tests then read its laid-out
 * Block, compare captured pixels, or count the bytes that a drawing allocates, which tells whether
 * a label was painted anew. Several tests draw a label that has a past beside or after a fresh one
 * and require the same pixels.
 */
using CsCheck;

namespace Brevane.Tests;

public sealed class TextTests : EngineTest
{
    /// <summary>
    /// The box of 150 holds five full-width characters of size 30. A break moves back when a line
    /// would begin with 。 or end with 「, or would split a small kana, a Latin word or a phrase; a
    /// row of nothing but 。 has no allowed break and is cut at five. A newline at the end opens one
    /// more, empty line.
    /// </summary>
    [Theory]
    [InlineData("あいうえおかき", "あいうえお|かき")]
    [InlineData("あいうえお。か", "あいうえ|お。か")]
    [InlineData("あいうえ「お」", "あいうえ|「お」")]
    [InlineData("あいうえしゃー", "あいうえ|しゃー")]
    [InlineData("あいうえLv.100", "あいうえ|Lv.100")]
    [InlineData("　あ\n\n  い\n", "　あ||  い|")]
    [InlineData("。。。。。。。", "。。。。。|。。")]
    [InlineData("あしたは晴れます。", "あしたは|晴れます。")]
    [InlineData("ご案内のお知らせ", "ご案内の|お知らせ")]
    [InlineData("きょうはガチャの日", "きょうは|ガチャの日")]
    [InlineData("はい、そうです。", "はい、|そうです。")]
    [InlineData("ほら「いくよ」", "ほら|「いくよ」")]
    [InlineData("それはおいしいです", "それはおい|しいです")]
    [InlineData("あ・ドッグラン", "あ・|ドッグラン")]
    [InlineData("ねえキャラク", "ねえ|キャラク")]
    public void Lines_break_as_Japanese_does(string value, string expected)
    {
        var block = Shown(new Text(value) { FontSize = 30, Wraps = true }, 150, 400).Block;
        var lines = block.Lines.Select(line => string.Concat(block.Glyphs[line.Start..line.End].Select(glyph => glyph.Character)));
        Assert.Equal(expected, string.Join('|', lines));
    }

    /// <summary>
    /// A known tag that is cut off at the end is left out of the plain text, and so is a closing
    /// tag without an opening one. A lone &lt; and an unknown tag stay as they were written.
    /// </summary>
    [Theory]
    [InlineData("<color=#f00>あ<size=60>い</size></color>う", "あいう")]
    [InlineData("あ<color=#ff", "あ")]
    [InlineData("あ</siz", "あ")]
    [InlineData("</color>あ", "あ")]
    [InlineData("1<2 <tag>", "1<2 <tag>")]
    public void Tags_are_read_only_where_they_are_tags(string value, string expected)
    {
        Assert.Equal(expected, new Text(value).Plain);
        Assert.Equal(value, new Text(value) { ReadsTags = false }.Plain);
    }

    // The tests run under a culture whose decimal point is a comma; a size tag is read alike everywhere.
    [Theory]
    [InlineData("<size=40.5>あ", 40.5f)]
    [InlineData("<size=\"32\">あ", 32)]
    [InlineData("<size=9000>あ", 500)]
    public void A_size_tag_is_read_in_the_invariant_culture(string value, float size) =>
        Assert.Equal(size, Shown(new Text(value) { FontSize = 30 }, 1000, 1000).Block.Glyphs[0].Size);

    [Fact]
    public void Nested_tags_last_across_lines()
    {
        var text = Shown(new Text("<color=red><size=200>■\n<color=#00ff00>■</color>■</size></color>") { Alignment = Anchor.TopLeft }, 400, 600);
        using var pixels = SKBitmap.FromImage(Renderer.Capture(1920, 1080).Image);
        // The inner closing tag brings back the outer red, and the size of 200 holds past the
        // newline. The points 100 and 300 are the middles of the first and second square in a
        // line.
        Assert.Equal([SKColors.Red, SKColors.Lime, SKColors.Red], [At(0, 100), At(1, 100), At(1, 300)]);

        // The box of 400 by 600 in the middle of the screen has its corner at (960 - 200, 540 -
        // 300), which is (760, 240).
        SKColor At(int line, int x) => pixels.GetPixel(760 + x, 240 + (int)text.Block.Lines[line].Top + 116);
    }

    [Fact]
    public void Any_prefix_of_any_text_can_be_drawn()
    {
        var text = Shown(new Text { Wraps = true, SmallestSize = 12, OutlineWidth = 2 }, 200, 100);
        // The broken sizes and the control characters are there to upset the reading. 𠮷 takes two
        // chars, so a prefix can end in the middle of it, as it can in the middle of a tag.
        string[] pieces = ["<color=red>", "</color>", "<size=80>", "<size=NaN>", "<size=-1>", "</size>", "<", "𠮷", "あ。", "word ", "\n", "\r", "\0"];
        var piece = Gen.Int[0, pieces.Length - 1].Select(index => pieces[index]);
        // One thread only, as every sample changes the same text and draws with the same renderer.
        Gen.Select(piece.Array[0, 12].Select(chosen => string.Concat(chosen)), Gen.Int[0, 80]).Sample((whole, length) =>
        {
            text.Value = whole[..Math.Min(length, whole.Length)];
            Renderer.Capture(64, 36);
            Assert.Empty(TakeFaults());
        }, threads: 1);
    }

    [Fact]
    public void A_text_shrinks_to_fit_but_not_below_its_smallest_size()
    {
        var text = Shown(new Text("あいうえおかきくけこ") { FontSize = 30, SmallestSize = 18 }, 200, 40);
        // Ten characters at 30 need 300, so in a width of 200 they shrink to about 20 each.
        Assert.InRange(text.PreferredSize.X, 185, 201);
        // Now they would need a size of 10. The text stops at 18, where it is 180 wide, and so
        // spills.
        text.Node.Width = 100;
        Assert.True(text.Spills);
        Assert.InRange(text.Block.Glyphs[0].Size, 18, 20);
    }

    [Fact]
    public void Two_story_lines_fit_their_box_without_touching()
    {
        var text = Shown(new Text("歯車の都\n空飛ぶ船") { Font = TextFont.Story, FontSize = 60, LineSpacing = 0.65f }, 1500, 165);
        var lines = text.Block.Lines;
        Assert.False(text.Spills);
        Assert.True(lines[1].Top > lines[0].Top + lines[0].Height);
    }

    [Fact]
    public void A_label_whose_numbers_change_is_shaped_and_painted_again_with_little_allocated()
    {
        var text = Shown(new Text("Downloading(0/120) 45.50MB") { FontSize = 30, OutlineWidth = 2 }, 900, 44);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(1280, 720));
        // The first drawing is left out of the count, so that only the cost of a change is
        // measured.
        Renderer.Draw(canvas, 1280, 720);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var done = 1; done <= 9; done++)
        {
            text.Value = $"Downloading({done}/120) 45.50MB";
            Renderer.Draw(canvas, 1280, 720);
        }
        // Only this thread's bytes count, averaged over nine changes; the new string of each
        // change is among them.
        var each = (GC.GetAllocatedBytesForCurrentThread() - before) / 9;
        using var _ = recorder.EndRecording();
        Assert.True(each < 1024, $"{each} bytes each time");
    }

    // A text is shaped again into the same block, and painted on one surface kept for all: neither may keep anything of
    // what the text said before.
    [Fact]
    public void A_text_given_other_words_draws_as_one_made_with_them()
    {
        // The two texts stand 480 to either side of the middle, at the same place within their
        // halves of the 1920 wide frame, so the halves can be compared pixel by pixel.
        var changed = Beside("Downloading(120/120) 45.50MB", -480);
        foreach (var value in new[] { "File Check ...", "<color=#f00>歯車の都</color>\n空の港へ", "Downloading(3/120) 1.50KB", "", "あ" })
        {
            changed.Value = value;
            var made = Beside(value, 480);
            using var pixels = SKBitmap.FromImage(Renderer.Capture(1920, 1080).Image);
            Assert.Equal(Half(pixels, 0), Half(pixels, 960));
            made.Node.Destroy();
            Step();
        }

        static Text Beside(string value, float x) => new Node().Sized(800, 300).At(x, 0).Show()
            .Add(new Text(value) { FontSize = 44, OutlineWidth = 3, Wraps = true, BottomColor = Color.Black });

        static byte[] Half(SKBitmap pixels, int left)
        {
            using var half = new SKBitmap();
            Assert.True(pixels.ExtractSubset(half, SKRectI.Create(left, 0, 960, 1080)));
            return [.. Enumerable.Range(0, 1080).SelectMany(row => Enumerable.Range(0, 960).Select(column => half.GetPixel(column, row)))
                .SelectMany(color => new[] { color.Red, color.Green, color.Blue, color.Alpha })];
        }
    }

    // A page hidden behind another for a moment, as a party behind its unit picker, comes back with its labels' paintings;
    // one hidden for long has let them go and paints them anew.
    [Fact]
    public void A_label_hidden_for_a_moment_draws_again_without_painting_and_one_hidden_long_paints_anew()
    {
        var text = Shown(new Text("キャラクター選択") { FontSize = 40, OutlineWidth = 2 }, 600, 60);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(1280, 720));
        // Two rounds of hiding and showing come first, so that one-time allocations do not count.
        // The drawing without hiding then gives the measure of one that paints nothing.
        Drawn(0);
        Drawn(0);
        var painted = Drawn(-1);
        Assert.True(Drawn(60) > painted);
        // The long absence had the label painted anew, so after a short one it must again cost
        // exactly as much as a drawing without painting.
        Assert.Equal(painted, Drawn(1));
        Assert.Equal(painted, Drawn(0));
        using var _ = recorder.EndRecording();

        // The bytes allocated by a drawing after the label was hidden so many seconds; never hidden when negative.
        long Drawn(float hiddenSeconds)
        {
            if (hiddenSeconds >= 0)
            {
                text.Node.SetActive(false);
                StepSeconds(hiddenSeconds);
                text.Node.SetActive(true);
            }
            var before = GC.GetAllocatedBytesForCurrentThread();
            Renderer.Draw(canvas, 1280, 720);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    // A page destroyed while its labels are hidden leaves nothing of itself held for their paintings: a scene left behind
    // would stay in memory with all its pictures for as long as they are kept.
    [Fact]
    public void A_label_destroyed_while_hidden_is_not_held()
    {
        var gone = HiddenAndDestroyed();
        Step();
        // The second collection takes what had to wait for a finalizer in the first.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(gone.TryGetTarget(out _));

        // Inlined, the text and its node could live on in a register or stack slot of the test and
        // keep the node from being collected.
        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
        static WeakReference<Node> HiddenAndDestroyed()
        {
            var text = Shown(new Text("歯車の都") { FontSize = 44 }, 600, 60);
            // Drawn once before it is hidden, so that there is a painting to be held.
            Renderer.Capture(320, 180).Image.Dispose();
            text.Node.SetActive(false);
            text.Node.Destroy();
            return new(text.Node);
        }
    }

    // A label that keeps its painting while hidden must not show it once something about it has changed meanwhile.
    [Fact]
    public void A_label_changed_while_hidden_draws_as_one_made_so()
    {
        (string What, Action<Text> Change)[] changes =
        [
            ("re-texted", text => text.Value = "空の港へ"),
            ("recoloured", text => text.Color = new(0.9f, 0.2f, 0.2f)),
            ("resized", text => text.FontSize = 52),
            ("outlined otherwise", text => text.OutlineColor = Color.White),
            ("moved", text => text.Node.At(120, -40)),
        ];
        foreach (var (what, change) in changes)
        {
            var kept = Made();
            Renderer.Capture(640, 360).Image.Dispose();
            kept.Node.SetActive(false);
            Step();
            change(kept);
            // The change came while the label was hidden, after a drawing; the second label gets
            // the same change before its first drawing. The first is destroyed in between, so both
            // are captured alone at the same place.
            kept.Node.SetActive(true);
            var shown = Renderer.Capture(640, 360).Image;
            kept.Node.Destroy();
            Step();
            var made = Made();
            change(made);
            var fresh = Renderer.Capture(640, 360).Image;
            made.Node.Destroy();
            Step();
            Assert.True(Pixels(shown).SequenceEqual(Pixels(fresh)), what);
        }

        static Text Made() => Shown(new Text("歯車の都") { FontSize = 44, OutlineWidth = 3 }, 800, 200);

        static byte[] Pixels(SKImage image)
        {
            using var bitmap = SKBitmap.FromImage(image);
            return bitmap.Bytes;
        }
    }

    /// <summary>
    /// Gives back the text and not its node, in a box whose middle is the middle of the screen.
    /// </summary>
    static Text Shown(Text text, float width, float height) => new Node().Sized(width, height).Show().Add(text);
}
