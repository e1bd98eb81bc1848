/*
 * Builds the dialog with toggles for rarity, material kind, skill and level. Apart from the level
 * toggle, the node names are data: CheckAutoSelect compares them with the gear, so renaming a node
 * changes what is chosen, while the captions are only shown.
 */
namespace Brevane.Game;

public sealed partial class SellWeaponAutoSelectWindow
{
    public static Node Build()
    {
        var window = new SellWeaponAutoSelectWindow();
        // A null list keeps the toggle out of the groups, as for the level toggle, which gets a
        // field of its own.
        Node Choice(string name, string caption, List<Toggle>? list, float width = 260) =>
            Check(caption, null).Named(name).Sized(width, Theme.SmallControlHeight).Do(node => list?.Add(node.Get<Toggle>()));
        // The rarity names "1" to "4" have to equal the rarity string of the gear they select.
        return Dialog("おまかせ選択",
                Body("条件に合うギアを、レア度の低い順に最大20個選びます。\n何も選ばない項目は、素材用ギア以外のすべてが対象です。").Wide(900),
                Section("レア度"),
                Row(12, Choice("1", "N", window.rarityList), Choice("2", "R", window.rarityList), Choice("3", "SR", window.rarityList), Choice("4", "SSR", window.rarityList)),
                Section("素材用ギア"),
                Grid(2, new(420, Theme.SmallControlHeight), 12,
                    Choice("StrengthGear", "強化用ギア", window.materialTypeList, 420), Choice("SkillStrengthGear", "スキル強化用ギア", window.materialTypeList, 420),
                    Choice("UnitAwakeGear", "限界突破用ギア", window.materialTypeList, 420), Choice("GearAwakeGear", "覚醒用ギア", window.materialTypeList, 420)),
                Section("その他"),
                Row(12, Choice(StrengthAutoSelect.SkillOn, "スキルあり", window.skillList), Choice(StrengthAutoSelect.SkillOff, "スキルなし", window.skillList),
                    Choice("LevelOne", "Lv1のみ", null).Set<Toggle>(toggle => window.levelOneOnly = toggle)),
                ButtonRow(Secondary(Kit.Cancel, window.Close), Primary(Kit.Decide, window.OnSubmit)))
            .Hidden().As(out window.visible)
            .Do(_ => window.akwakeRankOneOnly = window.levelOneOnly)
            .With(window);
    }
}
