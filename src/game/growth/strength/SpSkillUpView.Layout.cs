/*
 * Lays out the limit-skill page and links it to its controller and to the level-up reply. The
 * labels, cost row and button go into the view's fields for CreateView to fill.
 */
namespace Brevane.Game;

public sealed partial class SpSkillUpView
{
    public const string LevelAfter = "強化後のLv";

    public static Node Build(StrengthSceneUnitController controller, Node presentation)
    {
        var view = new SpSkillUpView { _UnitEffectObject = presentation };
        // The reply's content is ignored here; LvupEffect reads the chosen unit from
        // StrengthSceneManager.
        view.Hears(UserUnitSpSkillUpApi.Replied, _ => view.LvupEffect());
        // The button looks up the window controller when pressed, not while the page is built, so
        // that field may be set later.
        return Panel(
                Display("リミットスキル強化", Theme.CardTitle).Top(28),
                Row(24,
                    Column(6, Caption("現在のLv"), Label("", Theme.LevelFigure).As(out view._NowLv)),
                    Symbol(Icons.Right, 56).Colored(Theme.Brass),
                    Column(6, Caption(LevelAfter), Label("", Theme.LevelFigure).Colored(Theme.Accent).As(out view._AfterLv))).Top(100),
                Section("必要なアイテム").Top(250),
                StrengthMaterialItemView.Build().Top(320).As(out view._ItemInfo),
                Row(16, Caption("必要GOLD"), Label("", Theme.DialogFigure).As(out view._GoldParam)).Bottom(140),
                Primary(StrengthSceneManager.StrengthenNow, () => controller._SpSkillUpWindowController.OpenUnitSpSkillUpDialog()).Bottom(36).Set<Button>(button => view._StrengthButton = button))
            .Sized(1100, 824).TopLeft().With(view);
    }
}
