/*
 * Plays the burst volley, from the closing gauge to the handover of the turn. OnBurstSkill starts
 * the gear animation and asks for the weapon pictures, and the end of that animation calls
 * OnBurstSkillComplete, which schedules the whole volley at once from the times of Beats.
 * SkillStep then shows a weapon and moves its unit, EffectStep plays one effect, and ClosingStep
 * removes the fallen and calls View.ActionNext. The pictures pass from the first step to the later
 * ones through weaponPictures.
 */
namespace Brevane.Game;

public sealed partial class BattleSequence
{
    public const float Beat = 0.35f;
    const float FlashAt = 0.27f;
    const float FlashLength = 0.08f;
    const float FallPitch = 0.1f;
    const float ResumeWait = 0.6f;
    const int BurstTrack = 0;

    RawImage _BurstSkillWeapon = null!;
    ScaleTween _BurstWeaponScale = null!;
    AlphaTween _BurstWeaponFade = null!;
    RawImage _BurstSkillWeaponWhite = null!;
    ScaleTween _BurstWhiteScale = null!;
    ParticlePlayer _BurstSkillUnit = null!;
    ParticlePlayer _BurstSkillMonster = null!;

    /// <summary>The burst skills that fire now: those of the burst's level, of every standing unit in this turn's order.</summary>
    public static List<(BattleUnit Unit, UnitEntity.BurstSkillInfo Skill)> FiringSkills(IEnumerable<BattleView.ActiveInfo> order, int level) =>
    [
        .. order.Where(entry => entry.unitType == (int)UnitType.UNIT)
            .Select(entry => entry.gameObj.Get<BattleUnit>())
            .Where(unit => unit.statusInfo.Hp >= 1 && unit.statusInfo.burstSkillList != null)
            .SelectMany(unit => unit.statusInfo.burstSkillList.Where(skill => skill.burst_no == level).Select(skill => (unit, skill))),
    ];

    /// <summary>
    /// When each skill and each of its effects plays after the gauge has closed, on a beat of 0.35 s, and when the volley ends.
    /// A skill shares its beat with its first effect.
    /// </summary>
    public static (float[] Skills, float[][] Effects, float End) Beats(IEnumerable<int> effectCounts)
    {
        // The running beat n advances by effects, not by skills. Counts 2, 0, 1 give skills at 0,
        // 0.7 and 0.7 s, effects at 0 and 0.35, none, and 0.7, and an end of 1.05 s. A skill
        // without effects takes no beat and so starts together with the next one.
        var (n, skills, effects) = (0, new List<float>(), new List<float[]>());
        foreach (var count in effectCounts)
        {
            skills.Add(n * Beat);
            effects.Add([.. Enumerable.Range(n, count).Select(beat => beat * Beat)]);
            n += count;
        }
        return ([.. skills], [.. effects], n * Beat);
    }

    /// <summary>The wait before the turn goes on: each fallen enemy leaves 0.1 s after the one in the slot before.</summary>
    public static float ClosingWait(IReadOnlyList<bool> fallenBySlot)
    {
        // The waits of the fallen slots are added up, not just the longest taken. With slots 0 and
        // 2 fallen this gives 0.1 + 0 + 0.2 + 0.6 = 0.9 s; with none fallen it gives 0.7 s.
        var wait = FallPitch;
        for (var i = 0; i < fallenBySlot.Count; i++)
        {
            if (fallenBySlot[i])
                wait += i * FallPitch;
        }
        return wait + ResumeWait;
    }

    /// <summary>
    /// Worked out again on each access from the current order, hit points and burst level, so a
    /// caller that matches indexes must keep one copy. The level has to match exactly: at level 2
    /// the skills of level 1 do not fire.
    /// </summary>
    List<(BattleUnit Unit, UnitEntity.BurstSkillInfo Skill)> Firing => FiringSkills(View._activeOrderList, BattleCommondView.Instance._gearBurst);

    public int BurstSkillCount() => Firing.Count;

    /// <summary>An empty first entry, then the gear of each skill that fires.</summary>
    public List<string> BurstSkillWeaponList() => ["", .. Firing.Select(firing => firing.Skill.weapon_id)];

    // The gears' large pictures are read and decoded on a worker while the gauge closes, so that neither the volley nor the
    // frame that starts it waits on them; one that is not there by its turn is loaded then.
    readonly Dictionary<string, Texture?> weaponPictures = [];

    public void OnBurstSkill()
    {
        // Weapons shared by several skills are asked for once, and those answered in an earlier
        // volley are not asked for again.
        foreach (var weapon in Firing.Select(firing => firing.Skill.weapon_id).Distinct().Where(weapon => !weaponPictures.ContainsKey(weapon)))
        {
            var path = BattlePictures.PathOf(FileType.Weapon, weapon, weapon, FileConstants.FILE_OPTION_L);
            new HttpTextureManager(this).LoadRawTextureLater(path, texture => weaponPictures[weapon] = texture);
        }
        Sound.Battle(SoundConstants.BATTLE_GEAR_CHARGE);
        // The gauge runs at normal speed whatever battle speed is chosen; OnBurstSkillComplete
        // puts the chosen speed back.
        BattleCommondView.SetTimeScale(1);
        var bar = BattleCommondView.Instance;
        bar.OnBurstWeaponInit();
        Run(bar.OnGearBurstEffect());
        // Hooked up before Play, so that the end of this animation is the one that starts the
        // volley.
        bar.GearAnimation.Completed.Replace(OnBurstSkillComplete);
        bar.GearAnimation.Clear(BurstTrack);
        bar.GearAnimation.Play(BattleConstants.BURST_FOOTER_GEAR_STRAT + bar._gearBurst, loop: false, track: BurstTrack);
    }

    public void OnBurstSkillComplete(Playback trackEntry)
    {
        BattleCommondView.SetTimeScale(View._battleSpeed);
        // The gear animation belongs to the command bar and outlives the volley, so the handler is
        // taken off lest a later animation start another volley.
        BattleCommondView.Instance.GearAnimation.Completed.Remove(OnBurstSkillComplete);
        // One copy serves both the beat table and the loop, which keeps skills[k] and effects[k]
        // in step with firing[k].
        var firing = Firing;
        var (skills, effects, end) = Beats(firing.Select(each => each.Skill.skill_effect_list?.Count ?? 0));
        for (var k = 0; k < firing.Count; k++)
        {
            var (unit, skill) = firing[k];
            After(skills[k], () => SkillStep(unit, skill));
            var list = skill.skill_effect_list ?? [];
            for (var e = 0; e < list.Count; e++)
            {
                var effect = list[e];
                // A missing effect list counts as zero in the table and as empty here, so e stays
                // within effects[k]. The effect is a local of the loop body, so each delayed step
                // keeps its own.
                After(effects[k][e], () => EffectStep(unit, effect.effect_type_id));
            }
        }
        After(end, ClosingStep);
    }

    /// <summary>
    /// Both layers are emptied first, so the weapon of the skill before cannot show while this one
    /// loads or if it fails.
    /// </summary>
    void SkillStep(BattleUnit unit, UnitEntity.BurstSkillInfo skill)
    {
        (_BurstSkillWeapon.Color, _BurstSkillWeapon.Texture) = (Color.White.WithAlpha(0), null);
        (_BurstSkillWeaponWhite.Enabled, _BurstSkillWeaponWhite.Texture) = (false, null);
        // A stored null is an answer too: the weapon stays invisible and is not loaded again. Only
        // a picture with no answer yet takes the loading branch, where WeaponShown runs as the
        // callback.
        if (weaponPictures.TryGetValue(skill.weapon_id, out var picture))
        {
            _BurstSkillWeapon.Texture = picture;
            if (picture != null)
                _BurstSkillWeapon.Color = Color.White;
            WeaponShown(picture != null);
        }
        else
        {
            BattlePictures.Load(this, _BurstSkillWeapon, FileType.Weapon, skill.weapon_id, skill.weapon_id, FileConstants.FILE_OPTION_L, true, WeaponShown);
        }
        // The unit acts whether or not its weapon picture is there.
        unit.BurstSkillAction(skill.user_weapon_id);
    }

    void WeaponShown(bool success)
    {
        if (!success)
            return;
        _BurstSkillWeaponWhite.Texture = _BurstSkillWeapon.Texture;
        _BurstWeaponScale.Restart();
        _BurstWeaponFade.Restart();
        _BurstWhiteScale.Restart();
        // The white copy shows from 0.27 to 0.35 s, so it goes out exactly one beat after the
        // weapon appeared.
        After(FlashAt, () => _BurstSkillWeaponWhite.Enabled = true);
        After(FlashAt + FlashLength, () => _BurstSkillWeaponWhite.Enabled = false);
    }

    void EffectStep(BattleUnit owner, int effectTypeId)
    {
        // Whole-number division leaves the family of the effect, so 2105 falls under case 2.
        // Families 1 and 4 shake the screen and play on the enemy side, 2 and 3 on the unit side.
        // Any other family shows nothing, though its beat has already been counted.
        switch (effectTypeId / 1000)
        {
            case 1:
                Sound.Weapon(owner.statusInfo.weaponTypeId);
                BattleShake.Instance.Play((int)ShakerSize.LARGE, 0.2f, true);
                _BurstSkillMonster.Trigger(1);
                break;
            case 2:
                _BurstSkillUnit.Trigger(2);
                break;
            case 3:
                _BurstSkillUnit.Trigger(3);
                break;
            case 4:
                BattleShake.Instance.Play((int)ShakerSize.LARGE, 0.2f, true);
                _BurstSkillMonster.Trigger(4);
                break;
        }
    }

    void ClosingStep()
    {
        var monsters = View._MonsterGroupList;
        var fallen = new List<bool>();
        for (var i = 0; i < monsters.Count; i++)
        {
            var monster = monsters[i].Get<BattleMonster>();
            // Survivors are entered as false, so that the position in the list remains the slot
            // number that ClosingWait multiplies.
            fallen.Add(monster.statusInfo.Hp == 0);
            // The delay follows the slot and not the number of fallen: if only slot 2 fell, it
            // leaves after 0.2 s.
            if (monster.statusInfo.Hp == 0)
                After(i * FallPitch, () => monster.DeadAction());
            else
                monster.MonsterImage().Get<Graphic>().Color = Color.White;
            monster.MonsterStatus().SetActive(false);
        }
        After(ClosingWait(fallen), View.ActionNext);
    }
}
