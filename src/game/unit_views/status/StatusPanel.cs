namespace Brevane.Game;

/// <summary>What the unit and gear status panels have in common: the figures, the skill text and the five buttons.</summary>
sealed partial class StatusPanel
{
    public Text _Name = null!, _Lv = null!, _Exp = null!, _Hp = null!, _Atk = null!, _SkillName = null!, _SkillDescription = null!;
    public Image _ExpGauge = null!;
    public CommonIconView _Icon = null!;
    public Node _DetailButton = null!, _SetButton = null!, _EjectButton = null!, _StrengthButton = null!, _LimitButton = null!;

    public Action? DetailAction, SetAction, EjectAction, StrengthAction, LimitAction;

    // The values of the record last shown, against which a preview is compared.
    public string _lvOrg = "", _expOrg = "", _maxExpOrg = "", _hpOrg = "", _atkOrg = "";

    /// <param name="needed">The experience still needed for the next level.</param>
    /// <returns>Whether the record is at its maximum level.</returns>
    public bool Show(string name, string lv, string maxLv, string exp, string needed, string hp, string atk)
    {
        var span = Numbers.Int(exp) + Numbers.Int(needed);
        (_lvOrg, _expOrg, _maxExpOrg, _hpOrg, _atkOrg) = (lv, exp, $"{span}", hp, atk);
        _Name.Value = name;
        _Lv.Value = string.Format(StatusTexts.Level, lv, maxLv);
        _ExpGauge.Fill = StatusTexts.Gauge(Numbers.Int(exp), span);
        _Exp.Value = string.Format(StatusTexts.Exp, exp, span);
        (_Hp.Value, _Atk.Value) = (hp, atk);
        return lv == maxLv;
    }

    /// <returns>Whether the preview reaches the maximum level from another level.</returns>
    public bool PreviewLevel(string lv, string maxLv)
    {
        var changed = lv != _lvOrg;
        _Lv.Value = string.Format(changed ? StatusTexts.ChangedLevel : StatusTexts.Level, lv, maxLv);
        return changed && lv == maxLv;
    }

    /// <param name="span">The whole experience span of the previewed level.</param>
    public void PreviewFigures(string exp, string span, string hp, string atk)
    {
        var same = exp == _expOrg && span == _maxExpOrg;
        _Exp.Value = string.Format(same ? StatusTexts.Exp : StatusTexts.ChangedExp, exp, Numbers.Int(span));
        _ExpGauge.Fill = StatusTexts.Gauge(Numbers.Int(exp), Numbers.Int(span));
        _Hp.Value = StatusTexts.Compared(hp, _hpOrg);
        _Atk.Value = StatusTexts.Compared(atk, _atkOrg);
    }

    public void ShowSkill(string? name, string? description)
    {
        _SkillName.Value = name;
        _SkillDescription.Value = description;
    }
}
