namespace Brevane.Sandbox;

/// <summary>Marks <c>static T Name(Call call)</c> as what fills that field of any reply whose rule left it empty.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CommonMemberAttribute(string field) : Attribute
{
    public string Field { get; } = field;
}
