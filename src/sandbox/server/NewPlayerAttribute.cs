namespace Brevane.Sandbox;

/// <summary>Marks <c>static void Name(Call call)</c> as a step in setting up a new account. Lower orders run first.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class NewPlayerAttribute(int order = 0) : Attribute
{
    public int Order { get; } = order;
}
