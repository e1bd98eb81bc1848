namespace Brevane.Game;

/// <summary>The word that floats up over an actor: an effect that landed, a miss (999) or a counter (3023).</summary>
public sealed class BattleStateText : Component
{
    public const string TemplatePath = "Prefab/Battle/BattleState";

    /// <summary>How far under the place that it was given the word starts.</summary>
    const float Drop = 135;

    public void SetText(int effectTypeId)
    {
        Node.Y -= Drop;
        var skeleton = Node.Get<SkeletonPlayer>();
        skeleton.StartingAnimation = effectTypeId.ToString();
        skeleton.StartingLoop = false;
        skeleton.Rebuild();
        // A type without a word has nothing to play, and the label goes at once.
        if (skeleton.Data?.FindAnimation(skeleton.StartingAnimation) == null)
            OnFinish();
    }

    public void OnFinish() => Node.Destroy();

    [Resource(TemplatePath)]
    static Node Label()
    {
        var text = new BattleStateText();
        var skeleton = new SkeletonPlayer { Data = StateMarks.Labels };
        skeleton.Completed.Bind(_ => text.OnFinish());
        return new Node("BattleState").Sized(0).With(skeleton, text);
    }
}
