namespace Brevane.Artwork;

/// <summary>The art of the shop: a plate for each of its four tabs, and the backdrop of its counter.</summary>
public static class ShopPlates
{
    public const string Atlas = "MainTexture/GachaScene/GachaAtlas";
    public const float TabWidth = 360;
    public const float TabHeight = 120;

    [Resource(Atlas)]
    static Sprite[] Tabs() =>
    [
        Named("shop_list_core", Tab(Palette.Crystal, ItemRoster.Core)),
        Named("shop_list_item", Tab(Palette.Rose, ItemRoster.FullApPotion)),
        Named("shop_list_swap", Tab(Palette.Wind, ItemRoster.SwapMedal)),
        Named("shop_list_event", Tab(Palette.Amber, ItemRoster.EventMedal)),
    ];

    /// <summary>A brass-edged plate in the tab's colour, with its goods at the left; the tab's name is laid over it.</summary>
    public static Sprite Tab(SKColor tint, string itemId) => new(TabWidth, TabHeight, (canvas, box) =>
    {
        var plate = Shapes.Chamfer(box.Inset(4), 18);
        canvas.Fill(plate.Moved(0, 4), new Ink(Palette.Ink.Faded(0.5f)).Blurred(4));
        canvas.Fill(plate, Ink.Horizontal(box, tint.Mix(Palette.Navy, 0.45f), Palette.NavyLight.Mix(tint, 0.18f), Palette.Navy));
        canvas.Within(plate, () =>
        {
            canvas.Fill(Shapes.Gear(box.Right - 40, box.MidY + 30, 70, 12, 0.6f), tint.Faded(0.12f));
            canvas.Fill(Shapes.Circle(box.Left + 62, box.MidY, 52), new Ink(tint.Faded(0.45f)).Blurred(14));
            canvas.Fill(box with { Bottom = box.MidY }, Ink.Vertical(box, SKColors.White.Faded(0.14f), SKColors.White.Faded(0)));
        });
        canvas.Stroke(plate, Ink.Diagonal(box, Palette.BrassLight, Palette.Brass, Palette.BrassDark, Palette.Brass), 3);
        ItemArt.Bare(ItemRoster.Find(itemId)!).Paint(canvas, SKRect.Create(box.Left + 18, box.MidY - 44, 88, 88));
    });

    static Sprite Named(string name, Sprite sprite)
    {
        sprite.Name = name;
        return sprite;
    }
}
