namespace Brevane.Sandbox;

/// <summary>A product of the store, with the picture of what it gives.</summary>
public sealed record StoreProductInfo(string ProductId, string Name, int Yen, string PictureItemId);
