/*
 * Builds one screen from the kit's pieces, with a dialog hidden over it, and takes a screenshot
 * before and after the dialog opens. It then checks that texts fit and have their glyphs, and that
 * the dialog keeps taps from the page behind.
 */
using static Brevane.Game.Kit;

namespace Brevane.Tests;

public sealed class KitTests : EngineTest
{
    [Fact]
    public void Every_piece_holds_its_text()
    {
        var tabs = new ToggleGroup();
        var choices = new ToggleGroup();
        // Read by reflection, so a new public field of Icons joins the grid by itself; it must be
        // a static Sprite, or this throws once the grid walks the sequence.
        var icons = typeof(Icons).GetFields().Select(icon => Symbol((Sprite)icon.GetValue(null)!));
        var page = Page("ユニット強化",
            TabRow(Tab("ユニット", tabs).As(out Toggle first), Tab("ギア", tabs), Tab("アイテム", tabs)),
            Panel(Column(20,
                Section("ボタン"),
                ButtonRow(Secondary("キャンセル", null), Primary("強化する", null, Icons.Hammer)),
                Row(24, Danger("売却", null).Small(), Primary("受け取る", null).Small().Set<Button>(button => button.Interactable = false),
                    IconButton("Gift", Icons.Gift, null).Holding(Badge(out var count)), Tag("NEW", Theme.Bad)),
                Row(0, Check("自動で選ぶ", null).As(out Toggle ticked), Check("高画質", null, choices).As(out Toggle chosen)),
                Row(48, SliderBar(null).As(out Slider slider), Gauge(Theme.Good, out var fill).Wide(200)),
                Well(StatRow("攻撃力", out var attack)).High(64),
                Grid(12, new(56), 8, icons)).Stretching().Stretch(40)).Left().Wide(900).Down(),
            Panel(Scroller(ListColumn(Enumerable.Range(1, 9).Select(n => Card(
                Heading($"歯車の試練 {n}").TopLeft(24, 16),
                Body("空飛ぶ船で、<color=#FFA200>水晶の塔</color>をめざそう。", Theme.SideText).Wide(560).Aligned(Anchor.Left).BottomLeft(24, 24),
                Secondary("詳細", null).Small(160).Right(24))))).Stretch(28)).Right().Wide(900).Down());
        var dialog = Dialog("確認", Body("クエストをリタイアしますか？\n消費したAPは戻りません。"), ButtonRow(Secondary("キャンセル", null), Primary("OK", null)));
        // The dialog comes last in the layer, so it lies over the page once shown.
        Layer("Scene", Solid(Palette.Water).Stretch(), page, dialog.Hidden()).Show();
        first.IsOn = ticked.IsOn = chosen.IsOn = true;
        (count.Value, attack.Value, slider.Value, fill.Fill) = ("12", "12,345", 0.4f, 0.7f);

        // Half a second lets transitions play out before the picture is taken.
        StepSeconds(0.5f);
        Shoot("kit/pieces");
        dialog.SetActive(true);
        StepSeconds(0.5f);
        Shoot("kit/dialog");

        // Checked while the dialog is open, so that its texts are covered as well.
        Assert.DoesNotContain(Game.Stage.Below<Text>(), text => text.Spills || text.LacksGlyphs);
        Assert.Equal("Shade", Input.HitTest(first.Node.WorldCenter)?.Name);
    }
}
