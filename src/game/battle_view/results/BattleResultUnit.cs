/*
 * Fills a unit's experience bar in steps. Init sets the starting width and the tween's first
 * target, UnitInfoComplete starts the tween, and the tween's end calls FinishGauge, which after a
 * level-up shows the new level and has ResultGauge.Refill prepare the next fill. _isLvup and
 * _lvupLoopCount carry the remaining work between these calls, so Init must come first.
 */
namespace Brevane.Game;

/// <summary>One unit's row on the clear page: its level and its experience bar, refilled once for each level gained.</summary>
public sealed class BattleResultUnit : Component
{
    static readonly float UnitGauge = BattleConstants.GAUGE_EXP_MAX_UNIT.X;

    public Node _ExpGauge = null!;
    public SizeTween _ExpTween = null!;
    public Image _LvUp = null!;
    public Text _UnitLv = null!;
    public Image _ResultQuestOpen = null!;
    public bool _isLvup;
    public int _lvupLoopCount;
    public UserBattleDto.ExpInfo? _expInfo;

    /// <summary>Blanks that put a level of up to three digits flush right after "LV".</summary>
    public static string LvSpaceString(int lv) => lv.ToString().Length switch
    {
        1 => "   ",
        2 => "  ",
        3 => " ",
        _ => "",
    };

    public void Init(UserBattleDto.ExpInfo expInfo)
    {
        if (expInfo.before_lv < expInfo.after_lv)
            (_isLvup, _expInfo) = (true, expInfo);
        // Earned and still missing experience together make the full bar: 30 with 70 to go is
        // passed as 30 of 100.
        var start = GaugeHelper.GaugeSize(UnitGauge, expInfo.before_exp, expInfo.before_exp + expInfo.before_next_exp);
        _ExpGauge.Width = start;
        _ExpTween.From = _ExpTween.To = _ExpGauge.SizeDelta;
        if (expInfo.before_exp < expInfo.after_exp)
        {
            var end = _isLvup ? UnitGauge : GaugeHelper.GaugeSize(UnitGauge, expInfo.after_exp, expInfo.after_exp + expInfo.after_next_exp);
            _ExpTween.To = _ExpGauge.SizeDelta with { X = end };
            // Counts the full fills between the first one and the last partial one: level 3 to 5
            // gives 1, level 3 to 4 gives 0.
            if (_isLvup)
                _lvupLoopCount = expInfo.after_lv - expInfo.before_lv - 1;
        }
        _UnitLv.Value = "LV" + LvSpaceString(expInfo.before_lv) + expInfo.before_lv;
        if (expInfo.quest_open_flag == "1")
        {
            _ResultQuestOpen.Color = Color.White;
            _ResultQuestOpen.Node.SetActive(true);
        }
    }

    public void UnitInfoComplete() => _ExpTween.Enabled = true;

    public void FinishGauge()
    {
        if (!_isLvup || _expInfo is not { } exp)
            return;
        // No full fills remain, so the refill below is the last; clearing the flag makes the call
        // at its end return at the check above.
        if (_lvupLoopCount == 0)
            _isLvup = false;
        _LvUp.Color = Color.White;
        _LvUp.Node.SetActive(true);
        _UnitLv.Value = "LV" + LvSpaceString(exp.after_lv) + exp.after_lv;
        _lvupLoopCount = ResultGauge.Refill(_ExpGauge, _ExpTween, UnitGauge, exp.after_exp, exp.after_next_exp, _lvupLoopCount);
        Sound.Battle(SoundConstants.BATTLE_LVUP);
    }
}
