/*
 * Fills a skill block whose parts may be missing, so each setter skips what is null. Init hides
 * the optional parts, and the setters for the name, description and icon show theirs again, so
 * Init has to run before them when a block is filled.
 */
namespace Brevane.Game;

/// <summary>One skill block of a unit's parameter panel: a limit, battle or support skill.</summary>
public sealed partial class DeckSkillView : Component
{
    RawImage? icon;
    Node? textTitle;
    Text? textMaxLv;
    Template? SkillLv;
    Text? textCurrentLv, textCommonDesc, textBattleName, textBattleDesc;
    Node? levelRoot;

    public void Init()
    {
        icon?.Node.SetActive(false);
        textBattleName?.Node.SetActive(false);
        textBattleDesc?.Node.SetActive(false);
        textCommonDesc?.Node.SetActive(false);
    }

    public void SetName(string? name) => Show(textBattleName, name);

    public void SetBattleDesc(string? name, string? desc)
    {
        Show(textBattleName, name);
        Show(textBattleDesc, desc);
    }

    /// <summary>
    /// A null maximum leaves a bare "/". The two labels are not hidden by Init, so setting their
    /// values is enough.
    /// </summary>
    public void SetCurrentLv(string? lv, string? maxLv)
    {
        textCurrentLv?.Value = lv;
        textMaxLv?.Value = "/" + maxLv;
    }

    /// <summary>
    /// Each call adds one row, so levels are listed in the order of the calls. Without a level
    /// column the row goes under the block's own node.
    /// </summary>
    public void SetSkillDesc(string? lv, string? desc)
    {
        if (SkillLv == null)
            return;
        var row = SkillLv.Instantiate(levelRoot ?? Node).Scaled(1);
        row.SetActive(true);
        row.Get<DeckSkillLvView>().SetDesc(lv, desc);
    }

    public void SetIcon(string unit_id, string? skill_id)
    {
        if (icon == null)
            return;
        icon.Node.SetActive(true);
        var path = HttpManager.CreateContentsPath(FileLoadType.LOCAL, FileType.Unit, skill_id ?? "", FileConstants.EXTENTION_PNG, unit_id, FileConstants.FILE_OPTION_SKILL);
        new HttpTextureManager(this).LoadTexture(FileLoadType.LOCAL, path, icon, true);
    }

    public void ActiveTitle(bool active) => textTitle?.SetActive(active);

    /// <summary>
    /// Reveals the text even when the value is null; a caller that wants it hidden must not call
    /// this after Init.
    /// </summary>
    static void Show(Text? text, string? value)
    {
        if (text == null)
            return;
        text.Value = value;
        text.Node.SetActive(true);
    }
}
