/*
 * Covers what the game sets up once and keeps: singletons, persistent objects and the guard
 * against double clicks. Lamp is a minimal singleton on which the tests watch who holds the
 * instance, and whether a destroyed scene can be collected. Destruction and the removal of
 * duplicates are checked only after a Step, since they are settled by the frame.
 */
namespace Brevane.Tests;

public sealed class BootstrapTests : EngineTest
{
    [Fact]
    public void The_first_singleton_stays_and_its_successor_is_found_when_it_is_gone()
    {
        Assert.Null(Lamp.Instance);
        var first = new Node().Show().Add<Lamp>();
        var duplicate = new Node().Show().Add<Lamp>();
        Step();
        Assert.Same(first, Lamp.Instance);
        // Only the surplus component goes; the node it sat on lives on, as it may carry other
        // things.
        Assert.Equal((false, true), (duplicate.IsAlive, duplicate.Node.IsAlive));

        first.Node.Destroy();
        Step();
        Assert.Null(Lamp.Instance);
        Assert.Same(new Node().Show().Add<Lamp>(), Lamp.Instance);
    }

    [Fact]
    public void A_singleton_of_a_closed_scene_does_not_keep_the_scene_in_memory()
    {
        var scene = ClosedScene();
        // The second collection frees what finalizers still held during the first.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(scene.TryGetTarget(out _));
        Assert.Null(Lamp.Existing);
    }

    // Apart, so that no local of the test itself holds on to the scene.
    WeakReference<Node> ClosedScene()
    {
        var scene = new Node("Scene").Show();
        scene.Add<Lamp>();
        // Reading Instance gives the singleton class its chance to hold on to the lamp, which is
        // the very thing under test.
        Assert.NotNull(Lamp.Instance);
        scene.Destroy();
        Step();
        return new(scene);
    }

    [Fact]
    public void Persistent_objects_are_built_once()
    {
        GameObjectManager.CreateGameObject();
        Assert.NotNull(QetoApiHelper.Existing);
        Step();
        // Copied, so that the comparison below is with the roots as they were and not with the
        // live list.
        var roots = Game.Stage.Children.ToList();
        GameObjectManager.CreateGameObject();
        Step();

        Assert.Equal(roots, Game.Stage.Children);
        Assert.All(roots, root => Assert.True(root.IsKept));
    }

    /// <summary>
    /// At double speed half a game second passes in 0.25 real seconds. The guard is tried 0.07 real
    /// seconds before and after that moment. The refused click in between must not restart the
    /// wait, or the last one would be refused too.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(2, 0.25f)]
    public void The_click_guard_refuses_for_half_a_game_second(float speed, float realSeconds)
    {
        GameObjectManager.CreateGameObject();
        Time.Scale = speed;
        Assert.True(ClickManager.Instance.isClickEvent());
        StepSeconds(realSeconds - 0.07f);
        Assert.False(ClickManager.Instance.isClickEvent());
        StepSeconds(0.14f);
        Assert.True(ClickManager.Instance.isClickEvent());
    }

    sealed class Lamp : SingletonTarkelFast<Lamp>;
}
