namespace Brevane.Game;

/// <summary>Holds the sort and filter choice of one list at a time, kept in the preferences under the list's filter key.</summary>
public sealed partial class UnitListFilter
{
    static string currentPlayerPrefsKey = "";

    public Data data = new();

    // The key and text of the record as this holder last loaded or saved it.
    string loadedKey = "";
    string savedText = "";

    /// <summary>The filter key that any holder loaded last; "" before the first load.</summary>
    public static string CurrentPlayerPrefsKey => currentPlayerPrefsKey;

    public Data FilterData => data;

    /// <param name="defaultData">Taken as it is, not copied, when nothing is stored under the key.</param>
    public void Load(string playerPrefsKey, Data? defaultData)
    {
        currentPlayerPrefsKey = loadedKey = playerPrefsKey;
        var stored = Preferences.GetString(playerPrefsKey, "");
        if (stored == "")
            data = defaultData ?? new Data();
        else
            data = Json.TryRead<Data>(stored, out var read) ? read : defaultData ?? new Data();
        savedText = Json.Write(data);
        Log.Info("Filter Load:" + playerPrefsKey);
    }

    public void Save(string playerPrefsKey)
    {
        savedText = Json.Write(data);
        Preferences.SetString(playerPrefsKey, savedText);
        Preferences.Save();
        Log.Info("Filter Save:" + playerPrefsKey);
    }

    public void ResetSave(string playerPrefsKey)
    {
        data = new Data();
        Log.Info("ResetSave");
        Save(playerPrefsKey);
    }

    /// <summary>
    /// Saves a new status column under the key that this holder loaded, with the rest of the record as it was loaded or saved:
    /// a change on the dialog that was never submitted stays unsaved.
    /// </summary>
    public void SaveStatusToggle(int statusToggle)
    {
        data = Json.TryRead<Data>(savedText, out var kept) ? kept : data;
        data.statusToggle = statusToggle;
        Save(loadedKey);
    }

    public void SetRarity(string key, bool value) => data.rarity[key] = value;

    public void SetAttribute(string key, bool value) => data.attribute_id[key] = value;

    public void SetStyleType(string key, bool value) => data.style_type_id[key] = value;

    public void SetMaterialType(string key, bool value) => data.material_type_id[key] = value;

    public void SetSkill(string key, bool value) => data.skill[key] = value;

    /// <summary>True when no value is on; such a map lets every entry pass.</summary>
    public static bool CheckAllOff(IReadOnlyDictionary<string, bool> valueList) => !valueList.Values.Contains(true);

    /// <summary>Whether an entry's value passes a map: any value while the map is all off, else only a key that is on.</summary>
    public static bool Passes(IReadOnlyDictionary<string, bool> valueList, string? value) =>
        CheckAllOff(valueList) || value != null && valueList.GetValueOrDefault(value);
}
