/*
 * Describes five quest requests as rows that give the way to the screen, the act that sends the
 * request and the sign of success. The map and event rows go through the quest chooser from the
 * present scene, the others start inside the quest scene. Where a screen is left by a success,
 * Again returns to the place from which the request can be sent once more. The stamina and event
 * reward rows arrange the player so that the outcome can be counted exactly.
 */
using static Brevane.Game.ApiConstants;
using static Brevane.Game.SceneName;

namespace Brevane.Tests;

public sealed class QuestEndpointFaults : EndpointFaults<QuestEndpointFaults>, IFaultTable<QuestEndpointFaults>
{
    const string Festival = "8001";

    public static IReadOnlyList<FaultRow<QuestEndpointFaults>> Rows { get; } =
    [
        new(API_USER_QUEST_MAP)
        {
            // Entering the quest scene is what this row tests, so it has to begin in another
            // scene, and Again leads back to the same one.
            Reach = table => table.Enter(SCENE_PRESENT),
            Send = table => table.ChooseQuests(QuestSelectView.StoryQuests),
            Succeeded = table => table.WaitForScene(SCENE_QUEST),
            Again = table => table.SwitchTo(SCENE_PRESENT),
        },
        new(API_USER_QUEST_EVENT)
        {
            Reach = table => table.Enter(SCENE_PRESENT),
            Send = table => table.ChooseQuests(QuestSelectView.EventQuests),
            Succeeded = table => table.WaitForScene(SCENE_QUEST),
            Again = table => table.SwitchTo(SCENE_PRESENT),
        },
        new(API_USER_QUEST)
        {
            Reach = table => table.EnterTheMap(),
            Send = table => table.Tap("風見の港"),
            Succeeded = table => table.WaitFor("はじめての空"),
            Again = table =>
            {
                // The list of quests is open after a success, so it is closed before the place on
                // the map can be tapped again.
                table.Tap("Back");
                table.WaitToTap("風見の港");
            },
        },
        new FaultRow<QuestEndpointFaults>(API_USER_STAMINA_RECOVERY)
        {
            Reach = table =>
            {
                // With 2 AP the quest is 4 short, so it costs 6. One tap on Increase raises the
                // use to two potions: AP goes from 2 to 22 and potions from 5 to 3, which is the
                // count expected below.
                table.EnterTheMap(player =>
                {
                    player.MarkQuestCleared("100101", table.Server.Now);
                    player.SetAp(2, table.Server.Now);
                    player.Items[ItemRoster.SmallApPotion] = 5;
                });
                table.Tap("風見の港");
                table.Tap("港のゼリー騒ぎ");
                table.Tap(QuestSupportSelectView.WithoutSupport);
                table.Tap(QuestPartySelectView.Sortie);
                table.WaitFor("APが4足りません");
                table.Tap("Increase");
            },
            Send = table => table.Tap(QuestApShortPopupView.UseItem),
            Succeeded = table => table.Answer(UserStaminaRecoveryApi.Recovered),
            FailureScene = SCENE_QUEST,
        }.Counting(player => (player.CountedAp, player.Items[ItemRoster.SmallApPotion]), _ => (22, 3)),
        new FaultRow<QuestEndpointFaults>(API_USER_QUEST_EVENT_REWARD)
        {
            Reach = table =>
            {
                // 300 points reach the first two point rewards.
                table.Enter(SCENE_QUEST, player =>
                {
                    // Received rewards are emptied along with setting the points, so that a repeat
                    // has both rewards to claim again. The count then expects two entries, one of
                    // them "8001:300".
                    player.MarkQuestCleared("800101", table.Server.Now);
                    (player.EventPoints[Festival], player.ReceivedEventRewards) = (300, []);
                }, () => ApiCommonDto.questViewTypeId = QuestViewType.Events);
                table.Tap("EventBanner");

                // The description of the event is paged through on the first visit only.
                table.StepUntil(() => table.Sees(QuestEventDescriptionPopupView.TapForNext) || table.CanTap(QuestEventDetailView.ClaimReward));
                if (table.Sees(QuestEventDescriptionPopupView.TapForNext))
                {
                    // Three taps page the description to its end. They are kept within the popup
                    // because the banner behind it goes by the same node name.
                    for (var page = 0; page < 3; page++)
                        table.Tap("EventBanner", within: Scenes.Find<QuestEventDescriptionPopupView>()!.Node);
                }
                table.WaitToTap(QuestEventDetailView.ClaimReward);
            },
            Send = table => table.Tap(QuestEventDetailView.ClaimReward),
            Succeeded = table => table.WaitFor(QuestRewardRecievePopupView.Received),
        }.Counting(player => (player.ReceivedEventRewards.Count, player.ReceivedEventRewards.Contains(Festival + ":300")), _ => (2, true)),
    ];

    void EnterTheMap(Action<Player>? arrange = null)
    {
        // Both the chapter and the view type are handed over around the entry to the scene, so
        // that it opens on the story map of chapter 1 and not on another view.
        Preferences.SetString(PlayerPrefsConstants.QUEST_CHAPTER_ID, "1");
        Enter(SCENE_QUEST, arrange, () => ApiCommonDto.questViewTypeId = QuestViewType.StoryMap);
    }

    // The chooser stays open after a failed switch, for another try.
    void ChooseQuests(string choice)
    {
        if (Scenes.Find("QuestSelect") is not { IsShown: true })
            FromTheMenu(GlobalMenu.Quest);
        // The tap is limited to the chooser, so that the same text elsewhere on the screen is not
        // hit.
        Tap(choice, within: Scenes.Find("QuestSelect"));
    }
}
