/*
 * Two reflection checks keep text sizes in one place. One scans public static kit methods for
 * primitive parameters; the other compares the public constructors of TextStyle with the entries
 * in BannedSymbols.txt. Both gather the offenders and assert that none remain.
 */
using System.Reflection;

namespace Brevane.Tests;

/// <summary>A text's size is chosen once, in a style that Theme names: the kit's texts take no bare size, and the build refuses a new style made elsewhere.</summary>
public sealed class TextStyleTests
{
    static readonly string[] TextPieces = [nameof(Kit.Label), nameof(Kit.Body), nameof(Kit.Display), nameof(Kit.Caption), nameof(Kit.Heading)];

    [Fact]
    public void No_text_piece_of_the_kit_takes_a_bare_size()
    {
        // IsPrimitive holds for float and int but also for bool, so a flag on one of these pieces
        // fails the test too.
        var sized = typeof(Kit).GetMethods(BindingFlags.Public | BindingFlags.Static)
            .Where(method => TextPieces.Contains(method.Name))
            .Where(method => method.GetParameters().Any(parameter => parameter.ParameterType.IsPrimitive))
            .Select(method => method.ToString());
        Assert.Empty(sized);
    }

    [Fact]
    public void Every_way_to_make_a_text_style_is_banned_outside_Theme()
    {
        var banned = File.ReadLines(Path.Combine(Screens.RepositoryRoot, "BannedSymbols.txt")).Select(line => line.Split(';')[0]).ToHashSet();
        var unbanned = typeof(TextStyle).GetConstructors().Select(DocumentationId).Where(id => !banned.Contains(id));
        Assert.Empty(unbanned);
    }

    /// <summary>
    /// The id must equal the file's entry character for character: a constructor taking a float
    /// ends in #ctor(System.Single).
    /// </summary>
    static string DocumentationId(ConstructorInfo constructor) =>
        $"M:{constructor.DeclaringType!.FullName}.#ctor({string.Join(',', constructor.GetParameters().Select(parameter => TypeId(parameter.ParameterType)))})";

    /// <summary>
    /// Drops the arity mark and puts the arguments in braces, so List&lt;int&gt; becomes
    /// System.Collections.Generic.List{System.Int32}.
    /// </summary>
    static string TypeId(Type type) => type.IsGenericType
        ? $"{type.GetGenericTypeDefinition().FullName![..type.GetGenericTypeDefinition().FullName!.IndexOf('`')]}{{{string.Join(',', type.GetGenericArguments().Select(TypeId))}}}"
        : type.FullName!;
}
