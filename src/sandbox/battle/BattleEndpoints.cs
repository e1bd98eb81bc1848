using static Brevane.Game.ApiConstants;

namespace Brevane.Sandbox;

/// <summary>
/// Starting, ending, continuing and giving up a quest's battle. A start pays its AP once and an end pays its rewards once, also
/// when the same request comes again. A battle left unfinished, for another start or a new login, gives its AP and booster back,
/// and takes them again if it is asked for once more; one given up does not.
/// </summary>
static class BattleEndpoints
{
    [Endpoint(API_USER_QUEST_START)]
    static UserBattleDto.BattleInfo Start(Call call)
    {
        var player = call.Player;
        var questId = call[QUEST_ID];
        var deckId = call.Int(DECK_ID);
        var friendUserId = NoneAsZero(call.Optional(FRIEND_USER_ID));
        var friendUnitId = NoneAsZero(call.Optional(UNIT_ID));
        if (player.Battle is { Result: null } open && open.QuestId == questId && open.DeckId == deckId && open.FriendUserId == friendUserId
            && open.FriendUnitId == friendUnitId && Json.TryRead<UserBattleDto.BattleInfo>(open.Setup, out var resent))
        {
            if (open.ApGivenBack)
            {
                Spend(player, open.Ap, call.Now);
                if (open.IsBoosted)
                    call.Spend(Reward.Item(ItemRoster.Booster), Player.BoosterReason);
                open.ApGivenBack = false;
            }
            return resent;
        }

        var isTutorial = questId is BattlePlans.FirstTutorial or BattlePlans.SecondTutorial;
        var quest = QuestCatalogue.Find(questId);
        if (isTutorial ? player.TutorialId >= Player.TutorialComplete : quest is null)
            throw Refusal.NotFound("クエストが見つかりません");
        if (!isTutorial && !player.CanPlay(questId, call.Now))
            throw new Refusal(ERROR_CODE_POP_MSG, "このクエストはまだ挑戦できません");
        var lender = friendUserId == "0" || isTutorial ? null : call.OtherPlayer(friendUserId);
        var support = lender?.Unit(friendUnitId);
        var party = BattleSetup.Party(player, deckId, lender is null || support is null ? null : lender.BattleInfo(support), isTutorial);
        if (party.Count == 0)
            throw new Refusal(ERROR_CODE_POP_MSG, "パーティにユニットがいません");
        var isBoosted = !isTutorial && call.Optional(TICKET_FLAG) == "1";
        if (isBoosted)
            call.Spend(Reward.Item(ItemRoster.Booster), Player.BoosterReason);
        player.GiveBackUnfinishedBattle(call.Now);
        var ap = Spend(player, quest is { Quest.Ap: var cost } ? cost : 0, call.Now);

        var setup = BattleSetup.Compose(player, BattlePlans.For(questId), party, call.Now);
        player.Battle = new OpenBattle
        {
            QuestId = questId,
            DeckId = deckId,
            FriendUserId = friendUserId,
            FriendUnitId = friendUnitId,
            IsBoosted = isBoosted,
            Setup = Json.Write(setup),
            Ap = ap,
        };
        if (lender != null)
        {
            call.Record(Deed.SupportUsed);
            lender.Record(Deed.SupportLent, call.Now);
        }
        return setup;
    }

    [Endpoint(API_USER_QUEST_END)]
    static UserBattleDto.BattleResultInfo End(Call call)
    {
        var open = Running(call);
        if (open.Result is { } paid && Json.TryRead<UserBattleDto.BattleResultInfo>(paid, out var resent))
            return resent;
        var plan = BattlePlans.For(open.QuestId);
        if (plan.Unwinnable)
            throw Refusal.BadRequest("このクエストはクリアできません");
        if (!Json.TryRead<List<UserBattleDto.BattleLog>>(call[RESULT_DATA], out var logs) || !Json.TryRead<UserBattleDto.BattleInfo>(open.Setup, out var setup)
            || !BattleResults.CouldHaveWon(logs, setup))
            throw Refusal.BadRequest("戦闘結果が正しくありません");
        var result = BattleResults.Pay(call, open, plan);
        open.Result = Json.Write(result);
        return result;
    }

    [Endpoint(API_USER_QUEST_CONTINUE)]
    static ApiCommonDto.BaseInfo Continue(Call call)
    {
        var open = Running(call);
        if (open.Result != null || BattlePlans.For(open.QuestId).Unlosable)
            throw Refusal.BadRequest();
        call.Spend(Reward.Item(BattleSetup.ContinueItem, BattleSetup.ContinueCost), "コンティニュー");
        open.Continues++;
        return Done(call);
    }

    /// <summary>A resent give-up finds the battle gone, and is answered the same.</summary>
    [Endpoint(API_USER_QUEST_RETIRE)]
    static ApiCommonDto.BaseInfo Retire(Call call)
    {
        var status = call.Int(QUEST_STATUS);
        if (status is not ((int)QuestStatus.Retire or (int)QuestStatus.GameOrver))
            throw Refusal.BadRequest();
        var player = call.Player;
        if (player.Battle is { Result: null } open && open.QuestId == call[QUEST_ID])
            player.Battle = null;
        return Done(call);
    }

    static string NoneAsZero(string? id) => string.IsNullOrEmpty(id) ? "0" : id;

    static int Spend(Player player, int ap, DateTimeOffset now)
    {
        if (ap > 0)
            player.SpendAp(ap, now);
        return ap;
    }

    /// <summary>
    /// The battle of the quest named in the request, which must be the player's open one. One whose AP was given back has been
    /// left, and is not found until a start takes its AP again.
    /// </summary>
    static OpenBattle Running(Call call) =>
        call.Player.Battle is { ApGivenBack: false } open && open.QuestId == call[QUEST_ID] ? open : throw Refusal.NotFound("戦闘が見つかりません");

    static ApiCommonDto.BaseInfo Done(Call call) => new()
    {
        api_name = call.ApiName,
        user_id = call.Player.UserId,
        user_info = call.Player.Header(call.Now),
        result = "1",
    };
}
