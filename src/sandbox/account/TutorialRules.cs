/*
 * Moves a player through the tutorial on the client's reports and maps each playable step to its
 * id. Report reads the saved step from the player, asks Transition which report it awaits and what
 * to save next, and advances only when the two match. The reply describes the player either way.
 */
using static Brevane.Game.ApiConstants;

namespace Brevane.Sandbox;

/// <summary>The order of the tutorial's steps, and what each of them plays.</summary>
public static class TutorialRules
{
    public const string FirstStory = "900001";
    public const string SecondStory = "900002";
    public const string ThirdStory = "900003";
    public const string FourthStory = "900004";
    /// <summary>
    /// Both battle ids must equal those in BattlePlans, by which a quest start recognises a
    /// tutorial battle.
    /// </summary>
    public const string FirstBattle = "900101";
    public const string SecondBattle = "900102";
    public const string Gacha = "5000301";

    const string DefaultName = "整備士";

    public static string PlayId(TutorialStatus step) => step switch
    {
        TutorialStatus.STORY_A => FirstStory,
        TutorialStatus.BATTLE_A => FirstBattle,
        TutorialStatus.STORY_B => SecondStory,
        TutorialStatus.BATTLE_B => SecondBattle,
        TutorialStatus.STORY_C => ThirdStory,
        TutorialStatus.TUTORIAL_GACHA => Gacha,
        TutorialStatus.STORY_D => FourthStory,
        _ => "0",
    };

    /// <summary>A report of an earlier step changes nothing, so that one whose reply was lost can be repeated.</summary>
    [Endpoint(API_USER_TUTORIAL_UPDATE)]
    static UserDeviceDto.DeviceInfo Report(Call call)
    {
        var player = call.Player;
        var current = (TutorialStatus)player.TutorialId;
        var reported = (TutorialStatus)call.Int(TUTORIAL_ID);
        var (awaited, next) = Transition(current);
        // The cast accepts any integer, so undefined values are refused along with steps ahead of
        // the awaited one.
        if (!Enum.IsDefined(reported) || reported > awaited)
            throw Refusal.BadRequest("チュートリアルの進行状況が正しくありません");
        if (reported == awaited)
        {
            // Runs before the step is saved, so an exception from CheckedName leaves the player at
            // NO_ENTRY.
            if (current == TutorialStatus.NO_ENTRY)
                player.Name = call.Optional(USER_NAME) is { } name && !string.IsNullOrWhiteSpace(name) ? LoginRules.CheckedName(name) : DefaultName;
            player.TutorialId = (int)next;
        }
        return LoginRules.Describe(player);
    }

    /// <summary>
    /// At DATA_ENTRY, a report of OPENING_START saves STORY_A. Steps under the default arm await
    /// themselves and add one, so their enum values must stay consecutive.
    /// </summary>
    static (TutorialStatus Awaited, TutorialStatus Next) Transition(TutorialStatus current) => current switch
    {
        TutorialStatus.NO_ENTRY => (TutorialStatus.DATA_ENTRY, TutorialStatus.DATA_ENTRY),
        TutorialStatus.DATA_ENTRY => (TutorialStatus.OPENING_START, TutorialStatus.STORY_A),
        TutorialStatus.STORY_D or TutorialStatus.COMPLETE => (current, TutorialStatus.COMPLETE),
        _ => (current, current + 1),
    };
}
