/*
 * Picks what a tween does on reaching its goal: end, start over or turn back.
 */
namespace Brevane.Engine;

public enum TweenLoop
{
    Once,
    Repeat,
    PingPong,
}
