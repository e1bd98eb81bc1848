/*
 * Copies an item record into plain fields and draws the cell from those. The work has two steps:
 * setData binds, then Refresh draws, called either by the owner or by OnEnable. The picture goes
 * through one CellPicture, which also receives the grid that owns the cell.
 */
namespace Brevane.Game;

/// <summary>Draws one owned item as a cell of an item grid. Every element may be absent.</summary>
public sealed partial class ListItemView : Component, IGridCell
{
    Toggle? toggle;
    Text? item_name, item_count;
    Image? frame;
    RawImage? image;

    public string _item_id = "", _item_type_id = "", _rarity = "", _item_name = "", _description = "", _item_count = "";
    public string _max_count = "", _gold = "", _sell_flag = "", _image_id = "";
    public int _file_type_id;
    bool initialized;
    CellPicture? picture;
    ItemViewOnUpdateItem? infinitScrollOwner;

    public Toggle? Toggle => toggle;

    public ItemViewOnUpdateItem? InfinitScrollOwner
    {
        get => infinitScrollOwner;
        set => infinitScrollOwner = value;
    }

    /// <summary>
    /// Made on first use, because BuildCell assigns image only after the view has been constructed.
    /// </summary>
    CellPicture Picture => picture ??= new CellPicture(image);

    /// <summary>
    /// Copies the values, so a later change to the record shows only after another setData and
    /// Refresh.
    /// </summary>
    public void setData(ItemEntity.ItemInfo itemInfo)
    {
        (_item_id, _item_type_id, _item_name, _description) = (itemInfo.item_id, itemInfo.item_type_id, itemInfo.item_name, itemInfo.description);
        (_item_count, _max_count, _gold, _sell_flag) = (itemInfo.item_count, itemInfo.max_count, itemInfo.gold, itemInfo.sell_flag);
        (_file_type_id, _image_id, _rarity) = (itemInfo.file_type_id, itemInfo.image_id, itemInfo.rarity);
        initialized = true;
    }

    public void Refresh()
    {
        // A cell bound while hidden is not drawn here; OnEnable repeats the call.
        if (!Node.IsShown || !initialized)
            return;
        item_name?.Value = _item_name;
        item_count?.Value = "×" + _item_count;
        DrawPicture();
        frame?.ShowSprite(CommonSprites.Frame(_rarity));
    }

    public void SetIconMaterial(Material mat) => Picture.SetIconMaterial(mat);

    public void SetDefaultMaterial() => Picture.SetDefaultMaterial();

    protected override void OnEnable() => Refresh();

    void DrawPicture()
    {
        // Clears first, so that a cell bound to another item drops the earlier picture before the
        // new load begins.
        Picture.Clear();
        var path = HttpManager.CreateContentsPath(FileLoadType.LOCAL, FileType.Item, _image_id, FileConstants.EXTENTION_PNG, "", "");
        Picture.Load(this, path, infinitScrollOwner, ItemViewOnUpdateItem.ItemCash);
    }
}
