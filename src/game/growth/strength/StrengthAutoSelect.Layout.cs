/*
 * Builds the window of automatic choice, with a row of toggles for each group. Each toggle goes
 * into its group's list, and its node name is the value that CheckAutoSelect later compares, so
 * the names used in both places must agree.
 */
namespace Brevane.Game;

public sealed partial class StrengthAutoSelect
{
    public const string StrengthGearChoice = "強化用ギア";

    public static Node Build()
    {
        var window = new StrengthAutoSelect();
        // The name is data, not decoration: rarity names are read as numbers, so the 3 behind SR
        // matches a gear of rarity 3, and the other names are compared with the class's constants.
        Node Choice(string name, string caption, List<Toggle> list, float width = 260) =>
            Check(caption, null).Named(name).Sized(width, Theme.SmallControlHeight).Do(node => list.Add(node.Get<Toggle>()));
        return Dialog("おまかせ選択",
                Body("条件に合うギアを、強化が最大になるまで素材に選びます。\n何も選ばない項目は、すべてが対象になります。").Wide(860),
                Section("レア度"),
                Row(12, Choice("1", "N", window.rarityList), Choice("2", "R", window.rarityList), Choice("3", "SR", window.rarityList), Choice("4", "SSR", window.rarityList)),
                Section("種類"),
                Row(12, Choice(StrengthGear, StrengthGearChoice, window.typeList, 340), Choice(SkillStrengthGear, "スキル強化用ギア", window.typeList, 340)),
                Section("スキル"),
                Row(12, Choice(SkillOn, "スキルあり", window.skillList, 340), Choice(SkillOff, "スキルなし", window.skillList, 340)),
                ButtonRow(Secondary(Kit.Cancel, window.Close), Primary(Kit.Decide, window.OnSubmit)))
            .Hidden().As(out window.visible).With(window);
    }
}
