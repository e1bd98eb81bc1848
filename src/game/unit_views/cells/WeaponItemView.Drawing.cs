/*
 * Draws the bound gear into the elements that the grid cell or the panel has set. Refresh runs
 * only on a shown view that setData has initialized, and it leaves the skills, the carrier's face
 * and the picture to helpers. Besides the record it reads the view's own state, such as
 * statusType, unheld, locked and selectIndex, so a change to one of these shows only after a
 * redraw.
 */
namespace Brevane.Game;

public sealed partial class WeaponItemView
{
    public void Refresh()
    {
        if (!Node.IsShown || !initialized || weaponInfo is not { } gear)
            return;
        // setData leaves early on a nameless record, before it sets initialized, so this branch is
        // met by a view that was bound to a named gear earlier. Both faces are hidden and nothing
        // else is redrawn.
        if (string.IsNullOrEmpty(gear.weapon_name))
        {
            statusView?.SetActive(false);
            skillView?.SetActive(false);
            return;
        }
        name?.Value = gear.weapon_name;
        lv?.Value = gear.lv;
        max_lv?.Value = gear.max_lv;
        hp?.Value = gear.hp;
        atk?.Value = gear.atk;
        var hasSkill = StrengthSceneManager.IsWeaponHaveSkill(gear);
        if (total != null && statusName != null)
        {
            statusName.Value = unheld ? ICatalogueCell.Unheld : statusType.ToString();
            total.Value = unheld ? "" : statusType switch
            {
                ItemViewToggleStatusType.BP => $"{total_param}",
                ItemViewToggleStatusType.ATK => gear.atk,
                ItemViewToggleStatusType.HP => gear.hp,
                ItemViewToggleStatusType.SKILL => hasSkill ? $"LV {gear.skill_lv}/{gear.max_skill_lv}" : "-",
                ItemViewToggleStatusType.LV => $"{gear.lv}/{gear.max_lv}",
                _ => "",
            };
            // For the skill status the star mark stands in for the caption, so the text is emptied
            // and skillParent is shown instead. A gear that is not held keeps its caption and gets
            // no star.
            if (statusType == ItemViewToggleStatusType.SKILL && !unheld)
                statusName.Value = "";
            skillParent?.SetActive(statusType == ItemViewToggleStatusType.SKILL && !unheld);
        }
        var type = Numbers.Int(gear.weapon_type_id);
        weapon_type?.ShowSprite(type is >= 11 and <= 18 ? CommonSprites.WeaponType(gear.weapon_type_id) : null);
        attribute_name?.Value = gear.attribute_name;
        weapon_type_name?.Value = gear.weapon_type_name;
        // The panel's own skill level line, hidden altogether for a gear without a skill.
        if (skillLvText != null)
        {
            skillLvText.Node.SetActive(hasSkill);
            if (hasSkill)
                skillLvText.Value = $"SKILL Lv. {gear.skill_lv}/{gear.max_skill_lv}";
        }
        DrawSkill(mainSkill, mainSkillStatus, mainSkillText, mainSkillDescription, gear.main_skill_name, gear.main_skill_description, gear.main_deck_type_id);
        DrawSkill(subSkill, subSkillStatus, subSkillText, subSkillDescription, gear.sub_skill_name, gear.sub_skill_description, gear.sub_deck_type_id);

        // setData has put max_exp into next_exp, or "0" into both at the level cap. So 30 and 90
        // give "120" and a bar at 0.25, while a gear at its cap shows "0" and an empty bar.
        var (gained, needed) = (Numbers.Int(gear.exp), Numbers.Int(gear.next_exp));
        exp?.Value = gear.exp;
        exp_max?.Value = $"{gained + needed}";
        expSlider?.SetSilently(needed != 0 ? Math.Clamp((float)gained / (gained + needed), 0, 1) : 0);
        rarityTextImage?.ShowRarity(gear.rarity);
        DrawCarrier(gear);
        // This mark follows the view's locked field, while the lock toggle below follows the
        // record's lock_flag; setData makes the two agree.
        lock_flg?.SetActive(locked);
        DrawPicture(gear);
        lockToggle?.SetSilently(gear.lock_flag == "1");
        // The number shown is selectIndex plus one, so index 0 reads "1", and only while the
        // cell's toggle is on.
        RefreshSelectIndex();
    }

    /// <summary>
    /// A deck type of 0 hides the whole line, whatever its texts hold. In a grid cell the elements
    /// are null and the call does nothing.
    /// </summary>
    static void DrawSkill(Node? skill, Image? status, Text? text, Text? description, string? skillName, string? skillDescription, int deckTypeId)
    {
        status?.Node.SetActive(false);
        text?.Value = skillName;
        description?.Value = skillDescription;
        skill?.SetActive(deckTypeId != 0);
    }

    // The collection shows no carriers; everywhere else the mark shows the face of the unit that carries the gear.
    void DrawCarrier(WeaponEntity.WeaponInfo gear)
    {
        if (party_mark == null || Scenes.Active == SceneName.SCENE_COLLECTION)
            return;
        party_mark.Node.SetActive(true);
        // Null, empty and "0" all mean that no unit carries the gear.
        if (gear.unit_id is null or "" or "0")
        {
            party_mark.Node.SetActive(false);
            return;
        }
        var path = HttpManager.CreateContentsPath(FileLoadType.LOCAL, FileType.Unit, gear.unit_id, FileConstants.EXTENTION_PNG, gear.unit_id, FileConstants.FILE_OPTION_ICON);
        // A grid binds a page of cells in one frame, and read and decoded each carrier's face there, some 8 ms for a page.
        if (infinitScrollOwner != null)
            new HttpTextureManager(this).LoadTextureLater(path, party_mark, true);
        else
            new HttpTextureManager(this).LoadTexture(FileLoadType.LOCAL, path, party_mark, true);
    }

    void DrawPicture(WeaponEntity.WeaponInfo gear)
    {
        Picture.Clear();
        rarity?.ShowSprite(CommonSprites.AwakeFrame($"{Numbers.Int(gear.awake_rank)}"));
        if (!string.IsNullOrEmpty(gear.attribute_id))
            attribute?.ShowSprite(CommonSprites.Attribute(gear.attribute_id));
        rarityFrame?.ShowSprite(CommonSprites.Frame(gear.rarity));
        // The panel sets FILE_OPTION_L when it is made; a grid cell sets no option and gets
        // FILE_OPTION_S here, on its first drawing.
        if (option == "")
            option = FileConstants.FILE_OPTION_S;
        var path = HttpManager.CreateContentsPath(FileLoadType.LOCAL, FileType.Weapon, gear.weapon_id, FileConstants.EXTENTION_PNG, gear.weapon_id, option);
        Picture.Load(this, path, infinitScrollOwner, ItemViewOnUpdateItem.WeaponCash);
        Picture.HideWhileEmpty();
    }
}
