namespace Brevane.Engine;

/// <summary>Data that <see cref="AssetFile"/> stores as JSON with pictures beside it.</summary>
interface IAssetData
{
    /// <summary>False when using the data could fail: a null in a list, an index out of range, a length without end.</summary>
    bool IsSound();

    /// <summary>Every cutout, always in the same order.</summary>
    IEnumerable<Cutout> Cutouts();
}
