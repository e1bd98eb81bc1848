using System.Text.Json;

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
}
