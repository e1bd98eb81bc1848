namespace Brevane.Game;

/// <summary>
/// The automatic formation dialog: the best five owned units for an attribute become the members of the current deck, and the
/// server may set their gear by attribute or by weapon type. The choices are kept per deck and preset the next opening.
/// </summary>
public sealed partial class AutoFormationController : Component
{
    public const string Prefix = "deck_recomend_";
    public const string AttributeSuffix = "_attribute_id";
    public const string SetWeaponSuffix = "_set_weapon";
    public const string SetTypeSuffix = "_set_type";
    const int MostMembers = 5;

    Node _Visible = null!;
    ToggleGroup _AttributeToggle = null!;
    readonly List<Toggle> _AttributeToggleList = [];
    Toggle _GearToggle = null!;
    Toggle _TargetAttributeToggle = null!;
    Toggle _TargetWeaponTypeToggle = null!;
    ToggleGroup targets = null!;
    bool _isGear = true;

    public void OpenWindowUnit()
    {
        Sound.Click();
        var deckId = DeckSceneManager.Instance.currentDeck.deck_id;
        var attribute = Preferences.GetString(Prefix + deckId + AttributeSuffix, "1");
        var setWeapon = Preferences.GetString(Prefix + deckId + SetWeaponSuffix, "1");
        var setType = Preferences.GetString(Prefix + deckId + SetTypeSuffix, "1");
        var stored = Numbers.Int(attribute);
        foreach (var (index, toggle) in _AttributeToggleList.Index())
            toggle.IsOn = stored is <= 0 or > 6 ? index == 0 : toggle.Node.Name == attribute;
        _isGear = setWeapon == "1";
        _GearToggle.SetSilently(_isGear);
        targets.AllowsNone = !_isGear;
        _TargetAttributeToggle.Interactable = _TargetWeaponTypeToggle.Interactable = _isGear;
        _TargetAttributeToggle.IsOn = _isGear && setType == "1";
        _TargetWeaponTypeToggle.IsOn = _isGear && setType == "2";
        if (!_isGear)
            targets.SwitchAllOff();
        _Visible.SetActive(true);
    }

    public void OnGearToggle()
    {
        _isGear = _GearToggle.IsOn;
        targets.AllowsNone = !_isGear;
        _TargetAttributeToggle.IsOn = _isGear;
        _TargetWeaponTypeToggle.IsOn = false;
        _TargetAttributeToggle.Interactable = _TargetWeaponTypeToggle.Interactable = _isGear;
    }

    public void Submit()
    {
        Sound.Click();
        var attribute = Numbers.Int(_AttributeToggle.Chosen?.Node.Name ?? _AttributeToggleList[0].Node.Name);
        var members = Rank(ApiCommonDto.userDeckInfo.unit_list, attribute).Take(MostMembers).ToList();
        var setWeapon = _isGear ? "1" : "0";
        var setType = !_isGear ? "0" : _TargetAttributeToggle.IsOn ? "1" : _TargetWeaponTypeToggle.IsOn ? "2" : "0";
        var manager = DeckSceneManager.Instance;
        var deckId = manager.currentDeck.deck_id;
        manager.AutoFormation(members, $"{attribute}", setType);
        Preferences.SetString(Prefix + deckId + AttributeSuffix, $"{attribute}");
        Preferences.SetString(Prefix + deckId + SetWeaponSuffix, setWeapon);
        Preferences.SetString(Prefix + deckId + SetTypeSuffix, setType);
        Preferences.Save();
        _Visible.SetActive(false);
    }

    public void Close()
    {
        Sound.Click();
        _Visible.SetActive(false);
    }

    /// <summary>Highest score first, then highest limit skill; the sort is stable.</summary>
    public static List<UnitEntity.UnitInfo> Rank(List<UnitEntity.UnitInfo> units, int attribute)
    {
        foreach (var unit in units)
            unit.totalParam = Factor(Numbers.Int(unit.attribute_id), attribute) * (float)(Numbers.Int(unit.hp) + Numbers.Int(unit.atk));
        return [.. units.OrderByDescending(unit => unit.totalParam).ThenByDescending(unit => Numbers.Int(unit.sp_skill_lv))];
    }

    /// <summary>A unit of the chosen attribute counts half again; a unit of the attribute that the chosen one beats counts less.</summary>
    public static float Factor(int unitAttribute, int chosen) => (unitAttribute, chosen) switch
    {
        _ when unitAttribute == chosen => 1.5f,
        (4, 1) or (1, 2) or (2, 3) or (3, 4) or (6, 5) or (5, 6) => 0.75f,
        _ => 1.0f,
    };
}
