/*
 * Builds one method, once per process, that clears the game's writable statics and then runs the
 * static constructors again. Reset only calls that method, so the cost of reflection is paid a
 * single time.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Brevane.Tests;

/// <summary>
/// Puts every static of the game back as a new process would have it. Types whose statics cannot change are left alone:
/// those with only read-only fields that hold no changeable collection or object of the game.
/// </summary>
public static class FreshStatics
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Assembly GameAssembly = typeof(SceneName).Assembly;
    /// <summary>
    /// Must stay below GameAssembly: static fields are set in textual order, and Compile reads it.
    /// </summary>
    static readonly Action ResetAll = Compile();

    public static void Reset() => ResetAll();

    static Action Compile()
    {
        // Bases are added because GetTypes lists a generic base only in its open form, whereas
        // statics belong to closed ones.
        var types = GameAssembly.GetTypes().SelectMany(WithBases).Distinct()
            .Where(type => type.Assembly == GameAssembly && !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
            .Where(type => FieldsOf(type).Any(field => !field.IsInitOnly || CanChange(field.FieldType)))
            .ToList();

        var method = new DynamicMethod("Reset", null, null, GameAssembly.ManifestModule, skipVisibility: true);
        var code = method.GetILGenerator();
        // Read-only fields are not cleared; the constructor run below assigns them anew.
        foreach (var field in types.SelectMany(FieldsOf).Where(field => !field.IsInitOnly))
        {
            code.Emit(OpCodes.Ldsflda, field);
            code.Emit(OpCodes.Initobj, field.FieldType);
        }
        foreach (var initializer in types.Select(type => type.TypeInitializer).OfType<ConstructorInfo>())
        {
            // Uses up the runtime's own single run now, so that touching a field later cannot set
            // off the constructor in the middle of a reset.
            RuntimeHelpers.RunClassConstructor(initializer.DeclaringType!.TypeHandle);
            code.Emit(OpCodes.Ldc_I8, initializer.MethodHandle.GetFunctionPointer());
            code.Emit(OpCodes.Conv_I);
            code.EmitCalli(OpCodes.Calli, CallingConventions.Standard, null, null, null);
        }
        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action>();
    }

    static IEnumerable<Type> WithBases(Type type) => type.BaseType == null ? [type] : [type, .. WithBases(type.BaseType)];

    static IEnumerable<FieldInfo> FieldsOf(Type type) => type.GetFields(Statics).Where(field => !field.IsLiteral);

    /// <summary>
    /// A read-only List makes its type count as changeable; a read-only array or string does not.
    /// </summary>
    static bool CanChange(Type type) =>
        !type.IsValueType && !type.IsArray && type != typeof(string) && type != typeof(Sprite) && !type.IsAssignableTo(typeof(Delegate));
}
