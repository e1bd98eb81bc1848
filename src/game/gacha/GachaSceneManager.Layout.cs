/*
 * Builds the gacha scene: each view and panel as a layer of one screen, the two tabs, and the API
 * components that the panels post through. Build also ties replies to the manager's methods, so a
 * finished draw reaches OnDrawn and a failed switch reaches KeepShownView. All panels start
 * hidden, and the manager's methods show them one step at a time.
 */
namespace Brevane.Game;

public sealed partial class GachaSceneManager
{
    public const string Shop = "ショップ";

    ToggleGroup _tabs = new();
    Toggle _GachaTab = null!;
    Toggle _ShopTab = null!;

    [Scene(SceneName.SCENE_GACHA)]
    static Node Build()
    {
        var scene = new GachaSceneManager();
        scene.Hears(UserGachaExecApi.Replied, _ => scene.OnDrawn())
            .Hears(UserShopBuyApi.Confirmed, scene.OnBought)
            .Hears(UserGachaListApi.Stayed, scene.KeepShownView)
            .Hears(UserShopApi.Stayed, scene.KeepShownView)
            .Hears(ApiCommonDto.LeavingGacha, scene.RemoveVoices);
        // Later layers lie over earlier ones: the draw's panels cover the tabs, and the front
        // filter covers everything. The filter starts visible; OnStart takes it down, or OnDrawn
        // does in the tutorial.
        return Screen(
                Art(GachaArt.Backdrop).Named("Backdrop").Stretch(),
                GachaView.Build().Hidden().As(out scene._GachaView),
                ShopView.Build().Hidden().As(out scene._ShopView),
                Layer("FooterShop").Hidden().As(out scene._FooterShopObject),
                scene.Tabs(),
                GachaExecView.Build().Hidden().As(out scene._GachaExecView),
                GachaEffectView.Build().Hidden().As(out scene._GachaEffectView),
                GachaResultView.Build().Hidden().As(out scene._GachaResultView),
                GachaFirstUnitView.Build().Hidden().As(out scene._GachaFirstUnitView),
                ShopExecView.Build().Hidden().As(out scene._ShopExecView),
                FrontFilter().As(out scene._FrontFilter))
            .With(scene, new UserGachaApi(), new UserGachaExecApi(), new UserGachaRateApi(), new UserGachaResetApi(), new UserGachaSelectApi(),
                new UserShopBuyApi());
    }

    // The tutorial's draw is made under it, so nothing of the scene shows until the presentation starts.
    static Node FrontFilter() => Layer("FrontFilter", Art(GachaArt.Backdrop).Stretch(), Shade()).Overlaid().Blocking();

    Node Tabs() => Row(12,
        Tab("ガチャ", _tabs, isOn => ChooseTab(isOn, OnClickToGacha)).As(out _GachaTab),
        Tab(Shop, _tabs, isOn => ChooseTab(isOn, OnClickToShopButton)).As(out _ShopTab)).Named("ViewTabs").TopRight(2 * Theme.Unit, Theme.TitleRowTop + 6);

    /// <summary>
    /// A toggle also reports being turned off, so without this check leaving a tab would open its
    /// view again.
    /// </summary>
    static void ChooseTab(bool isOn, Action open)
    {
        if (isOn)
            open();
    }
}
