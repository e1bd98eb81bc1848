/*
 * Fights quest 100102 to its end in full automatic mode, once per seed, after rewriting the
 * battle's skills and rules so that many kinds of effect come into play. Arm changes the battle
 * record as soon as the scene has been entered; the test then collects the effect labels that
 * appear and waits for the quest end. Skill and Effect spread the kinds over the fighters by their
 * index, so a given fighter always gets the same set. The checks are that the battle finishes
 * once, cleanly, and that both weakening and strengthening effects were seen.
 */
#nullable disable

using static Brevane.Game.EffectType;
using static Brevane.Game.SceneName;

namespace Brevane.Tests;

/// <summary>Whole battles in full automatic mode, over several seeds, with skills that carry every kind of effect.</summary>
public sealed class BattleAutomaticJourney : Journey
{
    /// <summary>
    /// The two lists are cut from the enum by ranges of value, so they rely on its numbering. A new
    /// kind inside a range joins by itself, while one outside these ranges is in neither list and
    /// is not given to anybody.
    /// </summary>
    static readonly EffectType[] Offensive = [.. Kinds().Where(type => type is >= ParamDamage and <= SuctionDamage or >= AtkDown and <= StateRelease)];
    static readonly EffectType[] Supportive = [.. Kinds().Where(type => type is >= HpRecoveryRate and <= StateRecovery or >= AtkUp and <= CounterRate)];

    /// <summary>
    /// Distinct drops names that share a value, which would otherwise take up two places in the
    /// lists. The three excluded members are not given as effects.
    /// </summary>
    static IEnumerable<EffectType> Kinds() => Enum.GetValues<EffectType>().Distinct().Where(type => type is not (None or Miss or BufMax));

    int QuestEnds => Sent.Count(name => name == ApiConstants.API_USER_QUEST_END);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Every_kind_of_effect_is_fought_through_to_one_quest_end(int seed)
    {
        Seed = seed;
        var labels = new HashSet<int>();
        // Automatic mode and speed are stored before the scene is entered, so the battle begins
        // with them.
        Preferences.SetInt(PlayerPrefsConstants.BATTLE_AUTO_TYPE, (int)BattleAuto.ALL_SKILL);
        Preferences.SetInt(PlayerPrefsConstants.BATTLE_AUTO_START, 1);
        Preferences.SetString(PlayerPrefsConstants.BATTLE_SPEED, "1.5");
        Enter(SCENE_BATTLE, player => player.MarkQuestCleared("100101", DateTimeOffset.UnixEpoch),
            () => (ApiCommonDto._questId, ApiCommonDto._deckId) = ("100102", "1"));
        Arm(ApiCommonDto.userBattleInfo);
        StepUntil(() => BattleView.Existing is { _battleStart: true });
        // Gathers the type of each label shown from here on. A set is enough, since the checks ask
        // only whether a kind appeared.
        BattleView.Instance.StateLabel = (_, type) => labels.Add(type);

        StepUntil(() => QuestEnds == 1, 900);
        StepUntil(() => ApiCommonDto.userBattleResultInfo != null);
        // The extra seconds give a second, unwanted quest end time to go out before the count is
        // checked again.
        StepSeconds(5);
        Assert.Equal(1, QuestEnds);
        Assert.Equal(1f, Time.Scale);
        Assert.Equal(2, BattleView.Instance._battleLogList.Count);
        // At least one weakening and one strengthening effect must have been labelled. This does
        // not ask for every kind, since what lands depends on the draws.
        Assert.Contains(labels, type => type is >= (int)AtkDown and <= (int)StateRelease);
        Assert.Contains(labels, type => type is >= (int)AtkUp and <= (int)CounterRate);
    }

    /// <summary>Gives every unit and enemy two skills between them covering every kind, and rules that use them.</summary>
    static void Arm(UserBattleDto.BattleInfo battle)
    {
        var units = battle.battle_unit_list;
        var monsters = battle.battle_wave_info.SelectMany(wave => wave.monster_list).ToList();
        for (var i = 0; i < units.Count; i++)
        {
            // Skill takes four neighbouring kinds starting at owner * 4 + which, wrapping at the
            // end of the list. Unit 0 gets offensive kinds 0 to 3 and supportive kinds 1 to 4, and
            // unit 1 gets offensive kinds 4 to 7.
            units[i].active_skill_list = [Skill($"9{i}1", Offensive, i, 0), Skill($"9{i}2", Supportive, i, 1)];
            // One more offensive effect is added to the limit skill and the existing ones stay. A
            // unit without a limit skill is passed over.
            units[i].sp_skill_info?.skill_effect_list.Add(Effect(Offensive[i % Offensive.Length], i));
        }
        for (var i = 0; i < monsters.Count; i++)
        {
            var monster = monsters[i];
            // Three times the hp and a third of the attack make the enemies last longer and hit
            // more softly, which leaves more turns for effects.
            monster.hp *= 3;
            monster.atk /= 3;
            // Must match the id of a rule in the list built below, which is how the enemies come
            // to use their new skills.
            monster.gambit_id = Gambits.Skilled;
            // The shifts of 3 and 5 start the enemies elsewhere in the lists: enemy 0 begins at
            // offensive kind 12, where unit 0 begins at 0.
            monster.active_skill_list = [Skill($"8{i}1", Offensive, i + 3, 0), Skill($"8{i}2", Supportive, i + 5, 1)];
            monster.auto_skill_list = [new() { effect_type_id = (int)CounterRate, state_rate = 40, state_param = 1, target_type_id = 1, target_range_type_id = 1 }];
        }
        // Names all the kinds by number, offensive ones first. Both rules share it, so no skill
        // given above is left out for its kind.
        var every = Offensive.Concat(Supportive).Select(type => $"{(int)type}").ToList();
        battle.battle_gumbit_list =
        [
            Rule(Gambits.Party, ["3", "2", "1"], every),
            Rule(Gambits.Skilled, ["2", "1"], every),
        ];
    }

    static UserBattleDto.GumbitInfo Rule(string id, List<string> actions, List<string> skills) => new()
    {
        gambit_id = id,
        state_type_id = "1",
        target_pattern_id = (int)GumbitTarget.LAST_HP_LOW,
        action_pattern_list = actions,
        skill_pattern_list = skills,
    };

    /// <summary>Four effects of one kind of list, chosen by the owner's place, with a damaging one first where it fits.</summary>
    static UnitEntity.ActiveSkillInfo Skill(string id, EffectType[] kinds, int owner, int which) => new()
    {
        active_skill_id = id,
        skill_name = "試験技" + id,
        attack_count = 1 + owner % 3,
        // The rules prefer the supportive skill, so it rests longer and the offensive one gets its turns.
        wait_turn = 1 + which,
        skill_effect_list = [.. Enumerable.Range(0, 4).Select(k => Effect(kinds[(owner * 4 + k + which) % kinds.Length], owner + k))],
    };

    static UnitEntity.SkillEffectInfo Effect(EffectType type, int variant)
    {
        // Repeats the ranges of the Offensive list. The two must change together, or an effect
        // would be aimed at the wrong side.
        var offensive = type is >= ParamDamage and <= SuctionDamage or >= AtkDown and <= StateRelease;
        // The reach cycles with the variant: 0 is one enemy or the user itself, 1 is everyone, 2
        // is all enemies or one ally. Owner 0 passes variants 0 to 3, so its skill covers all
        // three.
        var (range, id) = (variant % 3) switch
        {
            0 => (TargetRangeType.NORMAL, offensive ? (int)RangeTypeNormal.ONE : (int)RangeTypeNormal.SELF),
            1 => (TargetRangeType.NORMAL, (int)RangeTypeNormal.ALL),
            _ => offensive ? (TargetRangeType.NORMAL, (int)RangeTypeNormal.ALL) : (TargetRangeType.NORMAL, (int)RangeTypeNormal.ONE),
        };
        // Poison, Blood and SpChargeCut take negative state values, while the rest are positive.
        // The turn flag is "1" for kinds from AtkUp to StateRelease except the five named, and "0"
        // for all others, though state_turn is 2 throughout.
        return new()
        {
            effect_type_id = (int)type,
            effect_param = type is HpRecoveryRate or HpRecoveryMaxRate or HpRecoveryTurn ? 20 : type == FixDamage ? 150 : type == Blood ? -3 : 20,
            state_param = type switch
            {
                Poison => -5,
                Blood => -10,
                SpChargeCut => -30,
                SkillTimeAdd or SkillTimeCut => 1,
                ThroughDamage => 20,
                SuctionDamage => 50,
                _ => 10,
            },
            state_rate = type == CounterRate ? 50 : 80,
            state_turn = 2,
            turn_flag = type is >= AtkUp and <= StateRelease and not (SkillTimeCut or SpCharge or SkillTimeAdd or SpChargeCut or StateRelease) ? "1" : "0",
            target_type_id = offensive ? (int)TargetType.ENEMY : (int)TargetType.ALLY,
            target_range_type_id = (int)range,
            target_id = id,
        };
    }
}
