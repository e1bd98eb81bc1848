/*
 * Holds the text for effect types and sorts them into buffs and debuffs for BattleMenuView.
 * ActiveSkillStatus filters an actor's effects through IsBuff, IsDebuff or BadStates;
 * AutoSkillStatus walks SupportBuffs or SupportDebuffs instead and keeps the types whose summed
 * rate is above zero. Buffs and debuffs from both paths end in Line, which formats the entry found
 * in Lines.
 */
namespace Brevane.Game;

/// <summary>The status screen's line for each effect type, and the names of the bad states.</summary>
public static class EffectLines
{
    /// <summary>
    /// Each entry brings its own bullet and line break because the callers simply concatenate them.
    /// Types in SupportBuffs and SupportDebuffs need an entry here, since Line throws
    /// KeyNotFoundException without one.
    /// </summary>
    public static readonly IReadOnlyDictionary<EffectType, string> Lines = new Dictionary<EffectType, string>
    {
        [EffectType.AtkUp] = "・ATK{0}%アップ\n",
        [EffectType.DefUp] = "・DEF{0}%アップ\n",
        [EffectType.AgiUp] = "・SPD{0}%アップ\n",
        [EffectType.CriRateUp] = "・クリティカル率{0}%アップ\n",
        [EffectType.AttributeUp] = "・属性効果{0}%アップ\n",
        [EffectType.WeaknessUp] = "・弱体成功率{0}%アップ\n",
        [EffectType.ResistUp] = "・弱体耐性{0}%アップ\n",
        [EffectType.ActiveSkillDamageUp] = "・スキルダメージ{0}%アップ\n",
        [EffectType.SpSkillDamageUp] = "・リミットダメージ{0}%アップ\n",
        [EffectType.CriDamageUp] = "・クリティカルダメージ{0}%アップ\n",
        [EffectType.AvoidUp] = "・回避率{0}%アップ\n",
        [EffectType.PoisonGuardUp] = "・毒耐性{0}%アップ\n",
        [EffectType.BloodGuardUp] = "・出血耐性{0}%アップ\n",
        [EffectType.ParalysisGuardUp] = "・麻痺耐性{0}%アップ\n",
        [EffectType.SleepGuardUp] = "・睡眠耐性{0}%アップ\n",
        [EffectType.DarknessGuardUp] = "・暗闇耐性{0}%アップ\n",
        [EffectType.SilenceGuardUp] = "・沈黙耐性{0}%アップ\n",
        [EffectType.ScareGuardUp] = "・恐怖耐性{0}%アップ\n",
        [EffectType.DamageCut] = "・{0}%ダメージシールド\n",
        [EffectType.CounterRate] = "・反撃率{0}%アップ\n",
        [EffectType.AtkDown] = "・ATK{0}%ダウン\n",
        [EffectType.DefDown] = "・DEF{0}%ダウン\n",
        [EffectType.AgiDown] = "・SPD{0}%ダウン\n",
        [EffectType.CriRateDown] = "・クリティカル率{0}%ダウン\n",
        [EffectType.AttributeDown] = "・属性効果{0}%ダウン\n",
        [EffectType.ResistDown] = "・弱体耐性{0}%ダウン\n",
        [EffectType.ActiveSkillDamageDown] = "・スキルダメージ{0}%ダウン\n",
        [EffectType.SpSkillDamageDown] = "・リミットダメージ{0}%ダウン\n",
        [EffectType.CriDamageDown] = "・クリティカルダメージ{0}%ダウン\n",
    };

    /// <summary>
    /// Names carry no bullet or line break: ActiveSkillStatus joins them with a slash, as in 毒/麻痺.
    /// These types have no entry in Lines and so count as neither buff nor debuff.
    /// </summary>
    public static readonly IReadOnlyDictionary<EffectType, string> BadStates = new Dictionary<EffectType, string>
    {
        [EffectType.Poison] = "毒",
        [EffectType.Blood] = "出血",
        [EffectType.Paralysis] = "麻痺",
        [EffectType.Sleep] = "睡眠",
        [EffectType.Darkness] = "暗闇",
        [EffectType.Silence] = "沈黙",
        [EffectType.Scare] = "恐怖",
    };

    /// <summary>The support-skill buffs, in the order in which the screen lists them.</summary>
    public static readonly IReadOnlyList<EffectType> SupportBuffs =
    [
        EffectType.AtkUp, EffectType.DefUp, EffectType.AgiUp, EffectType.CriRateUp, EffectType.AttributeUp, EffectType.WeaknessUp,
        EffectType.ResistUp, EffectType.ActiveSkillDamageUp, EffectType.SpSkillDamageUp, EffectType.CriDamageUp, EffectType.DamageCut,
        EffectType.AvoidUp, EffectType.CounterRate, EffectType.PoisonGuardUp, EffectType.BloodGuardUp, EffectType.ParalysisGuardUp,
        EffectType.SleepGuardUp, EffectType.DarknessGuardUp, EffectType.SilenceGuardUp, EffectType.ScareGuardUp,
    ];

    /// <summary>
    /// The order here is the order on the screen, and a type left out is not shown as a support
    /// debuff.
    /// </summary>
    public static readonly IReadOnlyList<EffectType> SupportDebuffs =
    [
        EffectType.AtkDown, EffectType.DefDown, EffectType.AgiDown, EffectType.CriRateDown, EffectType.AttributeDown, EffectType.ResistDown,
        EffectType.ActiveSkillDamageDown, EffectType.SpSkillDamageDown, EffectType.CriDamageDown,
    ];

    /// <summary>
    /// Relies on the numeric order of EffectType: a type with a line is a buff if its value lies
    /// below AtkDown. A buff numbered above that would be listed among the debuffs.
    /// </summary>
    public static bool IsBuff(EffectType type) => Lines.ContainsKey(type) && type < EffectType.AtkDown;

    public static bool IsDebuff(EffectType type) => Lines.ContainsKey(type) && type >= EffectType.AtkDown;

    /// <summary>
    /// AtkUp with 20 gives ・ATK20%アップ and a line break. Zero is printed too; SupportLines drops it
    /// beforehand, ActiveSkillStatus does not.
    /// </summary>
    public static string Line(EffectType type, int strength) => string.Format(Lines[type], strength);
}
