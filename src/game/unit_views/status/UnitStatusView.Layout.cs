/*
 * Builds the unit panel: four skill tabs, and three icons that share one box, of which only the
 * limit star starts visible.
 */
namespace Brevane.Game;

public sealed partial class UnitStatusView
{
    public const string LimitBreak = "限界突破";

    public static Node Build()
    {
        // Created first, because the tabs bind its handlers and write their markers into its
        // fields. Tabs B and support are also kept whole, since SetUnitData hides them for units
        // without such skills.
        var view = new UnitStatusView();
        var tabs = Row(8,
            StatusPanel.Tab("リミット", view.OnLimitSkill, out view._SpSkillTabOn),
            StatusPanel.Tab("スキルA", view.OnActiveSkillA, out view._ActiveSkillTabAOn),
            StatusPanel.Tab("スキルB", view.OnActiveSkillB, out view._ActiveSkillTabBOn).Do(tab => view._ActiveSkillTabB = tab),
            StatusPanel.Tab("サポート", view.OnAutoSkill, out view._AutoSkillTabOn).Do(tab => view._AutoSkillTab = tab)).Named("SkillTabs");
        var icons = Box(
            Symbol(Icons.Star, 96).Colored(Theme.Accent).Named("LimitIcon").As(out view._SpSkillIcon),
            Photo(108, 108).Named("BattleIcon").Hidden().Set<RawImage>(icon => view._ActiveSkillIcon = icon),
            Symbol(Icons.Shield, 96).Colored(Theme.Good).Named("SupportIcon").Hidden().As(out view._AutoSkillIcon)).Sized(108);
        return view.Build("UnitStatus", tabs, icons, LimitBreak);
    }
}
