/*
 * Checks the profile scene: the player's card, the balance, the histories of draws and purchases,
 * the support units and renaming. One test uses the default edition, where the name is read-only,
 * and the other a store edition, where it can be changed. Draws and purchases are made by asking
 * the server directly, so the scene has to fetch them when a history is opened. The helpers below
 * read rows from top to bottom and measure where a picture's visible part begins.
 */
namespace Brevane.Tests;

public sealed class ProfileJourney : Journey
{
    const string FreeDraw = "5000203";
    const string CoreDraw = "5000201";

    [Fact]
    public void A_player_reads_the_balance_the_draws_they_made_and_their_support_units()
    {
        Enter(SceneName.SCENE_HOME);
        // Both draws are made before the profile opens, and each has a count of one, which is why
        // the details later show a single prize.
        foreach (var gacha in new[] { FreeDraw, CoreDraw })
            Server.Ask<UserGachaDto.UserGachaExec>("user_gacha_exec", ("gacha_id", gacha), ("gacha_count", "1"));
        SwitchTo(SceneName.SCENE_PROFILE);
        WaitFor(ProfileView.CardFooter);
        var player = Server.Player();
        Assert.True(Sees(player.UserCode) && Sees(ProfileLoginBonusView.FriendBonus));
        Assert.Equal((true, false, false), (Scenes.Find<InputField>()!.IsReadOnly, CanTap(ProfileView.PaymentLog), CanTap(ProfileView.ChangeName)));
        Shoot("profile/card", 1);
        var favourite = Scenes.Find("Favourite")!;
        // The picture arrives some frames after the card, and the measurement below needs its
        // pixels.
        StepUntil(() => favourite.Get<RawImage>().Texture != null);
        // A fraction of 1 is the shade's right edge, so the first drawn column must lie on or
        // beyond it.
        Assert.True(WorldX(favourite, LeftmostDrawn(favourite.Get<RawImage>().Texture!)) >= WorldX(Scenes.Find("StatsShade")!, 1),
            "the favourite's weapon passes under the shade of the stats");

        Tap(ProfileView.Cores);
        WaitFor($"合計：{player.FreeCore + player.PaidCore}");
        Shoot("profile/core", 1);
        Tap("Close");

        Tap(ProfileView.GachaLog);
        StepUntil(() => Rows("DrawTitle").Count == 2);
        Assert.Equal(["デイリー召喚 1連", "デイリー召喚 1連"], Rows("DrawTitle"));
        Shoot("profile/draws", 1);
        Tap(ProfileHistoryPanel.Details);
        StepUntil(() => Rows("PrizeTitle").Count == 1);
        var prize = player.Draws[^1].Prizes.Single();
        Assert.Contains(prize.Name, Rows("PrizeTitle").Single());
        Tap("Close");
        StepUntil(() => Rows("DrawTitle").Count == 2);
        Tap("Close");
        Tap(ProfileView.GachaLog);
        StepUntil(() => Rows("DrawTitle").Count == 2);
        // The history was opened twice but requested once, so the second opening used the list
        // already held.
        Assert.Single(Sent, ApiConstants.API_USER_GACHA_LOG);
        Tap("Close");

        Tap(ProfileView.SupportSetting);
        WaitFor(ProfileView.SupportFooter);
        Assert.Equal(7, Shown<SupportCharacterSelectPanel>().Count(slot => slot.Data != null));
        Shoot("profile/supports", 1);
        Tap("Back");
        WaitFor(ProfileView.CardFooter);
    }

    [Fact]
    public void In_a_store_edition_a_player_renames_in_japanese_and_reads_the_purchases()
    {
        // The edition has to be set before the scene is entered, as the name field and the payment
        // log depend on it.
        Edition = SubPlatformType.Apple;
        Enter(SceneName.SCENE_PROFILE);
        var name = WaitToTap("UserName").Get<InputField>();
        Assert.False(name.IsReadOnly);
        // One name falls a character short of the shortest allowed, the other is a character too
        // long.
        foreach (var refused in new[] { "空", new string('空', ProfileView.LongestName + 1) })
        {
            Type(name, refused);
            Tap(ProfileView.ChangeName);
            Answer("2文字以上12文字以内で");
        }
        Type(name, "歯車の空渡り");
        Tap(ProfileView.ChangeName);
        Answer(UserNameUpdateApi.Registered);
        Assert.Equal("歯車の空渡り", Server.Player().Name);
        Assert.True(Sees("歯車の空渡り"));

        Tap(ProfileView.PaymentLog);
        WaitFor(ProfileView.EmptyHistory);
        Tap("Close");

        const string Product = "brevane.core.60";
        // The purchase carries the user id and product, joined by a colon and encrypted with the
        // server's key, and the store's receipt is then handed to the server as a client would.
        var payload = AES256Cipher.AES_encrypt(Server.Player().UserId + ":" + Product, Server.Keys.AesKey);
        var receipt = Json.Write(PomixIapHelper.Receipt.From(Server.Store.Buy(Product, payload).Receipt));
        Server.Ask<UserShopDto.UserShopInfo>("user_shop_buy", ("shop_id", "101"), ("request_type_id", "4"), ("receipt", receipt));

        // The history is fetched once a visit.
        SwitchTo(SceneName.SCENE_HOME);
        SwitchTo(SceneName.SCENE_PROFILE);
        Tap(ProfileView.PaymentLog);
        StepUntil(() => Rows("PurchaseTitle").Count == 1);
        Assert.True(Sees("¥120") && Sees(PaymentPlaces.Store));
        Shoot("profile/purchases", 1);
    }

    List<string> Rows(string kind) => [.. ShownTexts.Where(text => text.Node.Name == kind && text.Node.IsShown)
        .OrderByDescending(text => text.Node.WorldCenter.Y).Select(text => text.Value)];

    /// <summary>Where across a node a fraction of its width lies, in world units.</summary>
    static float WorldX(Node node, float fraction) => node.ToWorld(new((fraction - node.Pivot.X) * node.Size.X, 0)).X;

    /// <summary>The fraction of a picture's width left of its first column with anything drawn.</summary>
    static float LeftmostDrawn(Texture picture)
    {
        using var pixels = SKBitmap.FromImage(picture.Image);
        // Columns are tried from the left, and the search stops at the first with a pixel of alpha
        // above 32, so fainter traces do not count. Column 50 of 200 gives 0.25. A picture with no
        // such pixel makes First throw.
        var column = Enumerable.Range(0, pixels.Width).First(x => Enumerable.Range(0, pixels.Height).Any(y => pixels.GetPixel(x, y).Alpha > 32));
        return (float)column / pixels.Width;
    }
}
