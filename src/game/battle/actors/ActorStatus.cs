#nullable disable

namespace Brevane.Game;

/// <summary>
/// What the rules read and change of an actor, party unit or enemy alike. The skill, resistance and gear lists are the very
/// lists of the quest-start reply, and stay absent when the reply's list is empty; <see cref="effectList"/> is the actor's own.
/// </summary>
public abstract class ActorStatus
{
    /// <summary>The index in the reply's list: a unit's slot, an enemy's place in its wave's list.</summary>
    public int jsonKey;

    /// <summary>A <see cref="BattleAction"/>.</summary>
    public int actionType = (int)BattleAction.ATTACK;

    /// <summary>A <see cref="GumbitTarget"/>.</summary>
    public int actionTarget;

    /// <summary>The planned action, kept while a counterattack or a burst skill runs in its place.</summary>
    public int actionTypeBackup = (int)BattleAction.ATTACK;

    public string lv = "1";
    public int attributeId = (int)AttributeType.FREE;
    public int maxHp;
    public int hp;

    /// <summary>The size of the limit gauge; 0 without a limit skill.</summary>
    public int maxSp;

    public int sp;
    public int atk;
    public int agi;
    public float def;
    public int criRate;
    public int attackCount;
    public int weaponTypeId;
    public string spdName;

    // Skill ids, "0" for none.
    public string activeSkillA = "0";
    public string activeSkillB = "0";

    /// <summary>Turns left before skill A can be used again.</summary>
    public int asWaitTurnA;

    public int asWaitTurnB;
    public string specialSkill = "0";
    public UnitEntity.SpSkillInfo spSkillInfo;
    public List<UnitEntity.ActiveSkillInfo> activeSkillList;
    public List<UnitEntity.AutoSkillInfo> autoSkillList;
    public List<UnitEntity.ResistInfo> resistList;
    public List<UnitEntity.SkillEffectInfo> effectList;

    protected ActorStatus(GumbitTarget target) => actionTarget = (int)target;

    /// <summary>The id that the battle log and the effects' owner go by.</summary>
    public abstract string ActorId { get; }

    public int MaxHp { get => maxHp; set => maxHp = value; }
    public int Hp { get => hp; set => hp = value; }
    public int MaxSp { get => maxSp; set => maxSp = value; }
    public int Sp { get => sp; set => sp = value; }
    public int Atk { get => atk; set => atk = value; }
    public int Agi { get => agi; set => agi = value; }
    public float Def { get => def; set => def = value; }
    public int CriRate { get => criRate; set => criRate = value; }

    public bool IsAlive => Hp > 0;

    /// <summary>The part of the set-up that both kinds of actor share.</summary>
    protected void Fill(int key, string level, int attribute, int hitPoints, int attack, int agility, string defence, int critical,
        int hits, int weaponType, string speed, UnitEntity.SpSkillInfo limit, List<UnitEntity.ActiveSkillInfo> skills,
        List<UnitEntity.AutoSkillInfo> passives, List<UnitEntity.ResistInfo> resists)
    {
        jsonKey = key;
        lv = level;
        attributeId = attribute;
        attackCount = hits;
        weaponTypeId = weaponType;
        MaxHp = Hp = hitPoints;
        MaxSp = Sp = 0;
        Atk = attack;
        Agi = agility;
        Def = ParseDefence(defence);
        CriRate = critical;
        spdName = speed;
        if (limit?.sp_skill_id is { Length: > 0 })
        {
            spSkillInfo = limit;
            specialSkill = limit.sp_skill_id;
            MaxSp = limit.active_param;
        }
        if (skills is { Count: > 0 })
        {
            activeSkillList = skills;
            if (skills.Count <= 2)
                activeSkillA = skills[0].active_skill_id;
            if (skills.Count == 2)
                activeSkillB = skills[1].active_skill_id;
        }
        autoSkillList = passives is { Count: > 0 } ? passives : null;
        resistList = resists is { Count: > 0 } ? resists : null;
        effectList = [];
    }

    static float ParseDefence(string text) =>
        float.TryParse(text, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>The battle skill of an id, when the actor has it.</summary>
    public UnitEntity.ActiveSkillInfo ActiveSkill(string skillId) =>
        activeSkillList?.FirstOrDefault(skill => skill.active_skill_id == skillId);
}
