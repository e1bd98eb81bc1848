namespace Brevane.Game;

/// <summary>
/// A party unit's panel in the bottom bar: its icon, HP, limit gauge, skills and states, and the only place where the
/// player arms a skill for the unit's next action.
/// </summary>
public sealed partial class BattleUnitPanel : Component
{
    const string LimitFormat = "{0}<size=20>.{1}%</size>";
    const float LimitFillShare = 0.82f;
    const float FullLightSeconds = 0.55f;

    public Button _UnitIcon = null!;
    public Image _Attribute = null!;
    public Image _WeaponType = null!;
    public Node _ActiveSkillBg1 = null!;
    public Button _SkillOn1 = null!;
    public Text _WaitTurn1 = null!;
    public Node _ActiveSkillBg2 = null!;
    public Button _SkillOn2 = null!;
    public Text _WaitTurn2 = null!;
    public Node _UnitStatus = null!;
    public Node _HpView = null!;
    public Text _HpGaugeText = null!;
    public Text _SpGaugeText = null!;
    public Image _SpSkill = null!;
    public Node _SpGroove = null!;
    public Image _SpChargeGuage = null!;
    public Image _SpFullGuage = null!;
    public Node _SpFullGuageLight = null!;
    public BattleStateIcon _SateIconList = null!;
    public List<Image> _BurstIconList = [];
    public Node? _BattleUnit;
    public string _activeSkillId1 = "0";
    public string _activeSkillId2 = "0";
    public string _specialSkillId = "0";
    /// <summary>A <see cref="SkillType"/>.</summary>
    public int _setSkillTypeId;
    public string _setSkillId = "0";
    public bool _isSpSkill;

    // Taken apart from the icon's button, so that a unit without a limit skill can still fall.
    bool _isStanding = true;

    internal RawImage _UnitIconImage = null!;
    internal FillTween _SpChargeTween = null!;
    internal AlphaTween _SpSkillBlink = null!;
    internal FillTween _SpFullFill = null!;
    internal AlphaTween _SpFullLightFade = null!;

    BattleUnit Unit => _BattleUnit!.Get<BattleUnit>();

    /// <summary>The pictures that <see cref="Init"/> shows for a unit: its icon and those of its first two skills.</summary>
    public static IEnumerable<string> PicturesOf(UnitEntity.UnitBattleInfo unitInfo) =>
        (unitInfo.active_skill_list ?? []).Take(2)
            .Select(skill => BattlePictures.PathOf(FileType.Unit, skill.active_skill_id, unitInfo.unit_id, FileConstants.FILE_OPTION_SKILL))
            .Prepend(BattlePictures.PathOf(FileType.Unit, unitInfo.unit_id, unitInfo.unit_id, FileConstants.FILE_OPTION_ICON));

    public void Init(UnitEntity.UnitBattleInfo unitInfo, Node battleUnit)
    {
        _BattleUnit = battleUnit;
        BattlePictures.Load(this, _UnitIconImage, FileType.Unit, unitInfo.unit_id, unitInfo.unit_id, FileConstants.FILE_OPTION_ICON, false);
        _Attribute.Sprite = CommonSprites.Attribute(unitInfo.attribute_id.ToString());
        _WeaponType.Sprite = CommonSprites.WeaponType(unitInfo.weapon_type_id.ToString());
        _Attribute.Node.SetActive(true);

        var skills = unitInfo.active_skill_list ?? [];
        for (var i = 0; i < skills.Count && i < 2; i++)
        {
            var (icon, skill) = (i == 0 ? _SkillOn1 : _SkillOn2, skills[i]);
            BattlePictures.Load(this, Face(icon), FileType.Unit, skill.active_skill_id, unitInfo.unit_id, FileConstants.FILE_OPTION_SKILL, false);
            icon.Enabled = true;
            if (i == 0)
                _activeSkillId1 = skill.active_skill_id;
            else
                _activeSkillId2 = skill.active_skill_id;
        }
        if (ApiCommonDto.tutorialFlag)
            Gray(_SkillOn1, true);

        var bursts = unitInfo.burst_skill_list ?? [];
        for (var i = 0; i < bursts.Count && i < _BurstIconList.Count; i++)
        {
            _BurstIconList[i].Sprite = CommonSprites.Burst(bursts[i].burst_no, Atlases.Battle);
            _BurstIconList[i].Node.SetActive(true);
        }

        _HpGaugeText.Value = unitInfo.hp.ToString();
        if (unitInfo.sp_skill_info is { } limit)
        {
            _SpGaugeText.Value = string.Format(LimitFormat, "0", "0");
            _SpGaugeText.Node.SetActive(true);
            _specialSkillId = limit.sp_skill_id;
            _UnitIcon.Enabled = true;
        }
        else
        {
            // The empty track would read as a gauge stuck at nought, beside no figure; a unit without a limit skill has none.
            _SpGroove.SetActive(false);
        }
        _UnitStatus.SetActive(true);
    }

    /// <summary>The colour of the HP number: white, red from 30 %, orange from 10 %, grey when down.</summary>
    public static Color HpColor(int maxHp, int hp)
    {
        var rate = maxHp == 0 ? 0 : (float)hp / maxHp;
        return rate switch
        {
            > 0.3f => new(1, 1, 1),
            > 0.1f => Rgb(255, 35, 35),
            > 0 => Rgb(255, 150, 35),
            _ => Rgb(165, 165, 165),
        };
    }

    /// <summary>The limit percentage with one decimal, split at the point: 125 of 800 gives 15 and 6.</summary>
    public static (string Whole, string Tenth) LimitPercent(int maxSp, int sp) => Numbers.Percent(sp, maxSp, 1);

    public void UpdateHp(int maxHp, int hp)
    {
        _HpGaugeText.Value = hp.ToString();
        _HpView.SizeDelta = new(GaugeHelper.GaugeSize(BattleConstants.GAUGE_HP_MAX_PARTY.X, hp, maxHp), BattleConstants.GAUGE_HP_MAX_PARTY.Y);
        _HpGaugeText.Color = HpColor(maxHp, hp);
    }

    public void DamageEffect()
    {
        var (hurt, normal) = (Rgb(255, 50, 50), Color.White);
        _UnitIconImage.Color = hurt;
        After(0.07f, () => _UnitIconImage.Color = normal);
        After(0.09f, () => _UnitIconImage.Color = hurt);
        After(0.16f, () => _UnitIconImage.Color = normal);
    }

    public BattleStateIcon SateIconList() => _SateIconList;

    static Color Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f);

    static void Gray(Button icon, bool gray) => Face(icon).Material = gray ? CommonSprites.Gray : Material.Plain;

    static RawImage Face(Button icon) => icon.Node.Below<RawImage>(includeHidden: true).First();
}
