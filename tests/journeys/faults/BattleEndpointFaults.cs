/*
 * Lists the requests of a battle's life, from start to end, continue and retire, as fault rows for
 * the inherited theory. Reach prepares a rested player and brings the game to the quest list or
 * into a battle; Send then makes the one request under test. Each row counts AP, gold, items or
 * the open battle in the saved player, so a failed send must change nothing and a good one must
 * count once. Rested restores those stocks on every Reach, which keeps repeated rounds alike.
 */
using static Brevane.Game.ApiConstants;
using static Brevane.Game.SceneName;

namespace Brevane.Tests;

public sealed class BattleEndpointFaults : EndpointFaults<BattleEndpointFaults>, IFaultTable<BattleEndpointFaults>
{
    const string FirstQuest = "100101";
    /// <summary>
    /// Taken off exactly once by a good start: 20 counted AP and no battle become 15 and an open
    /// battle.
    /// </summary>
    const int FirstQuestAp = 5;
    const int FirstQuestGold = 500;
    const string BigEnemy = "100105";

    public static IReadOnlyList<FaultRow<BattleEndpointFaults>> Rows { get; } =
    [
        new FaultRow<BattleEndpointFaults>(API_USER_QUEST_START)
        {
            Reach = table =>
            {
                Preferences.SetString(PlayerPrefsConstants.QUEST_CHAPTER_ID, "1");
                table.Enter(SCENE_QUEST, Rested, () => ApiCommonDto.questViewTypeId = QuestViewType.StoryMap);

                // The quest screen opens again on the list that the player left.
                table.StepUntil(() => table.CanTap("風見の港") || table.CanTap("はじめての空"));
                if (!table.CanTap("はじめての空"))
                    table.Tap("風見の港");
            },
            // A failed start leaves the list of the quests, to choose again.
            Send = table =>
            {
                // After a failure the party screen may still be open, and then the sortie alone
                // sends again; otherwise the quest and support are chosen first.
                if (!table.CanTap(QuestPartySelectView.Sortie))
                {
                    table.Tap("はじめての空");
                    table.Tap(QuestSupportSelectView.WithoutSupport);
                }
                table.Tap(QuestPartySelectView.Sortie);
            },
            Succeeded = table => table.WaitForScene(SCENE_BATTLE),
        }.Counting(player => (player.CountedAp, player.Battle != null), before => (before.CountedAp - FirstQuestAp, true)),
        new FaultRow<BattleEndpointFaults>(API_USER_QUEST_END)
        {
            Reach = table => table.EnterBattle(FirstQuest, BattleAuto.ALL_SKILL),
            // The won battle sends its end by itself.
            Send = table =>
            {
                // Nothing is tapped, so the send is seen by the count rising above this baseline.
                // Each call needs a battle fresh from Reach: the popup's OK resends after the
                // earlier faults, and the others leave the screen.
                var ends = table.Sent.Count(name => name == API_USER_QUEST_END);
                table.StepUntil(() => table.Sent.Count(name => name == API_USER_QUEST_END) > ends, 240);
            },
            Succeeded = table => table.StepUntil(() => ApiCommonDto.userBattleResultInfo != null),
            ResendsOnOk = true,
            AfterForcedUpdate = table => table.WaitForScene(SCENE_QUEST),
        }.Counting(player => (player.Gold, player.Battle?.Result != null), before => (before.Gold + FirstQuestGold, true)),
        new FaultRow<BattleEndpointFaults>(API_USER_QUEST_CONTINUE)
        {
            Reach = table =>
            {
                // The battle plays itself until the offer to continue appears, which is where the
                // request can be sent.
                table.EnterBattle(BigEnemy, BattleAuto.ALL_SKILL);
                table.StepUntil(() => table.CanTap(BattleContinueView.Continue), 300);
            },
            Send = table =>
            {
                // Giving up is chosen when the offer opens, so the first tap only chooses the continue.
                table.Tap(BattleContinueView.Continue);
                // If the continue was already chosen, the first tap has sent the request and the
                // game is busy, so a second tap is left out.
                if (IsSettled)
                    table.Tap(BattleContinueView.Continue);
            },
            Succeeded = table => table.StepUntil(() => !table.CanTap(BattleContinueView.Continue)),
        }.Counting(player => player.Items[BattleSetup.ContinueItem], items => items - BattleSetup.ContinueCost),
        new FaultRow<BattleEndpointFaults>(API_USER_QUEST_RETIRE)
        {
            Reach = table =>
            {
                // With auto off the battle waits for the player and cannot end by itself before
                // the retirement is sent.
                table.EnterBattle(FirstQuest, BattleAuto.OFF);
                table.Tap("MenuButton");
                table.Tap(BattleMenuView.Retire);

                // "Back" is chosen whenever the dialog opens.
                table.Tap(BattleRetireView.Retire, within: BattleRetireView.Instance.Node);
            },
            Send = table => table.Tap(BattleRetireView.Retire, within: BattleRetireView.Instance.Node),
            Succeeded = table => table.WaitForScene(SCENE_QUEST),
            FailureScene = SCENE_QUEST,

            // Nothing of the record is read: a good envelope is a success.
            Troubles = WithoutRecord,
        }.Counting(player => player.Battle != null, _ => false),
    ];

    /// <summary>
    /// The auto mode is saved before the scene is entered, and the start flag is 0 only for OFF.
    /// </summary>
    void EnterBattle(string questId, BattleAuto mode)
    {
        Preferences.SetInt(PlayerPrefsConstants.BATTLE_AUTO_TYPE, (int)mode);
        Preferences.SetInt(PlayerPrefsConstants.BATTLE_AUTO_START, mode == BattleAuto.OFF ? 0 : 1);
        Enter(SCENE_BATTLE, player =>
        {
            // The four quests before BigEnemy are marked as cleared, whichever quest is asked for.
            foreach (var id in new[] { "100101", "100102", "100103", "100104" })
                player.MarkQuestCleared(id, DateTimeOffset.UnixEpoch);
            Rested(player);
        }, () => ApiCommonDto.ChoosePlainBattle(questId));
        // Only a manual battle waits for the attack button, as the sign that the player can act.
        if (mode == BattleAuto.OFF)
            StepUntil(() => BattleCommondView.Existing is { } bar && bar.AttackButton.Get<Button>().Enabled, 60);
    }

    // No battle open, the AP full and the items for a continue at hand, for the next start.
    static void Rested(Player player)
    {
        // The start row's ledger needs this: its battle flag must go from false to true.
        player.Battle = null;
        player.SetAp(player.MaxAp, DateTimeOffset.UnixEpoch);
        // Set, not added, so each round begins with 3 and a good continue leaves 3 less
        // ContinueCost.
        player.Items[BattleSetup.ContinueItem] = 3;
    }
}
