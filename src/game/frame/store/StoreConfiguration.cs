namespace Brevane.Game;

/// <summary>The products that the game asks the store about. Every product of the game is used up when bought.</summary>
public sealed class StoreConfiguration
{
    public List<string> consumables { get; } = [];

    public StoreConfiguration AddProduct(string productId)
    {
        consumables.Add(productId);
        return this;
    }
}
