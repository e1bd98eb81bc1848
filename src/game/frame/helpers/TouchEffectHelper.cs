/*
 * Moves a single ripple to a new press and plays it once. OnUpdate looks for the press, places the
 * node and starts the animation; EffectComplete switches the player off when the animation ends.
 */
namespace Brevane.Game;

/// <summary>The ripple under every press outside the battle. It is kept across scenes, above everything else.</summary>
public sealed class TouchEffectHelper : SingletonTarkelFast<TouchEffectHelper>
{
    public const string ResourcePath = "Prefab/Common/TouchEffect";

    const string Ripple = "touch";

    readonly int trackIndex = 0;
    Node _Canvas = null!;

    SkeletonPlayer Player => Node.Get<SkeletonPlayer>();

    public void EffectComplete(Playback entry)
    {
        Player.Completed.Remove(EffectComplete);
        Player.Enabled = false;
    }

    protected override void OnStart() => _Canvas.Keep(RootLayer.Touch);

    protected override void OnUpdate()
    {
        if (Scenes.Active == SceneName.SCENE_BATTLE || Time.Scale == 0)
            return;
        // Two fingers that land in the same frame give one ripple, at the first of them in the
        // list.
        if (Pressed() is not { } press)
            return;
        Node.LocalPosition = _Canvas.ToLocal(press.Position);
        Player.Completed.Replace(EffectComplete);
        // Clearing the track lets a press during a ripple start it afresh.
        Player.Clear(trackIndex);
        Player.Play(Ripple, loop: false, trackIndex);
        Player.Enabled = true;
    }

    // Every frame of every scene asks, so it walks the list without an enumerator.
    static Pointer? Pressed()
    {
        var touches = Input.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].WentDown)
                return touches[i];
        }
        return null;
    }

    [Resource(ResourcePath)]
    static Node Build()
    {
        var helper = new TouchEffectHelper();
        // The helper sits on the ripple's node, so OnUpdate moves the ripple and not the layer
        // around it.
        var ripple = new Node("Ripple").With(new SkeletonPlayer { Data = ScreenEffects.Touch, Enabled = false }, helper);
        return Layer("TouchEffect", ripple).As(out helper._Canvas);
    }
}
