/*
 * Moves a list's sort and filter choice between its saved record and the dialog's toggles.
 * InitFilter must create the record holder before OpenWindow, Submit or a reset, which all use it
 * without a check. OpenWindow clears the toggles, loads the record under the caller's key and
 * shows it. Toggling changes only the dialog; Submit copies the toggles into the record, saves it
 * under the same key and calls the opener back.
 */
namespace Brevane.Game;

/// <summary>
/// The dialog that edits one list's saved sort and filter choice on its toggles. A toggle slot stands for one key of the record:
/// rarity i + 1, attribute i + 1, weapon type i + 11, the material type of the toggle's name, skill i.
/// </summary>
public sealed partial class FilterController : Component
{
    /// <summary>
    /// Eight weapon types take the keys 11 to 18.
    /// </summary>
    const int FirstWeaponType = 11;

    Node visible = null!;
    readonly List<Toggle> togglerRaityList = [];
    readonly List<Toggle> toggleAttributeList = [];
    readonly List<Toggle> toggleTypeList = [];
    readonly List<Toggle> toggleMaterialList = [];
    readonly List<Toggle> toggleSkillList = [];
    readonly List<Toggle> toggleOrderList = [];
    readonly List<Toggle> toggleModeList = [];
    Node sort = null!;
    Node filter = null!;
    Group canvasGroupAttribute = null!;
    /// <summary>
    /// Holds one handler, that of the latest opener, and is null until the first opening.
    /// </summary>
    Signal? onSubmit;
    UnitListFilter? unitListFilter;
    /// <summary>
    /// Remembered from OpenWindow, so that Submit saves to the place the record was loaded from.
    /// </summary>
    string playerPrefsKey = "";

    public bool IsInit => unitListFilter != null;

    public UnitListFilter? GetFilterData => unitListFilter;

    /// <summary>Whether the attribute toggles take input. Once off, it stays off for the dialog's life.</summary>
    public bool CanInteractAttribu
    {
        set => canvasGroupAttribute.Interactable = value;
    }

    /// <summary>
    /// A second call keeps the existing holder and its data.
    /// </summary>
    public void InitFilter() => unitListFilter ??= new UnitListFilter();

    /// <param name="eventSubmit">The opener's rebuild; it replaces that of any earlier opener.</param>
    public void OpenWindow(string playerPrefsKey, Action eventSubmit, UnitListFilter.Data? defaultData)
    {
        visible.SetActive(true);
        this.playerPrefsKey = playerPrefsKey;
        onSubmit ??= new Signal();
        // The dialog can be opened many times; without this, one submit would run the handlers of
        // all earlier openings too.
        onSubmit.RemoveAll();
        onSubmit.Add(eventSubmit);
        // The reset comes before the load. ApplySetting sets only filter toggles whose key the
        // record holds, so one with a missing key keeps the cleared state instead of the previous
        // choice. Done after the load, it would wipe the loaded record.
        OnResetSetting();
        unitListFilter!.Load(playerPrefsKey, defaultData);
        ApplySetting();
    }

    public void Submit()
    {
        var filterData = unitListFilter!;
        // Each toggle is written, off as well as on, so that a choice taken back is also recorded.
        foreach (var (slot, toggle) in togglerRaityList.Index())
            filterData.SetRarity($"{slot + 1}", toggle.IsOn);
        foreach (var (slot, toggle) in toggleAttributeList.Index())
            filterData.SetAttribute($"{slot + 1}", toggle.IsOn);
        foreach (var (slot, toggle) in toggleTypeList.Index())
            filterData.SetStyleType($"{slot + FirstWeaponType}", toggle.IsOn);
        foreach (var toggle in toggleMaterialList)
            filterData.SetMaterialType(toggle.Node.Name, toggle.IsOn);
        foreach (var (slot, toggle) in toggleSkillList.Index())
            filterData.SetSkill($"{slot}", toggle.IsOn);
        // With no toggle on, the record keeps the order and sort key it had.
        filterData.data.order = LastOn(toggleOrderList) ?? filterData.data.order;
        filterData.data.mode = LastOn(toggleModeList) ?? filterData.data.mode;

        CloseWindow();
        // The save comes before the signal, so that a handler that loads the record again gets the
        // new choice.
        filterData.Save(playerPrefsKey);
        onSubmit?.Raise();
    }

    /// <summary>Clears the toggles; nothing is saved until a submit.</summary>
    public void OnResetSetting()
    {
        PlaySystemSE();
        var filterData = unitListFilter!;
        foreach (var (slot, _) in togglerRaityList.Index())
            filterData.SetRarity($"{slot + 1}", false);
        foreach (var (slot, _) in toggleAttributeList.Index())
            filterData.SetAttribute($"{slot + 1}", false);
        foreach (var (slot, _) in toggleSkillList.Index())
            filterData.SetSkill($"{slot}", false);
        foreach (var (slot, _) in toggleTypeList.Index())
            filterData.SetStyleType($"{slot + FirstWeaponType}", false);
        foreach (var toggle in toggleMaterialList)
            filterData.SetMaterialType(toggle.Node.Name, false);
        // Falls back to descending order and, below, to sort key 0, the level. Either value is
        // left alone when none of its toggles is on.
        if (toggleOrderList.Exists(toggle => toggle.IsOn))
            filterData.data.order = 1;
        if (toggleModeList.Exists(toggle => toggle.IsOn))
            filterData.data.mode = 0;
        // The record has been changed up to here; this carries it over to the toggles.
        ApplySetting();
    }

    public void CloseWindow() => visible.SetActive(false);

    /// <summary>Shows the record on the toggles. A key without a toggle is passed over and stays in the record.</summary>
    public void ApplySetting()
    {
        var data = unitListFilter!.FilterData;
        foreach (var (key, value) in data.rarity)
        {
            Log.Info($"レアリティ:{key} {value}");
            // Slot gives null for a key without a toggle, and the assignment is then skipped.
            Slot(togglerRaityList, key, 1)?.IsOn = value;
        }
        foreach (var (key, value) in data.attribute_id)
            Slot(toggleAttributeList, key, 1)?.IsOn = value;
        foreach (var (key, value) in data.style_type_id)
            Slot(toggleTypeList, key, FirstWeaponType)?.IsOn = value;
        foreach (var (key, value) in data.material_type_id)
            toggleMaterialList.Find(toggle => toggle.Node.Name == key)?.IsOn = value;
        foreach (var (key, value) in data.skill)
            Slot(toggleSkillList, key, 0)?.IsOn = value;
        // The values are list positions, so order 1 turns on the second toggle, 降順. The sort key
        // works the same way.
        foreach (var (slot, toggle) in toggleOrderList.Index())
            toggle.IsOn = slot == data.order;
        foreach (var (slot, toggle) in toggleModeList.Index())
            toggle.IsOn = slot == data.mode;
    }

    public void ResetSave(string playerPrefsKey)
    {
        // Lets a caller clear a saved record without having opened the dialog.
        InitFilter();
        unitListFilter!.ResetSave(playerPrefsKey);
    }

    public void ActivePanelFilter()
    {
        filter.SetActive(true);
        sort.SetActive(false);
    }

    public void ActivePanelSort()
    {
        filter.SetActive(false);
        sort.SetActive(true);
    }

    /// <summary>
    /// Attribute types count from 1: type 1 is the first toggle, while 0 or a number past the last
    /// toggle gives null.
    /// </summary>
    public Toggle? GetAttributeToggle(int attributeType) =>
        attributeType >= 1 && attributeType <= toggleAttributeList.Count ? toggleAttributeList[attributeType - 1] : null;

    public void AllAttributeFlag(bool flag)
    {
        // Changes the toggles only; the record follows on the next submit.
        foreach (var toggle in toggleAttributeList)
            toggle.IsOn = flag;
    }

    public void ResetCancel() => PlaySystemSE();

    public void PlaySystemSE() => Sound.Click();

    /// <summary>
    /// Sets the panels to match the tab that Build lights.
    /// </summary>
    protected override void OnCreate() => ActivePanelFilter();

    /// <summary>
    /// Turns a record key into a toggle by subtracting the first key of its list. With first 11,
    /// key "13" gives index 2, while "10" gives -1 and so null, as does a key that is not a number.
    /// </summary>
    static Toggle? Slot(List<Toggle> toggles, string key, int first) =>
        int.TryParse(key, out var number) && number - first >= 0 && number - first < toggles.Count ? toggles[number - first] : null;

    /// <summary>
    /// FindLastIndex returns -1 when no toggle is on, which becomes null so that callers can fall
    /// back with ??.
    /// </summary>
    static int? LastOn(List<Toggle> toggles) => toggles.FindLastIndex(toggle => toggle.IsOn) is var slot and >= 0 ? slot : null;
}
