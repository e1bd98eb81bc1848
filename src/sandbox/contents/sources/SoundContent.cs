/*
 * Groups music and sound effects into cue sheets, each cue being a sound tied to the id constant
 * by which it is played. Sheets puts the groups together, with StoryCues, BattleCues and SkillCues
 * filling the longer ones, and Files flattens the files that each sheet gives. SkillCues is also
 * called by VoiceContent, which adds a unit's own skill sounds to its battle voices.
 */
using static Brevane.Game.SoundConstants;

namespace Brevane.Sandbox;

/// <summary>The music and effects that are downloaded: those of battles, stories and the opening movie.</summary>
public sealed class SoundContent : IContentSource
{
    public IEnumerable<string> Recipe => CueSheetContent.Recipe;

    /// <summary>
    /// The normal, boss and event battle sheets hold different music under the same cue id,
    /// BGM_BATTLE, so the choice of sheet decides which piece that id means. The skill sheet is not
    /// tied to a unit: it uses fixed motifs in the Light element.
    /// </summary>
    public static IEnumerable<CueSheetContent> Sheets() =>
    [
        new(CUESHEET_BGM_BATTLE, [Music.Victory.AsCue(BGM_BATTLE_CLEAR), Music.GearBurst.AsCue(BGM_BATTLE_GEAR)]),
        new(CUESHEET_BGM_BATTLE_NORMAL, [Music.Battle.AsCue(BGM_BATTLE)]),
        new(CUESHEET_BGM_BATTLE_BOSS, [Music.Boss.AsCue(BGM_BATTLE)]),
        new(CUESHEET_BGM_BATTLE_EVENT, [Music.EventBattle.AsCue(BGM_BATTLE)]),
        new(CUESHEET_BGM_PV, [Music.Opening.AsCue(BGM_PV)]),
        new(CUESHEET_BGM_STORY, StoryCues()),
        new(CUESHEET_BATTLE, BattleCues()),
        new(CUESHEET_SKILL, SkillCues(Element.Light, SkillMotif.Strike, SkillMotif.Boost, SkillMotif.Sweep)),
    ];

    public IEnumerable<ContentFile> Files() => Sheets().SelectMany(sheet => sheet.Files());

    /// <summary>
    /// The ids are the same for every caller, and only the sounds vary with element and motif. The
    /// third motif goes through LimitSkill, not Skill, so the order of the arguments matters.
    /// </summary>
    internal static Cue[] SkillCues(Element element, SkillMotif skillA, SkillMotif skillB, SkillMotif limit) =>
    [
        SoundEffects.Skill(element, skillA).AsCue(ACTIVE_SKILL_A),
        SoundEffects.Skill(element, skillB).AsCue(ACTIVE_SKILL_B),
        SoundEffects.LimitSkill(element, limit).AsCue(LIMIT_ON),
    ];

    /// <summary>
    /// Music and effects share this one sheet, so a story finds both under CUESHEET_BGM_STORY.
    /// </summary>
    static Cue[] StoryCues() =>
    [
        Music.Journey.AsCue(BGM_STORY_QUEST),
        Music.Keepsake.AsCue(BGM_STORY_UNIT),
        Music.Starlight.AsCue(BGM_STORY_ADULT),
        SoundEffects.Footsteps.AsCue(STORY_FOOTSTEPS),
        SoundEffects.Door.AsCue(STORY_DOOR),
        SoundEffects.Wind.AsCue(STORY_WIND),
        SoundEffects.Explosion.AsCue(STORY_EXPLOSION),
        SoundEffects.Surprise.AsCue(STORY_SURPRISE),
        SoundEffects.ShipBell.AsCue(STORY_SHIP_BELL),
        SoundEffects.Sword.AsCue(STORY_CLASH),
    ];

    /// <summary>
    /// Each sound is paired with its id by hand. The three chain cues come from one generator,
    /// called with 1, 2 and 3.
    /// </summary>
    static Cue[] BattleCues() =>
    [
        SoundEffects.Katana.AsCue(BATTLE_KATANA),
        SoundEffects.Sword.AsCue(BATTLE_SWORD),
        SoundEffects.Axe.AsCue(BATTLE_AX),
        SoundEffects.Punch.AsCue(BATTLE_PUNCHI),
        SoundEffects.Gun.AsCue(BATTLE_GUN),
        SoundEffects.Rifle.AsCue(BATTLE_RIFUL),
        SoundEffects.Throw.AsCue(BATTLE_THROW),
        SoundEffects.Machine.AsCue(BATTLE_MACHINE),
        SoundEffects.BattleClick.AsCue(BATTLE_CLICK),
        SoundEffects.BattleStart.AsCue(BATTLE_START),
        SoundEffects.BattleClear.AsCue(BATTLE_CLEAR),
        SoundEffects.GameOver.AsCue(BATTLE_GAME_ORVER),
        SoundEffects.Reward.AsCue(BATTLE_CLEAR_REWARD),
        SoundEffects.LevelUp.AsCue(BATTLE_LVUP),
        SoundEffects.GearBurst.AsCue(BATTLE_GEAR_BURST),
        SoundEffects.GearCharge.AsCue(BATTLE_GEAR_CHARGE),
        SoundEffects.LimitFull.AsCue(BATTLE_LIMIT_CHARGE_MAX),
        SoundEffects.LimitOn.AsCue(BATTLE_LIMIT_ON),
        SoundEffects.CutIn.AsCue(BATTLE_CUT_IN),
        SoundEffects.Chain(1).AsCue(BATTLE_CHAIN_ONE),
        SoundEffects.Chain(2).AsCue(BATTLE_CHAIN_TWO),
        SoundEffects.Chain(3).AsCue(BATTLE_CHAIN_THREE),
    ];
}
