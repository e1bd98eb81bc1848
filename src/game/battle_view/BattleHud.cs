namespace Brevane.Game;

/// <summary>
/// Puts the presentation on the battle: it builds the command bar's layer and the dialogs, gives each party unit its
/// panel and effect holder once the battle has set its units up, and answers the battle's hooks with the views.
/// </summary>
public sealed partial class BattleHud : Component
{
    const float PopupPitch = 0.12f;
    const float PanelSlide = 0.3f;
    const float PanelDrop = 400;

    BattleCommondView _command = null!;
    List<BattleUnitPanel> _panels = [];
    BattleSequence _sequence = null!;
    BattleTutorialView _tutorial = null!;
    BattleContinueView _continue = null!;
    BattleResultView _result = null!;
    bool _isSetUp;

    static BattleView View => BattleView.Instance;

    protected override void OnStart()
    {
        var view = View;
        _sequence = BattleSequence.Instance;
        view.GearTurnUpdate = _command.GearTurnUpdate;
        view.BurstSkillCount = _sequence.BurstSkillCount;
        view.OnBurstSkill = _sequence.OnBurstSkill;
        view.OnChain = _sequence.OnChain;
        view.PanelDisarm = unit =>
        {
            PanelOf(unit)?.ActiveSkillUnset();
            PanelOf(unit)?.SpSkillDisplayReset();
        };
        view.CommandReady = _ => _command.MenuButton.Get<Button>().Enabled = true;
        view.CommandOpen = _ => _command.SetCommondActive(true);
        view.TutorialShown = step => _tutorial.SetTutorial((int)step);
        view.Defeated = _continue.Init;
        view.ContinueAccepted = _continue.ContinueComplete;
        view.GameOrverEffect = _continue.GameOrverEffect;
        BattleContinueView.PostContinue = () => UserQuestContinueApi.Instance.PostData();
        BattleContinueView.PostRetire = status => UserQuestRetireApi.Instance.PostData(status);
        view.ResultsShown = _result.ClearInfo;
        view.StateLabel = ShowLabel;
        view.Shake = (size, time) => BattleShake.Instance.Play(size, time, true);
        view.SkillNameReady = _sequence.SkillNameReady;
        view.OnSpSkillCutInEffectStart = _sequence.OnSpSkillCutIn;
        view.OnSpSkillEffect = _sequence.OnSpSkillEffect;
        view.OnSpSkillCutInAnimationComplete = () => _sequence.OnSpSkillCutInAnimationComplete(null);
        view.PanelsSwapped = SwapPanels;
        view.PanelGroupOut = PanelGroupOut;
        view.PanelRevived = PanelRevived;
        BattleUnit.PanelChanged = ShowUnit;
        BattleUnit.GearCharged = points => _command.UpdateGearCharge(points, true);
        BattleUnit.StatesShown = ShowStates;
        BattleActor.StateIconChanged = ShowState;
        BattleUnit.HpShown = (unit, param, hpType, count, isCritical, rate) =>
        {
            if (hpType is (int)HpType.DAMAGE or (int)HpType.SLIP_DAMAGE)
                PanelOf(unit)?.DamageEffect();
            ShowHp(unit.LabelParent, UnitType.UNIT, param, hpType, count, isCritical, rate);
        };
        BattleMonster.HpShown = (monster, param, hpType, count, isCritical, rate) =>
            ShowHp(monster.LabelParent, UnitType.MONSTER, param, hpType, count, isCritical, rate);
    }

    // The actors' hooks are static, and each holds this HUD and with it the whole battle, its pictures too.
    protected override void OnDestroy()
    {
        BattleUnit.PanelChanged = null;
        BattleUnit.GearCharged = null;
        BattleUnit.StatesShown = null;
        BattleActor.StateIconChanged = null;
        BattleUnit.HpShown = null;
        BattleMonster.HpShown = null;
    }

    protected override void OnUpdate()
    {
        if (!_isSetUp && View._UnitGroupList.Count > 0 && View._UnitGroupList[0].Get<BattleUnit>().statusInfo.unitId != null)
            SetUp();
    }

    /// <summary>Each unit gets its panel and its effect holder; panels beyond the party stay hidden.</summary>
    void SetUp()
    {
        _isSetUp = true;
        _command.SetUp(View._UnitGroup);
        var shake = Node.Get<BattleShake>();
        (shake._Background, shake._BackgroundStill, shake._UnitGroup, shake._MonsterGroup) = (View._CenterBg, View._StillBg, View._UnitGroup, View._MonsterGroup);
        (shake._BattleView, shake._BattleCommondView) = (View.Node.Find("Top"), Node);
        var units = View._UnitGroupList.Select(node => node.Get<BattleUnit>()).ToList();
        for (var slot = 0; slot < _panels.Count; slot++)
        {
            _panels[slot].Node.SetActive(slot < units.Count && InSight(_panels[slot].Node.Position));
            if (slot >= units.Count)
                continue;
            var (unit, panel) = (units[slot], _panels[slot]);
            unit._UnitPanel = panel.Node;
            panel.Init(ApiCommonDto.userBattleInfo.battle_unit_list[unit.statusInfo.jsonKey], unit.Node);
            panel.UpdateHp(unit.statusInfo.MaxHp, unit.statusInfo.Hp);
            EffectsOf(unit);
        }
        _command.OnAutoBattleToggle(View._autoBattleType, false);
        // The limit cut-ins are read now, so that none stops the battle to be unpacked.
        foreach (var unit in units.Where(unit => unit.statusInfo.spSkillInfo != null))
        {
            if (ActorArt.UnitBundle(unit.statusInfo.unitId) is { } bundle)
                ActorArt.CutIn(bundle, unit.statusInfo.unitId);
        }
        // A chain's leader is one of the party, so its effect is one of theirs. It and the words that float over the actors
        // are painted on workers, long before the first of them shows: the words took the first of them 40 ms.
        foreach (var element in units.Select(unit => (Element)unit.statusInfo.attributeId).Distinct().Where(Enum.IsDefined))
            Background.Run(() => ChainEffects.Prepare(element));
        Background.Run(() => { _ = StateMarks.Labels; });
    }

    static BattleUnitPanel? PanelOf(BattleUnit unit) => unit._UnitPanel?.TryGet<BattleUnitPanel>();

    /// <summary>The particles on an actor's effect anchor; an enemy's are made when first wanted, as each wave brings new ones.</summary>
    static BattleEffects? EffectsOf(BattleActor actor)
    {
        var anchor = actor switch
        {
            BattleUnit unit => unit._UnitEffect,
            BattleMonster monster => monster.MonsterEffect(),
            _ => null,
        };
        if (anchor == null)
            return null;
        return anchor.Below<BattleEffects>(includeHidden: true).FirstOrDefault() ?? anchor.AddChild(BattleEffects.Build()).Get<BattleEffects>();
    }

    /// <summary>The panel follows the unit: its HP, its gauge, its cool-downs, and an armed skill that the unit has used or chosen itself.</summary>
    static void ShowUnit(BattleUnit unit)
    {
        if (PanelOf(unit) is not { } panel)
            return;
        panel.UpdateHp(unit.statusInfo.MaxHp, unit.statusInfo.Hp);
        panel.UpdateSp(unit.statusInfo.MaxSp, unit.statusInfo.Sp);
        panel.FollowWaits(unit.statusInfo.asWaitTurnA, unit.statusInfo.asWaitTurnB);
        if (unit._isFallen && panel.GetPanelState())
            panel.DisablePanel();
        if (unit._setSkillTypeId == panel._setSkillTypeId)
            return;
        if (unit._setSkillTypeId != (int)SkillType.NONE)
            (panel._setSkillTypeId, panel._setSkillId) = (unit._setSkillTypeId, unit._setSkillId);
        else if (panel._setSkillTypeId == (int)SkillType.SP_SKILL)
            panel.SpSkillUnset();
        else
            panel.ActiveSkillUnset();
    }

    /// <summary>
    /// A reserve's panel rises from the reserves' row into the column of the unit that it replaces, while the fallen unit's
    /// panel sinks out of that column into the row below.
    /// </summary>
    static void SwapPanels(BattleUnit fallen, BattleUnit reserve)
    {
        if (PanelOf(fallen) is not { } down || PanelOf(reserve) is not { } up)
            return;
        var column = down.Node.Position;
        var below = column - new Vector2(0, ReserveRowDrop);
        Slide(down, column, below);
        Slide(up, below, column);
    }

    /// <summary>How far the reserves' row lies under the fighting units' row.</summary>
    static readonly float ReserveRowDrop = BattleConstants.UnitPanelPositionList[0].Y - BattleConstants.UnitPanelPositionList[^1].Y;

    static void Slide(BattleUnitPanel panel, Vector2 from, Vector2 to)
    {
        var slide = panel.Node.GetOrAdd<PositionTween>();
        slide.Duration = PanelSlide;
        slide.Finished.Replace(() => Place(panel, to));
        panel.Node.SetActive(true);
        slide.Restart(from, to);
    }

    /// <summary>
    /// The reserves' row begins at the bottom edge of the screen, so a panel that stands there is hidden: its top edge would
    /// otherwise show along the bottom, and a shake that lifts the whole screen would bring more of it into sight.
    /// </summary>
    static bool InSight(Vector2 place) => place.Y > BattleConstants.UnitPanelPositionList[^1].Y;

    static void Place(BattleUnitPanel panel, Vector2 place)
    {
        panel.Node.TryGet<PositionTween>()?.Stop();
        panel.Node.Position = place;
        panel.Node.SetActive(InSight(place));
    }

    /// <summary>Before a continue revives the party, the panels sink out of sight.</summary>
    void PanelGroupOut()
    {
        var group = _command.UnitPanelGroup;
        // Read before the tween is added: a new tween plays at once from its empty ends, and so puts the group at the origin.
        var rest = group.Position;
        var sink = group.GetOrAdd<PositionTween>();
        (sink.Duration, sink.Ease) = (PanelSlide, Ease.In);
        sink.Finished.Replace(View.PanelOutComplete);
        sink.Restart(rest, rest - new Vector2(0, PanelDrop));
    }

    /// <summary>Each revived unit's panel stands again in its slot's own place, and the panels rise back.</summary>
    void PanelRevived(BattleUnit unit, int slot)
    {
        if (PanelOf(unit) is { } panel)
        {
            Place(panel, BattleConstants.UnitPanelPositionList[slot]);
            panel.EnablePanel();
            panel.ActiveSkillUnset();
            panel.SpSkillDisplayReset();
        }
        var group = _command.UnitPanelGroup;
        if (group.TryGet<PositionTween>() is not { } rise || rise.Ease == Ease.Out)
            return;
        rise.Finished.RemoveAll();
        rise.Ease = Ease.Out;
        rise.Restart(group.Position, rise.From);
    }

    static void ShowLabel(Node parent, int effectTypeId) =>
        Packaged.Load<Template>(BattleStateText.TemplatePath).Instantiate<BattleStateText>(parent).SetText(effectTypeId);

    /// <summary>The states that keep a unit from part of its action show over it for a moment.</summary>
    static void ShowStates(BattleUnit unit)
    {
        EffectType[] shown = [EffectType.Silence, EffectType.Darkness, EffectType.Scare];
        foreach (var state in shown.Where(state => unit.GetStateEffect((int)state)))
        {
            var icon = Packaged.Load<Template>(BattleStateIcon.TemplatePath).Instantiate<BattleStateIcon>(unit.LabelParent);
            icon.SetActive((int)state, true);
            icon.Node.Y = 200;
            icon.TimerDestory(1);
        }
    }

    static void ShowState(BattleActor actor, int effectTypeId, bool on)
    {
        var icons = actor switch
        {
            BattleUnit unit => PanelOf(unit)?.SateIconList(),
            BattleMonster monster => IconsOf(monster),
            _ => null,
        };
        icons?.SetActive(effectTypeId, on);
    }

    /// <summary>The enemy's badges, in the row over its head.</summary>
    static BattleStateIcon IconsOf(BattleMonster monster)
    {
        if (monster._SateIconList.Below<BattleStateIcon>(includeHidden: true).FirstOrDefault() is { } icons)
            return icons;
        return monster._SateIconList.AddChild(BattleStateIcon.Row(32)).Get<BattleStateIcon>();
    }

    /// <summary>A hit of several blows shows one number for each, one after another.</summary>
    void ShowHp(Node holder, UnitType side, int param, int hpType, int dispayCount, bool isCritical, int attributeRate)
    {
        var count = Math.Max(1, dispayCount);
        var share = Math.Abs(param) / count;
        // Each number lands at its own spot beside the actor, drawn with the hit so that the rules' later draws follow them.
        var offsets = Enumerable.Range(0, count).Select(_ => PopupOffset(side)).ToList();
        for (var k = 0; k < count; k++)
        {
            var step = k;
            After(step * PopupPitch, () =>
            {
                if (!holder.IsAlive)
                    return;
                var shown = NumbersShown(holder);
                var popup = Packaged.Load<Template>(BattleDamage.TemplatePath).Instantiate(holder);
                popup.Position += offsets[step];
                var number = popup.Get<BattleDamage>();
                number.DisplayParam(share, hpType, isCritical, attributeRate);
                // The bounds are taken into the space of the popups' places, in which their extents are measured.
                var shift = holder.ToWorld(popup.LocalPosition).Y - popup.Position.Y;
                popup.Y += BattleDamage.Lift(ExtentOf(number), [.. shown.Select(ExtentOf)], [.. shown.Select(other => FlightOf(other, number))],
                    TopRowBottom() - shift - number.Flight, PanelsTop() - shift);
            });
        }
    }

    /// <summary>The lowest edge on the canvas of the bars and keys along the top, which a number's flight stays under.</summary>
    float TopRowBottom() => new[] { _command.TopKeyRow, View._TopGroup, View._TopHpGroup }.Min(LowerEdge);

    /// <summary>The top of the unit panels on the canvas, with the row of state badges over each.</summary>
    float PanelsTop() => _panels[0].Node.WorldPosition.Y + BattleUnitPanel.BadgesReach;

    static float LowerEdge(Node node) => MathF.Min(node.ToWorld(-node.Pivot * node.Size).Y, node.ToWorld((Vector2.One - node.Pivot) * node.Size).Y);

    // Where a number showing stands as seen from one put up now, for as long as both show.
    static SKRect FlightOf(BattleDamage shown, BattleDamage number) => shown.Kind is { } kind && number.Kind is { } own
        ? BattleDamage.Beside(ExtentOf(shown), kind, shown.Node.Scale.Y, shown.Age, own, number.Node.Scale.Y)
        : ExtentOf(shown);

    // The numbers still showing beside an actor.
    static List<BattleDamage> NumbersShown(Node holder) =>
        [.. holder.Children.Where(child => child.IsAlive).Select(child => child.TryGet<BattleDamage>()).OfType<BattleDamage>()];

    static SKRect ExtentOf(BattleDamage number) => BattleDamage.Extent(number.Node.Position, number.DigitCount, number.Node.Scale.Y);

    /// <summary>A unit's numbers rise to its left, toward the enemies; an enemy's about its middle.</summary>
    static System.Numerics.Vector2 PopupOffset(UnitType side) => side == UnitType.UNIT
        ? new(Dice.Range(-150, 0), Dice.Range(-20, 120))
        : new(Dice.Range(-150, 50), Dice.Range(0, 120));
}
