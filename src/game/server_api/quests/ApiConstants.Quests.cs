/*
 * Adds the rank_no request key, which UserQuestEventRewardApi sends empty.
 */
namespace Brevane.Game;

public static partial class ApiConstants
{
    public const string RANK_NO = "rank_no";
}
