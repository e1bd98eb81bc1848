namespace Brevane.Tests;

/// <summary>Hands out the draws of a rule in the order given, and fails a test that draws more or less than it says.</summary>
sealed class ScriptedDraws(params float[] draws) : IBattleDraws
{
    readonly Queue<float> left = new(draws);

    public int Range(int min, int max) => (int)Next();

    public float Range(float min, float max) => Next();

    float Next() => left.Count > 0 ? left.Dequeue() : throw new InvalidOperationException("One draw more than the case gave.");

    public void AllUsed() => Assert.Empty(left);
}
