/*
 * Pairs HP with attack; adding two keeps each separate.
 */
namespace Brevane.Sandbox;

public readonly record struct Stats(int Hp, int Atk)
{
    public int Total => Hp + Atk;

    public static Stats operator +(Stats a, Stats b) => new(a.Hp + b.Hp, a.Atk + b.Atk);
}
