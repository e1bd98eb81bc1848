/*
 * Builds the gear panel, with two wide skill tabs and, in one shared box, the burst marks and the
 * gear skill icon, all hidden until SetWeaponData.
 */
namespace Brevane.Game;

public sealed partial class WeaponStatusView
{
    public const string Awaken = "覚醒";
    const int BurstNumbers = 3;

    public static Node Build()
    {
        var view = new WeaponStatusView();
        var tabs = Row(8,
            StatusPanel.Tab("バースト", view.OnBurstSkill, out view._BurstSkillTabOn).Wide(180),
            StatusPanel.Tab("ギアスキル", view.OnGearSkill, out view._GearSkillTabOn).Wide(180)).Named("SkillTabs");
        // Made in number order, which ShowBurstMarks relies on. ToList matters: enumerating the
        // query twice would make separate nodes for the box and the list.
        var marks = Enumerable.Range(1, BurstNumbers)
            .Select(number => Symbol(CommonSprites.Burst(number), 96).Named($"Burst{number}").Hidden()).ToList();
        view._BurstSkillIconList.AddRange(marks);
        var icons = Box([.. marks, Symbol(Icons.Cog, 96).Colored(Theme.Brass).Named("GearSkillIcon").Hidden().As(out view._GearSkillIcon)]).Sized(108);
        return view.Build("WeaponStatus", tabs, icons, Awaken);
    }
}
