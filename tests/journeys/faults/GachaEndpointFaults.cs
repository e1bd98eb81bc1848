/*
 * Runs the requests of the gacha scene, and of the shop shown in that same scene, through
 * failures. EnterGacha and EnterShop choose the view and group through static ApiCommonDto fields,
 * set in the callback they hand to Enter, and the rows then tap their way to one request. Rows
 * that change the player end in Counting, which pairs a reading of the player with the reading
 * expected after one success, so a draw or purchase carried out twice would not match. A separate
 * test covers the tutorial's draw, where a failure sends the player back to the start scene.
 */
using Brevane.Desktop;
using static Brevane.Game.ApiConstants;
using static Brevane.Game.SceneName;

namespace Brevane.Tests;

/// <summary>The gacha scene's endpoints, with the shop's.</summary>
public sealed class GachaEndpointFaults : EndpointFaults<GachaEndpointFaults>, IFaultTable<GachaEndpointFaults>
{
    /// <summary>
    /// The label tapped in the shop; the exchange is counted on the item ItemRoster.GreatLimitStar.
    /// </summary>
    const string Star = "奥義の極星";

    public static IReadOnlyList<FaultRow<GachaEndpointFaults>> Rows { get; } =
    [
        MenuSwitch(API_USER_GACHA_LIST, GlobalMenu.Gacha, SCENE_GACHA) with { MissingRecord = Fault.Data("{}") },
        new(API_USER_SHOP)
        {
            Reach = table => table.EnterGacha(GachaCatalogue.Premium),
            Send = table => table.Tap(GachaSceneManager.Shop),
            Succeeded = table => table.WaitFor("■ CORE購入"),
            MissingRecord = Fault.Data("{}"),
        },
        new(API_USER_GACHA)
        {
            Reach = table => table.EnterGacha(GachaCatalogue.Premium),
            Send = table => table.Tap(GachaCatalogue.Ticket),
            Succeeded = table => table.StepUntil(() => ApiCommonDto.userGachaInfo?.gacha_group_id == GachaCatalogue.Ticket),
            MissingRecord = Fault.Data("{}"),
        },
        new(API_USER_GACHA_RATE)
        {
            Reach = table => table.EnterGacha(GachaCatalogue.Premium),
            // A failed request leaves the panel open and unfilled, for the player to close and ask again.
            Send = table =>
            {
                // On the first Send no rate panel has been opened yet, so the tap on Close depends
                // on its being there.
                if (table.CanTap("Close"))
                    table.Tap("Close");
                table.Tap(GachaView.Rates);
            },
            Succeeded = table => table.WaitFor("3.00%"),
            MissingRecord = Fault.Data("{}"),
        },
        new FaultRow<GachaEndpointFaults>(API_USER_GACHA_SELECT)
        {
            Reach = table =>
            {
                // Any stored choice is removed first, so that the count starts from no selection
                // and the one saved by the request shows as a change.
                table.EnterGacha(GachaCatalogue.Selection, player => player.GachaSelections.Remove(GachaCatalogue.Selection));
                table.Tap("SelectUnitButton");
                table.WaitFor(GachaSelectUnitView.PickOne);
                // Takes the third icon shown; First throws if fewer than three are there, which is
                // why the view is waited for beforehand.
                table.Tap(table.Shown<GachaSelectUnitIcon>().Skip(2).First());
                table.WaitFor("に決定します");
            },
            Send = table => table.Tap(Kit.Ok),
            Succeeded = table => table.StepUntil(() => ApiCommonDto.userGachaInfo!.selection_unit_id != "0"),
            // The reply's code is all that the game reads of it.
            Troubles = WithoutRecord,
        }.Counting(player => player.GachaSelections.GetValueOrDefault(GachaCatalogue.Selection) ?? ""),
        new FaultRow<GachaEndpointFaults>(API_USER_GACHA_RESET)
        {
            Reach = table =>
            {
                // The seven counts add up to 3, which the scene shows as 3/40. After the reset it
                // shows 40/40, and the box's Number is expected to be one higher.
                table.EnterGacha(GachaCatalogue.MedalBox, player =>
                    player.GachaBoxes[GachaCatalogue.MedalBox] = new() { Left = [0, 0, 0, 0, 0, 0, 3] });
                table.WaitFor("3/40");
            },
            Send = table =>
            {
                table.Tap(GachaView.ResetBox);
                table.Answer("リセットを行いますか？");
            },
            Succeeded = table =>
            {
                // The completion message has to be answered before the refilled box is looked for.
                table.Answer(MessageConstants.GACHA_RESET_COMPLETE);
                table.WaitFor("40/40");
            },
            Troubles = WithoutRecord,
        }.Counting(player => player.GachaBoxes[GachaCatalogue.MedalBox].Number, number => number + 1),
        new FaultRow<GachaEndpointFaults>(API_USER_GACHA_EXEC)
        {
            Reach = table =>
            {
                // A draw costs 3000, so the free core alone goes from 9000 to 6000. The count adds
                // free and paid core together, so it holds whichever of them pays, and it also
                // expects exactly one more entry in Draws.
                table.EnterGacha(GachaCatalogue.Premium, player => player.FreeCore = 9000);
                table.Tap("5000102");
                table.WaitFor("COREでガチャを引きます", 5);
            },
            Send = table => table.Tap(GachaExecView.Draw),
            FailureScene = SCENE_GACHA,
            Succeeded = table => table.WaitToTap("TapArea"),
            MissingRecord = Fault.Data("{}"),
        }.Counting(player => (player.FreeCore + player.PaidCore, player.Draws.Count), before => (before.Item1 - 3000, before.Item2 + 1)),
        new FaultRow<GachaEndpointFaults>(API_USER_GACHA_PAYMENT)
        {
            Reach = table =>
            {
                // Set before the scene is entered, so that the scene opens under this edition.
                table.Edition = SubPlatformType.Google;
                table.EnterGacha(GachaCatalogue.RealMoney);
            },
            // A purchase whose draw got no answer is not bought again: the next tap sends its receipt once more.
            Send = table =>
            {
                // Remembers how many payment requests have gone out, so that a new one can be told
                // from earlier attempts. After one failed attempt this is 1, and a count of 2
                // means that the receipt was sent again.
                var sent = table.Sent.Count(name => name == API_USER_GACHA_PAYMENT);
                table.Tap(table.Shown<GachaButton>().First(button => button.Node.IsShown));
                // A first purchase opens the store's sheet, while a repeat sends the receipt
                // without it. Waiting for the sheet alone would never end on the repeat.
                table.StepUntil(() => table.CanTap(StoreSheet.Buy) || table.Sent.Count(name => name == API_USER_GACHA_PAYMENT) > sent);
                // Buy is there to tap only when the sheet opened; on a repeat the request has
                // already gone out.
                if (table.CanTap(StoreSheet.Buy))
                    table.Tap(StoreSheet.Buy);
            },
            Succeeded = table =>
            {
                table.WaitToTap("TapArea");
                // The draw alone is not enough: the store must also have no purchase left pending
                // once the reply has been handled.
                Assert.Empty(table.Server.Store.Pending);
            },
            MissingRecord = Fault.Data("{}"),
        }.Counting(player => (player.StoreOrders.Count, player.GachaDraws.Values.Sum()), before => (before.Item1 + 1, before.Item2 + 1)),
        new FaultRow<GachaEndpointFaults>(API_USER_SHOP_BUY)
        {
            Reach = table =>
            {
                // Past purchases are cleared so that they cannot affect the exchange. It costs 20
                // medals, so 50 become 30 and one star is gained; 50 would pay for two, which
                // agrees with the limit of 2 in the text awaited below.
                table.EnterShop("3", player => (player.ShopBought, player.Items[ItemRoster.SwapMedal]) = ([], 50));
                table.Tap(Star);
                table.WaitFor("※1回に交換できる上限は2個です。");
            },
            Send = table => table.Tap(ShopExecView.Exchange),
            FailureScene = SCENE_GACHA,
            Succeeded = table =>
            {
                table.Answer(UserShopBuyApi.Done);
                table.Settle();
            },
            MissingRecord = Fault.Data("{}"),
        }.Counting(player => (player.Items[ItemRoster.SwapMedal], player.Items[ItemRoster.GreatLimitStar]), before => (before.Item1 - 20, before.Item2 + 1)),
    ];

    /// <summary>
    /// Puts the player at the tutorial's draw and lets the server answer 500 to it. The failure
    /// must lead to the start scene with no draw recorded, and the next login must make the draw
    /// and record it once.
    /// </summary>
    [Fact]
    public void The_tutorials_draw_that_fails_is_made_anew_after_a_login_and_only_once()
    {
        // The draw is sent without any tap from the test, so the fault is added in Enter's
        // callback and not after Enter returns.
        Enter(SCENE_OPENING, player => player.TutorialId = (int)TutorialStatus.TUTORIAL_GACHA,
            () => Server.Faults.Add(API_USER_GACHA_EXEC, Fault.Status(500), FaultPlan.Always));
        Answer(CommunicationFailure);
        WaitForScene(SCENE_START);
        Assert.Equal(0, Server.Player().DrawsOf(TutorialRules.Gacha));

        // The fault was added with FaultPlan.Always, so it has to be cleared before the login or
        // it would meet the new draw too.
        Server.Faults.Clear();
        Tap(StartButton);
        WaitForScene(SCENE_GACHA);
        WaitToTap("TapArea");
        Assert.Equal(1, Server.Player().DrawsOf(TutorialRules.Gacha));
    }

    /// <summary>
    /// The optional arrange changes the player for the row, such as its core or its box. Settle at
    /// the end lets callers tap straight away.
    /// </summary>
    void EnterGacha(string groupId, Action<Player>? arrange = null)
    {
        Enter(SCENE_GACHA, arrange, () =>
        {
            ApiCommonDto.gachaViewType = GachaViewType.Gacha;
            ApiCommonDto._gachaGroupId = groupId;
        });
        Settle();
    }

    /// <summary>
    /// Unlike EnterGacha, this does not settle after entering, so what follows must cope with a
    /// scene that has only just opened.
    /// </summary>
    void EnterShop(string groupId, Action<Player> arrange) => Enter(SCENE_GACHA, arrange, () =>
    {
        ApiCommonDto.gachaViewType = GachaViewType.Shop;
        ApiCommonDto._shopGroupId = groupId;
    });
}
