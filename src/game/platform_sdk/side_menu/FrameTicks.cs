using System.Reactive;
using System.Reactive.Subjects;

namespace Brevane.Game.PlatformSdk;

/// <summary>A node's updates as a stream, which pauses while the node is hidden.</summary>
sealed class FrameTicks : Component
{
    readonly Subject<Unit> ticks = new();

    public static IObservable<Unit> Of(Node node) => node.GetOrAdd<FrameTicks>().ticks;

    protected override void OnUpdate() => ticks.OnNext(Unit.Default);
}
