using static Brevane.Game.GumbitStateType;
using static Brevane.Game.GumbitTarget;

namespace Brevane.Sandbox;

/// <summary>The rule sets of the battles. Each ends in a row that always holds, so that every actor has something to do.</summary>
public static class Gambits
{
    public const string Party = "1000001";
    public const string Brute = "2000001";
    public const string Skilled = "2000002";
    public const string Boss = "2000003";

    // Action patterns: "1" attack, "2" skill, "3" limit skill, "4" nothing, "5" any that is ready.
    public static List<UserBattleDto.GumbitInfo> All { get; } =
    [
        Row(Party, HP, 30, LAST_HP_LOW, ["3", "2", "1"], ["2001", "2002", "1001"]),
        Row(Party, DEFULT, 0, FIRST_POSITION, ["3", "2", "1"], ["1001", "1002", "1004", "4012", "3001"]),
        Row(Brute, DEFULT, 0, LAST_HP_HIGH, ["1"], []),
        Row(Skilled, STATE, 0, RANDOM, ["2", "1"], ["2004", "2001"]),
        Row(Skilled, HP, 50, LAST_HP_LOW, ["2", "1"], ["1001", "4012"]),
        Row(Skilled, DEFULT, 0, LAST_HP_HIGH, ["5"], ["1001", "4012", "4001"]),
        Row(Boss, TURN, 3, LAST_HP_LOW, ["3", "2", "1"], ["1001", "4013"]),
        Row(Boss, DEFULT, 0, LAST_HP_HIGH, ["2", "1"], ["4001", "1001"]),
    ];

    static UserBattleDto.GumbitInfo Row(string id, GumbitStateType state, int param, GumbitTarget target, List<string> actions, List<string> skills) => new()
    {
        gambit_id = id,
        state_type_id = $"{(int)state}",
        state_param = param,
        target_pattern_id = (int)target,
        action_pattern_list = actions,
        skill_pattern_list = skills,
    };
}
