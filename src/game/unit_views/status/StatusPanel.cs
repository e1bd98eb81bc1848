namespace Brevane.Game;

/// <summary>What the unit and gear status panels have in common: the figures, the skill text and the five buttons.</summary>
sealed partial class StatusPanel
{
    public Text _Name = null!, _Lv = null!, _Exp = null!, _Hp = null!, _Atk = null!, _SkillName = null!, _SkillDescription = null!;
    public Image _ExpGauge = null!;
    public CommonIconView _Icon = null!;
    public Node _DetailButton = null!, _SetButton = null!, _EjectButton = null!, _StrengthButton = null!, _LimitButton = null!;

    public Action? DetailAction, SetAction, EjectAction, StrengthAction, LimitAction;

    public void ShowSkill(string? name, string? description)
    {
        _SkillName.Value = name;
        _SkillDescription.Value = description;
    }
}
