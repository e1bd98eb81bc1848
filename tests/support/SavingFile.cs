using System.Text.Json;
using Brevane.Game.PlatformSdk;

namespace Brevane.Tests;

/// <summary>What a killed child does: it saves again and again, and reports each save once it has returned.</summary>
static class SavingFile
{
    /// <summary>Counts on from the number in the file, writing each number with padding of a changing length.</summary>
    public static void WriteForever(string path)
    {
        var number = File.Exists(path) ? NumberIn(path) : 0;
        var sizes = new Random(number);
        while (true)
        {
            number++;
            var padding = new string('歯', sizes.Next(1 << 18));
            SafeFile.Write(path, JsonSerializer.Serialize(new { number, padding }));
            Console.WriteLine(number);
        }
    }

    public static int NumberIn(string path) => JsonDocument.Parse(File.ReadAllBytes(path)).RootElement.GetProperty("number").GetInt32();

    /// <summary>Adds players to the sandbox on a folder, one save each, and reports how many it holds.</summary>
    public static void AddPlayersForever(string folder)
    {
        using var server = new SandboxServer(new(folder, ServiceKeys.Generate()));
        while (true)
        {
            server.AddPlayer($"device-{Guid.NewGuid():N}");
            Console.WriteLine(Players(server));
        }
    }

    public static int Players(SandboxServer server) => server.Transact(call => call.Data.Players.Count);

    /// <summary>
    /// Buys the smallest pack of paid cores for platform points again and again, and reports after each purchase what the
    /// player holds in both, counted in points.
    /// </summary>
    public static void BuyForever(string folder)
    {
        using var server = new SandboxServer(new(folder, ServiceKeys.Generate()));
        var platform = server.Platform;
        var userId = server.Transact(call => call.Data.Players.FirstOrDefault()?.UserId)
            ?? server.AddPlayer(platform.Uiid, player => player.PaidCore = 0);
        if (platform.Account.IsGuest)
            platform.Edit(account => (account.IsGuest, account.Points) = (false, PlatformAccount.MostPoints));
        var pack = ShopCatalogue.Find(CorePack)!;
        while (true)
        {
            var order = platform.Checkout.Place(new Payment
            {
                callbackUrl = $"{server.Origin}{PaymentCallbackRoutes.CallbackPath}{userId}/{pack.ShopId}/{(int)PayItemType.Money}/0/1",
                paymentItems = [new() { itemId = $"{(int)PayItemType.Money}-{pack.ShopId}", unitPrice = pack.Points, quantity = 1 }],
            }, platform.Account)!;
            if (platform.Checkout.Pay(order).GetAwaiter().GetResult() != PaymentOutcome.Paid)
                throw new InvalidOperationException("A purchase did not go through.");
            Console.WriteLine(Worth(server));
        }
    }

    /// <summary>The smallest pack of paid cores, bought for twice its count in points.</summary>
    public const string CorePack = "101";

    public static int Worth(SandboxServer server) => server.Platform.Account.Points + server.Player().PaidCore * 2;
}
