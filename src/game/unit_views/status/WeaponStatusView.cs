namespace Brevane.Game;

/// <summary>The gear twin of <see cref="UnitStatusView"/>: a burst skill tab and a gear skill tab, and the burst number marks.</summary>
public sealed partial class WeaponStatusView : Component
{
    readonly StatusPanel panel = new();
    Node _BurstSkillTabOn = null!, _GearSkillTabOn = null!, _GearSkillIcon = null!;
    readonly List<Node> _BurstSkillIconList = [];

    string _userWeaponId = "", _weaponId = "", _lvOrg = "", _expOrg = "", _maxExpOrg = "", _hpOrg = "", _atkOrg = "";
    int _burstNo;
    string _burstSkillName = "", _burstSkillDescription = "", _gearSkillName = "", _gearSkillDescription = "";

    public bool isMaxLv;
    public bool isCalcMaxLv;

    public string UserWeaponId => _userWeaponId;
    public string WeaponId => _weaponId;

    public Action? DetailAction { get => panel.DetailAction; set => panel.DetailAction = value; }
    public Action? SetAction { get => panel.SetAction; set => panel.SetAction = value; }
    public Action? EjectAction { get => panel.EjectAction; set => panel.EjectAction = value; }
    public Action? StrengthAction { get => panel.StrengthAction; set => panel.StrengthAction = value; }
    public Action? LimitAction { get => panel.LimitAction; set => panel.LimitAction = value; }

    public void SetWeaponData(WeaponEntity.WeaponInfo weaponInfo)
    {
        var (exp, needed) = (Numbers.Int(weaponInfo.exp), Numbers.Int(weaponInfo.max_exp));
        (_userWeaponId, _weaponId, _lvOrg, _expOrg) = (weaponInfo.user_weapon_id, weaponInfo.weapon_id, weaponInfo.lv, weaponInfo.exp);
        (_maxExpOrg, _hpOrg, _atkOrg) = ($"{exp + needed}", weaponInfo.hp, weaponInfo.atk);
        panel._Name.Value = weaponInfo.weapon_name;
        panel._Lv.Value = string.Format(StatusTexts.Level, weaponInfo.lv, weaponInfo.max_lv);
        isMaxLv = isCalcMaxLv = weaponInfo.lv == weaponInfo.max_lv;
        panel._ExpGauge.Fill = StatusTexts.Gauge(exp, exp + needed);
        panel._Exp.Value = string.Format(StatusTexts.Exp, weaponInfo.exp, exp + needed);
        panel._Hp.Value = weaponInfo.hp;
        panel._Atk.Value = weaponInfo.atk;
        panel._Icon.SetWeaponIcon(weaponInfo.weapon_id, weaponInfo.rarity, weaponInfo.attribute_id, weaponInfo.weapon_type_id, weaponInfo.awake_rank, true);

        _BurstSkillTabOn.SetActive(true);
        _GearSkillTabOn.SetActive(false);
        _GearSkillIcon.SetActive(false);
        if (weaponInfo.burst_skill_list is [var burst, ..])
        {
            _burstSkillName = $"{burst.skill_name} Lv.{burst.burst_skill_lv}/{Numbers.Int(weaponInfo.max_awake_rank) + 1}";
            (_burstSkillDescription, _burstNo) = (burst.description, burst.burst_no);
        }
        else
        {
            (_burstSkillName, _burstSkillDescription, _burstNo) = (StatusTexts.NoSkillName, StatusTexts.NoSkill, 0);
        }
        ShowBurstMarks();
        panel.ShowSkill(_burstSkillName, _burstSkillDescription);
        (_gearSkillName, _gearSkillDescription) = string.IsNullOrEmpty(weaponInfo.main_skill_name)
            ? (StatusTexts.NoSkillName, StatusTexts.NoSkill)
            : ($"{weaponInfo.main_skill_name} Lv.{weaponInfo.skill_lv}/{weaponInfo.max_skill_lv}", weaponInfo.main_skill_description);
    }

    /// <summary>Shows a preview against the gear last set; reaching the maximum level only marks it.</summary>
    public void UpdateStlength(WeaponEntity.WeaponInfo weaponInfo)
    {
        if (weaponInfo.lv == _lvOrg)
        {
            panel._Lv.Value = string.Format(StatusTexts.Level, weaponInfo.lv, weaponInfo.max_lv);
        }
        else
        {
            panel._Lv.Value = string.Format(StatusTexts.ChangedLevel, weaponInfo.lv, weaponInfo.max_lv);
            if (weaponInfo.lv == weaponInfo.max_lv)
                isCalcMaxLv = true;
        }
        var (exp, span) = (Numbers.Int(weaponInfo.exp), Numbers.Int(weaponInfo.max_exp));
        var same = weaponInfo.exp == _expOrg && weaponInfo.max_exp == _maxExpOrg;
        panel._Exp.Value = string.Format(same ? StatusTexts.Exp : StatusTexts.ChangedExp, weaponInfo.exp, span);
        panel._ExpGauge.Fill = StatusTexts.Gauge(exp, span);
        panel._Hp.Value = StatusTexts.Compared(weaponInfo.hp, _hpOrg);
        panel._Atk.Value = StatusTexts.Compared(weaponInfo.atk, _atkOrg);
    }

    public void OnBurstSkill()
    {
        Sound.Click();
        _BurstSkillTabOn.SetActive(true);
        _GearSkillTabOn.SetActive(false);
        _GearSkillIcon.SetActive(false);
        ShowBurstMarks();
        panel.ShowSkill(_burstSkillName, _burstSkillDescription);
    }

    public void OnGearSkill()
    {
        Sound.Click();
        _BurstSkillTabOn.SetActive(false);
        _GearSkillTabOn.SetActive(true);
        _GearSkillIcon.SetActive(true);
        foreach (var mark in _BurstSkillIconList)
            mark.SetActive(false);
        panel.ShowSkill(_gearSkillName, _gearSkillDescription);
    }

    public void OnDetail() => panel.DetailAction?.Invoke();
    public void OnSet() => panel.SetAction?.Invoke();
    public void OnEject() => panel.EjectAction?.Invoke();
    public void OnStrength() => panel.StrengthAction?.Invoke();
    public void OnLimit() => panel.LimitAction?.Invoke();

    public void DetailEvent(Action action) => panel.DetailAction = action;
    public void SetEvent(Action action) => panel.SetAction = action;
    public void EjectEvent(Action action) => panel.EjectAction = action;
    public void StrengthEvent(Action action) => panel.StrengthAction = action;
    public void LimitEvent(Action action) => panel.LimitAction = action;

    public Node DetailButton() => panel._DetailButton;
    public Node SetButton() => panel._SetButton;
    public Node EjectButton() => panel._EjectButton;
    public Node StrengthButton() => panel._StrengthButton;
    public Node LimitButton() => panel._LimitButton;

    // The k-th mark, counting from 1, stands for burst number k.
    void ShowBurstMarks()
    {
        foreach (var (index, mark) in _BurstSkillIconList.Index())
            mark.SetActive(index + 1 == _burstNo);
    }
}
