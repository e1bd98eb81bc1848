/*
 * Opens the shop by running Init on the ShopView in _ShopView.
 */
namespace Brevane.Game;

public sealed partial class GachaSceneManager
{
    partial void OpenShop() => _ShopView.Get<ShopView>().Init();
}
