namespace Brevane.Game;

/// <summary>The two pictures of an article, shared by its row and the exchange view.</summary>
static class ShopArt
{
    const string IconChild = "Icon";
    const string FrameChild = "Frame";

    /// <summary>
    /// Units and gear keep their pictures in a folder of their own, under the small size. One still to decode is decoded
    /// on a worker, so that a group of articles fills without holding a frame up.
    /// </summary>
    public static void ShowArticle(Component owner, Node itemImage, UserShopDto.ShopInfo shopInfo)
    {
        var type = (FileType)shopInfo.file_type_id;
        var isFigure = type is FileType.Unit or FileType.Weapon;
        var path = HttpManager.CreateContentsPath(FileLoadType.LOCAL, type, shopInfo.image_id, FileConstants.EXTENTION_PNG,
            isFigure ? shopInfo.image_id : "", isFigure ? FileConstants.FILE_OPTION_S : "");
        new HttpTextureManager(owner).LoadTextureLater(path, itemImage.Find(IconChild)!.Get<RawImage>(), isAlphaEnable: true);
        var frame = itemImage.Find(FrameChild)!;
        frame.Get<Image>().Sprite = CommonSprites.Frame(shopInfo.rarity);
        frame.SetActive(true);
        itemImage.SetActive(true);
    }

    /// <summary>The icon is shown only for a paying item or gear.</summary>
    public static void ShowPayingItem(CommonIconView icon, UserShopDto.ShopInfo shopInfo)
    {
        switch ((FileType)shopInfo.buy_file_type_id)
        {
            case FileType.Item:
                icon.SetItemIcon(shopInfo.buy_type_id, shopInfo.buy_type_rarity, isAlphaEnable: true);
                break;
            case FileType.Weapon:
                icon.SetWeaponIcon(shopInfo.buy_type_id, shopInfo.buy_type_rarity, null, null, null, isAlphaEnable: true);
                break;
            default:
                return;
        }
        icon.Node.SetActive(true);
    }

    /// <summary>The picture's own icon and the rarity frame over it.</summary>
    public static Node Picture(float side) => Box(
            new Node(IconChild).Stretch(6).With(new RawImage { ClearWhileEmpty = true, KeepsAspect = true }),
            new Node(FrameChild).Stretch().With(new Image()).Hidden())
        .Named("ItemImage").Sized(side).On(Socket);

    static readonly Sprite Socket = new(IconFrames.Size, IconFrames.Size, IconFrames.Socket);
}
