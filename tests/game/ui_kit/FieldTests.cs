/*
 * Drives text fields and a dropdown with simulated keys, input-method compositions and taps, then
 * checks what they hold, show and report. Most tests pass a node to Focused, which shows and taps
 * it so that it takes the keyboard, and then send input through the shared Keyboard.Current. Step
 * runs between input and checks so that labels and caret catch up with the value. The clipboard is
 * shared too, and one test relies on what an earlier copy left there.
 */
using static Brevane.Game.Kit;

namespace Brevane.Tests;

public sealed class FieldTests : EngineTest
{
    static Keyboard Keys => Keyboard.Current;

    /// <summary>
    /// The limit of 6 counts UTF-16 units but never splits a character: "12345" and an emoji of two
    /// units would make 7, so the emoji is dropped whole. A second paste of "abcd" has room for two
    /// more, giving "abcdab". Line breaks and tabs are left out, and Backspace after Enter changes
    /// nothing, as editing has ended.
    /// </summary>
    [Theory]
    [InlineData("ab😀", "ab", Key.Backspace)]
    [InlineData("😀ab", "ab", Key.Home, Key.Delete)]
    [InlineData("ab", "ab", Key.Delete, Key.Home, Key.Backspace)]
    [InlineData("a😀b", "😀b", Key.Left, Key.Left, Key.Backspace)]
    [InlineData("abcd", "abcdab", Key.SelectAll, Key.Cut, Key.Paste, Key.Paste)]
    [InlineData("12345😀", "12345")]
    [InlineData("a\r\nb\t", "ab")]
    [InlineData("<b>", "<b>", Key.Enter, Key.Backspace)]
    public void Keys_edit_whole_characters_within_the_limit(string typed, string expected, params Key[] keys)
    {
        var field = Focused(Field(limit: 6));
        Keys.Type(typed);
        foreach (var key in keys)
            Keys.Press(key);
        Step();
        // Plain is compared as well as Value, so "<b>" must show as typed and not be taken for
        // markup.
        Assert.Equal((expected, expected), (field.Value, field.Label.Plain));
    }

    [Fact]
    public void A_composition_shows_in_place_and_counts_only_once_it_is_finished()
    {
        var field = Focused(Field("名前"));
        List<string> heard = [];
        field.Changed.Add(heard.Add);
        field.EditEnded.Add(text => heard.Add("end " + text));
        Keys.Type("AB");
        Keys.Press(Key.Left);
        Keys.Compose("そら", 2);
        // Enter during a composition belongs to the input method, so the field must stay in
        // editing with its value still "AB".
        Keys.Press(Key.Enter);
        Step();
        Assert.Equal(("AB", "AそらB", true), (field.Value, field.Label.Value, field.IsEditing));

        // Typed text takes the place of the open composition, at the caret between A and B.
        Keys.Type("空");
        Keys.Compose("の", 1);
        Step();
        // A tap away from the field finishes the composition first, so the change to "A空のB" is
        // heard before the end of editing.
        TapAt(new(0, 400));
        Assert.Null(Keys.Focus);
        Assert.Equal(["AB", "A空B", "A空のB", "end A空のB"], heard);
    }

    [Fact]
    public void A_read_only_field_can_only_be_copied_and_a_secret_one_cannot()
    {
        var field = Focused(Field());
        (field.Value, field.IsReadOnly) = ("code", true);
        // The caret stands at the end of "code", so this selects only "e", which Cut then copies
        // without removing.
        Keys.Press(Key.Left, shift: true);
        Keys.Press(Key.Cut);
        Keys.Press(Key.Backspace);
        Keys.Type("x");
        Step();
        Assert.Equal(("code", "e"), (field.Value, Clipboard.Current.Text));

        field.IsSecret = true;
        Keys.Press(Key.SelectAll);
        Keys.Press(Key.Copy);
        Step();
        // The clipboard still holding "e" shows that copying the selected secret wrote nothing.
        Assert.Equal(("••••", "e"), (field.Label.Value, Clipboard.Current.Text));
        field.SetActive(false);
        Assert.Null(Keys.Focus);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_caret_stays_in_sight_of_a_long_text(bool multiline)
    {
        var field = Focused(multiline ? TextArea() : Field());
        // The closing line break leaves the text area's caret at the start of a 31st, empty line,
        // so 30 presses of Up reach the very start of the text.
        Keys.Type(string.Concat(Enumerable.Repeat("歯車の都\n", 30)));
        Step();
        Assert.True(field.Node.Contains(field.CaretLine.Foot));

        for (var i = 0; i < 30; i++)
            Keys.Press(multiline ? Key.Up : Key.Home);
        Keys.Type("空");
        Step();
        Assert.StartsWith("空歯車", field.Value);
        Assert.True(field.Node.Contains(field.CaretLine.Top));

        // A long composition slides the text on: the input method's window follows its cursor, never off the field.
        Keys.Press(multiline ? Key.Down : Key.End);
        Step();
        var before = field.CaretLine;
        Keys.Compose(string.Concat(Enumerable.Repeat("ことばをつづける", 8)), 40);
        Step();
        var (top, foot) = field.CaretLine;
        Assert.True(field.Node.Contains(top) && field.Node.Contains(foot));
        // Without this, a caret that stayed where it was before the composition would pass too.
        Assert.NotEqual(before, (top, foot));
    }

    // A field stands drawn on a screen for as long as it is shown, its marks with it.
    [Fact]
    public void A_selection_and_a_composition_are_marked_without_allocating_a_frame()
    {
        var field = Focused(TextArea().Wide(600));
        Keys.Type("歯車の都\n空の港");
        Keys.Press(Key.SelectAll);
        Step();
        using var selected = SKBitmap.FromImage(Renderer.Capture(640, 360).Image);
        Keys.Press(Key.End);
        Step();
        using var unselected = SKBitmap.FromImage(Renderer.Capture(640, 360).Image);
        Keys.Compose("ふね", 2);
        Step();

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(640, 360));
        // The first drawing fills whatever is made once and kept; only the second is measured.
        // Recording ends after the measurement, as that allocates an object.
        Renderer.Draw(canvas, 640, 360);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Renderer.Draw(canvas, 640, 360);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        using var _ = recorder.EndRecording();
        Assert.NotEqual(selected.Bytes, unselected.Bytes);
    }

    [Fact]
    public void A_dropdown_opens_above_later_objects_and_a_tap_outside_only_closes_it()
    {
        List<string> heard = [];
        // The button comes after the dropdown among the panel's children, so an open list has to
        // rise above its order to be seen and tapped.
        Panel(
            Field(ProfileView.NameHint).TopLeft(48, 48),
            Field("パスワード", secret: true).TopLeft(48, 144).Set<InputField>(field => field.Value = "secret"),
            TextArea("本文").TopLeft(48, 240).Wide(600).As(out InputField body),
            Select(["不具合について", "ゲーム内容について", "その他"], index => heard.Add($"chose {index}")).TopRight(48, 48).As(out Dropdown dropdown),
            Primary("送信", () => heard.Add("sent")).TopRight(48, 240)).Sized(1400, 560).Show();
        body.Value = "歯車の都から、空飛ぶ船に乗って出かけましょう。\nよろしく";
        Step();

        TapAt(dropdown.Node.WorldCenter);
        // Editing begins by call, since a tap on the body would only close the open list.
        body.BeginEditing();
        Keys.Compose("おねがい", 4);
        StepSeconds(0.3f);
        Shoot("ui_kit/fields");
        TapAt(Scenes.Find("ゲーム内容について")!.WorldCenter);
        Assert.Equal("ゲーム内容について", dropdown.Caption.Value);

        TapAt(dropdown.Node.WorldCenter);
        TapAt(body.Node.WorldCenter);
        Assert.False(dropdown.IsOpen || body.IsEditing);
        // Index 1 is already chosen and is not reported again; 9 is brought down to the last
        // index, 2.
        dropdown.Value = 1;
        dropdown.Value = 9;
        Assert.Equal(["chose 1", "chose 2"], heard);
    }

    /// <summary>
    /// Expects the InputField on the node itself, with nothing covering the node's centre, where
    /// the tap lands.
    /// </summary>
    InputField Focused(Node node)
    {
        node.Show();
        Step();
        TapAt(node.WorldCenter);
        return node.Get<InputField>();
    }
}
