/*
 * Build makes a hidden node that fades, with a first child that holds the skeleton and grows; Show
 * gives it a skeleton and restarts both tweens.
 */
namespace Brevane.Game;

/// <summary>The awakened unit as it stands in the awakening effect: its skeleton idling, growing and fading in.</summary>
public static class AwakeCharacter
{
    public const string Idle = "wait";

    public static Node Build() => new Node("AwakeCharacter").Sized(900, 1000)
        .Holding(new Node("Figure").Sized(900, 1000).With(new SkeletonPlayer(), new ScaleTween { From = new(0.8f), To = new(1f), Duration = 0.6f, Ease = Ease.Out }))
        .With(new AlphaTween { From = 0, To = 1, Duration = 0.4f })
        .Hidden();

    public static void Show(Node character, SkeletonData skeleton)
    {
        var figure = character.Children[0];
        var player = figure.Get<SkeletonPlayer>();
        // The player is off while its loop flag, animation and data change, and goes on again only
        // once the node is active, so it does not run on half-set values.
        player.Enabled = false;
        (player.StartingLoop, player.StartingAnimation, player.Data) = (true, Idle, skeleton);
        character.SetActive(true);
        player.Enabled = true;
        figure.Get<ScaleTween>().Restart();
        character.Get<AlphaTween>().Restart();
    }
}
