using System.Text.RegularExpressions;

namespace Brevane.Tests;

/// <summary>Endpoints announce their replies: none of them calls into a screen, so each can be changed and tested without one.</summary>
public sealed partial class EndpointBoundaryTests
{
    // Where the screens live, with the frame's own: the title, the opening, the header and the menu.
    static readonly string[] ScreenFolders =
        ["battle", "battle_view", "story", "unit_views", "home", "gacha", "growth", "platform_sdk", "platform_sdk_extra",
            "frame/title", "frame/opening", "frame/header", "frame/menu"];

    static readonly string Game = Path.Combine(Screens.RepositoryRoot, "src", "game");

    [Fact]
    public void The_endpoints_name_no_type_of_a_screen_folder()
    {
        var declaredIn = SourceFiles(Game)
            .SelectMany(file => Declared().Matches(Code(file)).Select(match => (Name: match.Groups[1].Value, Folder: FolderOf(file))))
            .ToLookup(declaration => declaration.Name, declaration => declaration.Folder);
        // A partial type that is also declared outside the screens, such as a table of constants, belongs to no screen.
        var screenTypes = declaredIn.Where(folders => folders.All(ScreenFolders.Contains)).Select(folders => folders.Key).ToHashSet();
        Assert.Contains("MissionView", screenTypes);

        var named = SourceFiles(Path.Combine(Game, "server_api"))
            .SelectMany(file => Named().Matches(Code(file)).Select(match => match.Value).Where(screenTypes.Contains)
                .Select(type => $"{Path.GetRelativePath(Game, file)}: {type}"))
            .Distinct();
        Assert.Empty(named);
    }

    static IEnumerable<string> SourceFiles(string folder) => Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories);

    static string FolderOf(string file)
    {
        var parts = Path.GetRelativePath(Game, file).Split(Path.DirectorySeparatorChar);
        var two = string.Join('/', parts.Take(2));
        return ScreenFolders.Contains(two) ? two : parts[0];
    }

    /// <summary>The file without its comments and the contents of its strings.</summary>
    static string Code(string file) => Strings().Replace(Comments().Replace(File.ReadAllText(file), ""), "\"\"");

    [GeneratedRegex(@"//[^\n]*|/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex Comments();

    [GeneratedRegex(@"\$?@?""(?:\\.|[^""\\\n])*""")]
    private static partial Regex Strings();

    [GeneratedRegex(@"^\s*(?:(?:public|internal|private|protected|static|sealed|abstract|partial|readonly|file|ref)\s+)*(?:class|struct|record|interface|enum)\s+([A-Za-z_]\w*)", RegexOptions.Multiline)]
    private static partial Regex Declared();

    // A type is named where a member is taken from it, where it is created, given as a type argument or declares a variable.
    [GeneratedRegex(@"(?<![.\w])[A-Z]\w*(?=\s*[.<>?]|\s+[A-Za-z_]\w*\s*[;=,)])|(?<=\bnew\s+)[A-Z]\w*")]
    private static partial Regex Named();
}
