/*
 * Builds three cue sheets for each unit by singing tables of calls in that unit's voice. Each
 * table pairs a cue id with the notes of its call, and Sheets turns the pairs into cues and adds
 * the skill sounds and a looping hum. Files does this for the whole roster and flattens the
 * result.
 */
using static Brevane.Game.SoundConstants;

namespace Brevane.Sandbox;

/// <summary>Each unit's three voice sheets: for the menus, for battles, and for its quiet stories.</summary>
public sealed class VoiceContent : IContentSource
{
    static readonly (int Id, string Notes)[] MenuCalls =
    [
        (UNIT_SET_ICON, Calls.Join),
        (UNIT_FIRST, Calls.Greeting),
        (UNIT_LVUP, Calls.LevelUp),
        (UNIT_STRENGTH, Calls.Strengthened),
        (UNIT_AWAKE, Calls.Awakened),
        (UNIT_HOME, Calls.Chat),
        (UNIT_LOGIN_BONUS, Calls.Welcome),
    ];

    static readonly (int Id, string Notes)[] BattleCalls =
    [
        (UNIT_BATTLE_START, Calls.BattleCry),
        (UNIT_ATTACK, Calls.Attack),
        (UNIT_CRITICAL, Calls.Critical),
        (UNIT_DAMAGE, Calls.Hurt),
        (UNIT_STATE, Calls.Afflicted),
        (UNIT_DOWN, Calls.Down),
        (UNIT_MONSTER_KILL, Calls.Kill),
        (UNIT_QUEST_CLEAR, Calls.Victory),
        (UNIT_ACTIVE_SKILL_A, Calls.SkillA),
        (UNIT_ACTIVE_SKILL_B, Calls.SkillB),
        (UNIT_LIMIT_ON, Calls.Limit),
        (UNIT_CHAIN_ON, Calls.Chain),
        (UNIT_GEAR_BURST, Calls.GearBurst),
    ];

    static readonly (int Id, string Notes)[] QuietCalls = [(UNIT_MURMUR, Calls.Murmur), (UNIT_GIGGLE, Calls.Giggle), (UNIT_SIGH, Calls.Sigh)];

    /// <summary>
    /// SoundContent.cs belongs here because its SkillCues supplies part of every battle sheet.
    /// </summary>
    public IEnumerable<string> Recipe => [.. CueSheetContent.Recipe, "artwork/units/UnitRoster.cs", "sandbox/contents/sources/SoundContent.cs"];

    public static IEnumerable<CueSheetContent> Sheets(UnitProfile unit)
    {
        var voice = Voice.Of(unit);
        // These are sound effects, not voice: the battle sheet holds the spoken
        // UNIT_ACTIVE_SKILL_A beside the effect ACTIVE_SKILL_A.
        var skills = SoundContent.SkillCues((Element)unit.Attribute, unit.Skills.A.Motif, unit.Skills.B.Motif, unit.Skills.Limit.Motif);
        return
        [
            new(CUESHEET_UNIT + unit.Id, [.. Sing(MenuCalls)]),
            new(CUESHEET_UNIT_BATTLE + unit.Id, [.. Sing(BattleCalls), .. skills]),
            new(CUESHEET_UNIT_ADULT + unit.Id, [.. Sing(QuietCalls), voice.Hum("hum").AsCue(VOICE_LOOP)]),
        ];

        // The cue id serves twice, in the text given to the voice and as the number of the cue, so
        // changing an id constant changes both.
        IEnumerable<Cue> Sing((int Id, string Notes)[] calls) => calls.Select(call => voice.Call($"call {call.Id}", call.Notes).AsCue(call.Id));
    }

    public IEnumerable<ContentFile> Files() => UnitRoster.All.SelectMany(Sheets).SelectMany(sheet => sheet.Files());
}
