using System.Reflection;
using System.Text.RegularExpressions;

namespace Brevane.Tests;

/// <summary>
/// The engine knows nothing of the game, and nor do its tests: each is written on the engine alone, so that a change to the
/// kit or the art cannot break them. The sandbox may stand in as the server that the web tests talk to.
/// </summary>
public sealed partial class EngineBoundaryTests
{
    static readonly string EngineTests = Path.Combine(Screens.RepositoryRoot, "tests", "engine");

    [Fact]
    public void The_engine_tests_name_nothing_of_the_game_or_its_artwork()
    {
        var files = Directory.EnumerateFiles(EngineTests, "*.cs", SearchOption.AllDirectories).ToDictionary(file => file, Code);
        // A name that the engine, the framework or the tests themselves also give a type, such as File, is taken as theirs.
        var engineNames = EngineSide.Select(NameOf).Concat(files.Values.SelectMany(code => Declared().Matches(code).Select(match => match.Groups[1].Value))).ToHashSet();
        var gameNames = GameSide
            .Where(type => !type.Name.StartsWith('<')).Select(NameOf).Where(name => !engineNames.Contains(name))
            .Concat(["Brevane.Game", "Brevane.Artwork", "Brevane.Desktop"]).ToHashSet();
        Assert.Contains("Kit", gameNames);

        // The kit's extension methods come with the game's namespace, unnamed: a call to one is named by its method.
        var engineMethods = EngineSide.SelectMany(type => type.GetMethods(Everything)).Select(method => method.Name).ToHashSet();
        var gameExtensions = GameSide.SelectMany(type => type.GetMethods(Everything))
            .Where(method => method.IsDefined(typeof(System.Runtime.CompilerServices.ExtensionAttribute), false) && !engineMethods.Contains(method.Name))
            .Select(method => method.Name).ToHashSet();
        Assert.Contains("Tappable", gameExtensions);

        var named = files.SelectMany(file => Named().Matches(file.Value).Select(match => match.Value).Where(gameNames.Contains)
                .Concat(Called().Matches(file.Value).Select(match => match.Groups[1].Value).Where(gameExtensions.Contains).Select(name => $".{name}()"))
                .Select(type => $"{Path.GetRelativePath(EngineTests, file.Key)}: {type}"))
            .Distinct().ToList();
        Assert.True(!named.Any(), string.Join(Environment.NewLine, named));
    }

    const BindingFlags Everything = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    // What the engine's tests may use: the engine, the framework, Skia, and the pieces that the tests build themselves.
    static IEnumerable<Type> EngineSide =>
        [.. typeof(Node).Assembly.GetTypes(), .. typeof(object).Assembly.GetTypes(), .. typeof(Enumerable).Assembly.GetTypes(), .. typeof(SKCanvas).Assembly.GetTypes(),
            typeof(EngineAlone.Pieces)];

    static IEnumerable<Type> GameSide =>
        [.. typeof(SceneName).Assembly.GetTypes(), .. typeof(Palette).Assembly.GetTypes(), .. typeof(Brevane.Desktop.Installation).Assembly.GetTypes()];

    static string NameOf(Type type) => type.Name.Split('`')[0];

    /// <summary>The file without its comments and the contents of its strings.</summary>
    static string Code(string file) => Strings().Replace(Comments().Replace(File.ReadAllText(file), ""), "\"\"");

    [GeneratedRegex(@"//[^\n]*|/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex Comments();

    [GeneratedRegex(@"\.([A-Z]\w*)\s*[(<]")]
    private static partial Regex Called();

    [GeneratedRegex(@"^\s*(?:(?:public|internal|private|protected|static|sealed|abstract|partial|readonly|file|ref)\s+)*(?:class|struct|record|interface|enum)\s+([A-Za-z_]\w*)", RegexOptions.Multiline)]
    private static partial Regex Declared();

    [GeneratedRegex(@"\$?@?""(?:\\.|[^""\\\n])*""")]
    private static partial Regex Strings();

    // A type is named where a member is taken from it, where it is created, given as a type argument or declares a
    // variable; a namespace of the game where it is imported.
    [GeneratedRegex(@"\bBrevane\.(?:Game|Artwork|Desktop)\b|(?<![.\w])[A-Z]\w*(?=\s*[.<>?]|\s+[A-Za-z_]\w*\s*[;=,)])|(?<=\bnew\s+)[A-Z]\w*")]
    private static partial Regex Named();
}
