/*
 * Writes the bound unit into whichever elements the view has, so one Refresh serves both the icon
 * cell and the parameter panel. Texts and marks are set in place, while skill blocks and gear
 * icons are destroyed and made anew on each pass. The nodes made are remembered in spSkillItem,
 * activeSkillItem and autoSkillItem, and DrawSkills empties these before anything is added.
 * setUnitData has to run first, since Refresh returns without a bound unit.
 */
namespace Brevane.Game;

public sealed partial class UnitItemView
{
    public void Refresh()
    {
        if (!initialized || unitInfo is not { } unit)
            return;
        unit_name?.Value = unit.unit_name;
        unit_lv?.Value = unit.unit_lv;
        max_lv?.Value = unit.max_lv;
        // Only types 11 to 18 have a sprite here; any other number passes null instead of a
        // sprite.
        var type = Numbers.Int(unit.weapon_type_id);
        weapon_type?.ShowSprite(type is >= 11 and <= 18 ? CommonSprites.WeaponType(unit.weapon_type_id) : null);
        attribute_name?.Value = unit.attribute_name + "属性";
        style_type_name?.Value = unit.style_type_name;
        hp?.Value = unit.hp;
        atk?.Value = unit.atk;
        // The agi element carries the speed text; the panel labels its row SPD.
        agi?.Value = unit.spd_name;
        def?.Value = unit.def;
        // BP shows the sum of hp and atk that setUnitData stored, and LV joins two texts, so level
        // 12 of 40 reads "12/40". A status without a case leaves the text empty.
        total?.Value = unheld ? "" : statusType switch
        {
            ItemViewToggleStatusType.BP => $"{total_param}",
            ItemViewToggleStatusType.ATK => unit.atk,
            ItemViewToggleStatusType.HP => unit.hp,
            ItemViewToggleStatusType.LV => $"{unit.unit_lv}/{unit.max_lv}",
            _ => "",
        };
        statusName?.Value = unheld ? ICatalogueCell.Unheld : statusType.ToString();
        weapon_type_name?.Value = unit.weapon_type_name;
        story_text?.Value = unit.story_text;
        // next_exp is what is still missing, so the span is the sum: 30 gained and 70 needed give
        // "100" and a bar at 0.3. With 0 needed the bar stands at 0, which also avoids dividing 0
        // by 0.
        var (gained, needed) = (Numbers.Int(unit.exp), Numbers.Int(unit.next_exp));
        exp?.Value = unit.exp;
        exp_max?.Value = $"{gained + needed}";
        expSlider?.SetSilently(needed != 0 ? Math.Clamp((float)gained / (gained + needed), 0, 1) : 0);
        skill?.Value = unit.sp_skill_lv;
        skillMax?.Value = "/" + MaxSkillLv;

        // Must run before DrawGear, which adds its icons to autoSkillItem; in the other order this
        // call would destroy the icons just made.
        DrawSkills(unit);
        DrawGear(unit);
        party_mark?.SetActive(assigned);
        rarityTextImage?.ShowRarity(unit.rarity);
        if (!string.IsNullOrEmpty(unit.attribute_id))
            attribute?.ShowSprite(CommonSprites.Attribute(unit.attribute_id));
        rarity?.ShowSprite(CommonSprites.AwakeFrame($"{Numbers.Int(unit.awake_rank)}"));
        rarityFrame?.ShowSprite(CommonSprites.Frame(unit.rarity));
        DrawPicture(unit);
    }

    /// <summary>
    /// Removes the nodes of the previous pass, then adds the limit skill, the battle skills and the
    /// support skills under skillRoot in that order. The removal comes before the skillRoot check,
    /// so it also happens in a view that has no skill column.
    /// </summary>
    void DrawSkills(UnitEntity.UnitInfo unit)
    {
        spSkillItem?.Destroy();
        spSkillItem = null;
        foreach (var made in activeSkillItem.Concat(autoSkillItem))
            made.Destroy();
        activeSkillItem.Clear();
        autoSkillItem.Clear();
        if (skillRoot == null)
            return;

        // Block is tested last because it already adds a node to the column; a unit without a
        // limit skill id must not get that far.
        if (unit.sp_skill_info is { sp_skill_id: { Length: > 0 } } limit && Block(limitSkillPrefabLimit) is { } block)
        {
            block.SetName(limit.skill_name);
            block.SetCurrentLv(limit.sp_skill_lv, limit.max_sp_skill_lv);
            // With a level list the block gets one description per level; without one it gets a
            // single description, at the skill's current level.
            if (unit.sp_skill_list is { Count: > 0 } levels)
            {
                foreach (var level in levels)
                    block.SetSkillDesc(level.sp_skill_lv, level.description);
            }
            else
            {
                block.SetSkillDesc(limit.sp_skill_lv, limit.description);
            }
            spSkillItem = block.Node;
        }
        if (unit.active_skill_list is { Count: > 0 } battleSkills)
        {
            // The gap is kept in activeSkillItem as well, so the next pass removes it together
            // with the blocks.
            AddSkillViewSpace();
            foreach (var (index, battle) in battleSkills.Index())
            {
                if (Block(battleSkillPrefabLimit) is not { } shown)
                    continue;
                shown.SetBattleDesc(battle.skill_name, battle.description);
                shown.SetIcon(unit.unit_id, battle.active_skill_id);
                // Only the first battle skill shows the title, which then stands for the whole
                // group.
                shown.ActiveTitle(index == 0);
                activeSkillItem.Add(shown.Node);
            }
        }
        foreach (var support in unit.auto_skill_list ?? [])
        {
            if (Block(supportSkillPrefabLimit) is not { } shown)
                continue;
            shown.SetBattleDesc(support.skill_name, support.description);
            autoSkillItem.Add(shown.Node);
        }
    }

    /// <summary>
    /// Adds a new block to skillRoot and readies it for text. It returns null when the view has no
    /// such template, and the callers then skip that skill. The caller has to keep the node in one
    /// of the lists, or the next pass can't remove it.
    /// </summary>
    DeckSkillView? Block(Template? template)
    {
        if (template == null)
            return null;
        var block = template.Instantiate(skillRoot).Scaled(1).Get<DeckSkillView>();
        block.SetActive(true);
        block.Init();
        return block;
    }

    // Only the party scene shows what a member carries, from the party reply's gear.
    void DrawGear(UnitEntity.UnitInfo unit)
    {
        if (equipWeaponItem == null || equipWeaponParent == null || unit.weapon_list is not { Count: > 0 } slots
            || Scenes.Active != SceneName.SCENE_DECK || ApiCommonDto.userDeckInfo?.weapon_list is not { } owned)
            return;
        foreach (var id in slots)
        {
            var node = equipWeaponItem.Instantiate(equipWeaponParent).Scaled(1);
            node.SetActive(true);
            // Gear icons share the support skills' list, so the next DrawSkills destroys them too.
            autoSkillItem.Add(node);
            var icon = node.Get<CommonIconView>();
            // A slot whose id matches no owned gear keeps its node but hides the children, so it
            // still takes its place in the row.
            if (owned.Find(gear => gear.user_weapon_id == id) is { } gear)
            {
                icon.SetWeaponIcon(gear.image_id, gear.rarity, gear.attribute_id, gear.weapon_type_id, gear.awake_rank, true);
                icon.SetLevel(gear.lv);
            }
            else
            {
                foreach (var child in node.Children)
                    child.SetActive(false);
            }
        }
    }

    void DrawPicture(UnitEntity.UnitInfo unit)
    {
        if (image == null)
            return;
        Picture.Clear();
        var path = HttpManager.CreateContentsPath(FileLoadType.LOCAL, FileType.Unit, unit.unit_id, FileConstants.EXTENTION_PNG, unit.unit_id, option);
        // The local is known to be non-null inside the callback, which the nullable field would
        // not be.
        var shown = image;
        // The callback reads transparent when it runs, so a LockParty call made before then still
        // counts.
        Picture.Load(this, path, infinitScrollOwner, ItemViewOnUpdateItem.UnitCash, () =>
        {
            if (transparent)
                shown.Color = Color.White.WithAlpha(0.5f);
        });
        Picture.HideWhileEmpty();
    }
}
