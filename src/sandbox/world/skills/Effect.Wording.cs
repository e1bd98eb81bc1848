/*
 * Words an effect in Japanese from its unsigned description terms, not from the signed values of
 * ToRecord. Description joins the aim's caption, the outcome and any turns; Strike(240) gives
 * "敵単体に威力240%のダメージ".
 */
using static Brevane.Game.EffectType;

namespace Brevane.Sandbox;

public sealed partial record Effect
{
    public string Description => Aim.Caption + Outcome + (Turns > 0 ? $"({Turns}ターン)" : "");

    /// <summary>
    /// Arms are tried from the top, so the named types come before the ranges, and a type that
    /// nothing else matches is worded as a buff.
    /// </summary>
    string Outcome => Type switch
    {
        ParamDamage => $"に威力{Amount}%のダメージ",
        ThroughDamage => $"に威力{Amount}%の貫通ダメージ",
        SuctionDamage => $"に威力{Amount}%のダメージを与えHPを吸収",
        FixDamage => $"に{Amount}の固定ダメージ",
        HpRecoveryRate => $"のHPを攻撃力の{Amount}%回復",
        HpRecoveryMaxRate => $"のHPを{Amount}%回復",
        HpRecoveryTurn => $"のHPを毎ターン{Amount}%回復",
        StateRecovery => "の状態異常と弱体を解除",
        StateRelease => "の強化を解除",
        SkillTimeCut => $"のスキル待機を{Amount}ターン短縮",
        SkillTimeAdd => $"のスキル待機を{Amount}ターン延長",
        DamageCut => $"の受けるダメージを{Amount}%カット",
        >= BadStatusMin and <= BadStatusMax => $"に{Chance}%の確率で{Subject}を付与",
        >= DeBufMin => $"の{Subject}を{Amount}%ダウン",
        _ => $"の{Subject}を{Amount}%アップ",
    };

    /// <summary>
    /// The last arm takes any type left over as an ailment; one outside the seven that start at
    /// Poison throws IndexOutOfRangeException.
    /// </summary>
    string Subject => Type switch
    {
        AtkUp or AtkDown => "攻撃力",
        DefUp or DefDown => "防御力",
        HpUp => "最大HP",
        AgiUp or AgiDown => "素早さ",
        CriRateUp or CriRateDown => "クリティカル率",
        CriDamageUp or CriDamageDown => "クリティカル威力",
        AttributeUp or AttributeDown => "属性ダメージ",
        WeaknessUp => "弱体成功率",
        ResistUp or ResistDown => "弱体耐性",
        ActiveSkillDamageUp or ActiveSkillDamageDown => "スキル威力",
        SpSkillDamageUp or SpSkillDamageDown => "リミットスキル威力",
        SpCharge or SpChargeCut => "リミットゲージ",
        AvoidUp => "回避率",
        CounterRate => "反撃率",
        >= PoisonGuardUp and <= ScareGuardUp => Ailments[Type - PoisonGuardUp] + "耐性",
        _ => Ailments[Type - Poison],
    };

    /// <summary>
    /// Indexed by distance from Poison and from PoisonGuardUp, so the order must follow both runs
    /// of EffectType.
    /// </summary>
    static readonly string[] Ailments = ["毒", "出血", "麻痺", "睡眠", "暗闇", "沈黙", "恐怖"];
}
