namespace Brevane.Game;

/// <summary>The pause menu's status screen: a row for each party unit and enemy, and what the chosen one is under.</summary>
public sealed partial class BattleMenuView : SingletonTarkelFast<BattleMenuView>
{
    public const string RowTemplatePath = "Prefab/Battle/BattleStatusPanel";
    const string Rule = "────────────────────\n";
    const string NoSkill = "スキルなし\n";

    Node _StatusGroup = null!;
    Text _StatusDesc = null!;
    Text _QuestName = null!;

    static UserBattleDto.BattleInfo Battle => ApiCommonDto.userBattleInfo;

    public void Init()
    {
        // The menu opens again and again in one battle, and each filling starts from an empty list.
        ClearRows();
        _QuestName.Value = Battle.view_info.stage_title + "/" + Battle.view_info.stage_name;
        NewRow().SetTitle("キャラクター");
        var units = BattleView.Instance._UnitGroupList;
        for (var i = 0; i < units.Count; i++)
        {
            var entry = Battle.battle_unit_list[units[i].Get<BattleUnit>().statusInfo.jsonKey];
            NewRow(i).SetName((int)UnitType.UNIT, entry.unit_name, entry.attribute_id, entry.weapon_type_id, i == 0 ? 1 : 0);
        }
        NewRow().SetTitle("モンスター");
        var monsters = BattleView.Instance._MonsterGroupList;
        for (var m = 0; m < monsters.Count; m++)
        {
            // A defeated enemy's object is gone, or going, with the rest of its wave.
            if (!IsPresent(monsters[m]))
                continue;
            var entry = Battle.battle_wave_info[BattleView.Instance._battleStep].monster_list[monsters[m].Get<BattleMonster>().statusInfo.jsonKey];
            NewRow(units.Count + m).SetName((int)UnitType.MONSTER, entry.monster_name, entry.attribute_id, entry.weapon_type_id, 0);
        }
    }

    public void OnClose()
    {
        Node.SetActive(false);
        ClearRows();
        _StatusDesc.Value = "";
    }

    public void UnSelect(string unitId)
    {
        foreach (var row in _StatusGroup.Children.Where(row => row.Name != unitId && !row.IsDoomed))
            row.Get<BattleStatusPanel>().UnSelect();
    }

    /// <param name="unitId">The row's name: the actor's place among the party units, then among the enemies.</param>
    /// <remarks>A row can outlive its actor while the screen stays open through a change of wave; it then describes nothing.</remarks>
    public void SetStatusInfo(int unitTypeId, string unitId)
    {
        var place = int.Parse(unitId);
        var units = BattleView.Instance._UnitGroupList;
        var monsters = BattleView.Instance._MonsterGroupList;
        _StatusDesc.Value = (UnitType)unitTypeId switch
        {
            UnitType.UNIT when place < units.Count => UnitStatus(units[place].Get<BattleUnit>().statusInfo),
            UnitType.MONSTER when place - units.Count is var m && m >= 0 && m < monsters.Count && IsPresent(monsters[m]) =>
                MonsterStatus(monsters[m].Get<BattleMonster>().statusInfo),
            _ => "",
        };
    }

    static bool IsPresent(Node actor) => actor.IsAlive && !actor.IsDoomed;

    BattleStatusPanel NewRow(int? place = null)
    {
        var row = Packaged.Load<Template>(RowTemplatePath).Instantiate<BattleStatusPanel>(_StatusGroup);
        if (place is { } index)
            row.Node.Name = index.ToString();
        return row;
    }

    void ClearRows()
    {
        foreach (var row in _StatusGroup.Children)
        {
            row.SetParent(null);
            row.Destroy();
        }
    }

    /// <summary>A party unit's description: its numbers, its skills, and what it is under.</summary>
    public static string UnitStatus(BattleUnit.StatusInfo status)
    {
        var entry = Battle.battle_unit_list[status.jsonKey];
        var text = new System.Text.StringBuilder();
        text.Append(Invariant($"<size=43>{entry.unit_name}({entry.attribute_name})</size>\n\n"));
        text.Append(Invariant($"<size=35>HP：{status.Hp} ATK：{status.Atk} SPD：{status.spdName}</size>\n\n"));
        text.Append("■リミットスキル\n");
        text.Append(status.spSkillInfo is { } limit ? Invariant($"[{limit.skill_name} Lv.{limit.sp_skill_lv}]\n{limit.description}\n\n") : NoSkill);
        text.Append("■バトルスキル\n").Append(Listing(status.activeSkillList, skill => Invariant($"[{skill.skill_name}]\nCT：{skill.wait_turn}ターン\n{skill.description}\n\n")));
        text.Append("■バーストスキル\n").Append(Listing(status.burstSkillList, burst => Invariant($"[{burst.skill_name}]\n{burst.description}\n\n")));
        text.Append('\n').Append(Rule);
        text.Append(EffectSections(status.effectList, AutoSkillStatus(status, 2), AutoSkillStatus(status, 3)));
        return text.ToString();
    }

    /// <summary>One entry a skill, or the line that says there is none.</summary>
    static string Listing<T>(IEnumerable<T>? skills, Func<T, string> entry) =>
        skills?.Any() == true ? string.Concat(skills.Select(entry)) : NoSkill;

    static string MonsterStatus(BattleMonster.StatusInfo status)
    {
        var entry = Battle.battle_wave_info[BattleView.Instance._battleStep].monster_list[status.jsonKey];
        return Invariant($"<size=43>{entry.monster_name}</size>\n\n")
            + "<size=35>HP：????? ATK：????? SPD：?????</size>\n\n"
            + Rule
            + EffectSections(status.effectList, AutoSkillStatus(status, 2), AutoSkillStatus(status, 3));
    }

    static string Invariant(FormattableString text) => FormattableString.Invariant(text);
}
