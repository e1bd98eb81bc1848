/*
 * Packs four small files into content for the sandbox server, starts an installation in the test's
 * own folder and configures the game with it. Derived tests reach the server through Server and
 * turn a type and id into a path or an address with PathOf.
 */
using Brevane.Desktop;

namespace Brevane.Tests;

/// <summary>A game with nothing downloaded, and a contents server with a few small files.</summary>
public abstract class ContentsTest : EngineTest
{
    protected static readonly ContentFile Icon = Square(FileType.Unit, "7", "7", 4);
    protected static readonly ContentFile Banner = Square(FileType.HomeBanner, "1", "", 8);
    protected static readonly ContentFile Script = ContentFile.Of(FileType.StoryQuest, "5", ".bin", "5", "", () => [1, 2, 3]);
    /// <summary>
    /// Named like a picture but holding three bytes that do not decode, so its fetch succeeds and
    /// its decoding fails.
    /// </summary>
    protected static readonly ContentFile NoPicture = ContentFile.Of(FileType.Item, "9", ".png", "", "_s", () => [1, 2, 3]);

    readonly Installation installation;

    protected ContentsTest()
    {
        var builder = new ContentBuilder(Path.Combine(Folder.Path, "cache")) { Sources = [new ListedSource(Icon, Banner, Script, NoPicture)] };
        installation = new(new InstallationOptions(Folder.Path) { Content = builder.Build() });
        installation.Configure(Game);
        // Ends up as the ver value in the addresses.
        ApiCommonDto.contentsTime = "202601020304";
    }

    protected static string Root => StreamingAssetsHelper.GetDownloadPath();

    protected SandboxServer Server => installation.Sandbox!;

    public override void Dispose()
    {
        // Goes first, because the installation works in the folder that the base class provides.
        installation.Dispose();
        base.Dispose();
    }

    protected static string PathOf(FileType type, string id, string subFolder = "", FileLoadType loadType = FileLoadType.LOCAL) =>
        HttpManager.CreateContentsPath(loadType, type, id, ".png", subFolder, "_s");

    static ContentFile Square(FileType type, string id, string subFolder, int size) =>
        ContentFile.Picture(type, id, subFolder, "_s", () => Texture.Paint(size, size, canvas => canvas.Clear(SKColors.Red)));
}
