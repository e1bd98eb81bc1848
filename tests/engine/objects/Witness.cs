/*
 * Appends each callback, prefixed with its name, to a list that the caller owns, so witnesses
 * sharing one list show their order.
 */
namespace Brevane.Tests;

/// <summary>Writes down its callbacks.</summary>
sealed class Witness(List<string> record, string name = "") : Component
{
    public Action? Updating { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate()
    {
        Note("update");
        // Runs after the note, so an update that throws is still written down.
        Updating?.Invoke();
    }

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    void Note(string callback) => record.Add(name + callback);
}
