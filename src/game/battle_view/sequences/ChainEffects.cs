namespace Brevane.Game;

/// <summary>The chain's blow in each element, as the templates that the chain makes under the enemies.</summary>
static class ChainEffects
{
    static readonly SceneCache<Element, ParticleEffect> Made = new();

    /// <summary>Paints an element's effect ahead, at the battle's start, so that a chain does not stop to paint it.</summary>
    public static ParticleEffect Prepare(Element element) => Made.GetOrAdd(element, FieldEffects.Chain);

    static Node Blast(Element element) => new Node("BattleChain" + (int)element).Sized(0).With(new ParticlePlayer { Effect = Prepare(element) });

    [Resource("Effect/BattleChain1")]
    static Node Fire() => Blast(Element.Fire);

    [Resource("Effect/BattleChain2")]
    static Node Water() => Blast(Element.Water);

    [Resource("Effect/BattleChain3")]
    static Node Earth() => Blast(Element.Earth);

    [Resource("Effect/BattleChain4")]
    static Node Wind() => Blast(Element.Wind);

    [Resource("Effect/BattleChain5")]
    static Node Light() => Blast(Element.Light);

    [Resource("Effect/BattleChain6")]
    static Node Dark() => Blast(Element.Dark);
}
