using System.Globalization;
using static Brevane.Game.BattleConstants;

namespace Brevane.Game;

public sealed partial class BattleView
{
    /// <summary>
    /// A change of the boss's HP. The bar is drawn from the boss's HP over its full HP rather than moved by the amount: hits
    /// that land unseen, turn-end healing and the remainders of split hits would otherwise leave it drifting from the HP, and a
    /// heal past the maximum or a hit past zero would draw it longer than its frame or inverted.
    /// </summary>
    public void UpdateBossHp(int amount, int hpType) => ShowBossHp();

    /// <summary>The boss's HP bar, between empty and full.</summary>
    public void ShowBossHp()
    {
        if (Monsters.FirstOrDefault(monster => monster._bigBossFlag) is not { } boss)
            return;
        var full = GAUGE_HP_MAX_BOSS.X;
        var width = _maxBossHp > 0 ? GaugeHelper.GaugeSize(full, boss.statusInfo.Hp, _maxBossHp) : 0;
        _HpGaugeMask.SizeDelta = new(Math.Clamp(width, 0, full), GAUGE_HP_MAX_BOSS.Y);
    }

    public void UpdateBossHpAdd()
    {
        var tween = _HpGaugeAdd.Get<SizeTween>()!;
        tween.From = _HpGaugeAdd.SizeDelta;
        tween.To = _HpGaugeMask.SizeDelta;
        tween.Restart();
    }

    public void UpdateBossSp(int nowSp)
    {
        if (_maxBossSp <= 0)
            return;
        var percent = ((float)nowSp / _maxBossSp * 100).ToString("N2", CultureInfo.InvariantCulture).Split('.');
        _SpGaugeText.Get<Text>()!.Value = string.Format(CultureInfo.InvariantCulture, "{0}<size=20>.{1}%</size>", percent[0], percent[1]);
        _SpGaugeMask.SizeDelta = new(GAUGE_SP_MAX_BOSS.X * nowSp / _maxBossSp, GAUGE_SP_MAX_BOSS.Y);
    }
}
