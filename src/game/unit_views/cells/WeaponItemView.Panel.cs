/*
 * Builds the large gear panel: the picture with its marks on the left, and on the right the title,
 * the level row and two tabs that switch between a status face and a skill face. The part methods
 * store their nodes in the view's fields, which Refresh later fills. The panel has no status line,
 * cell toggle or order mark, so Refresh skips these.
 */
namespace Brevane.Game;

public sealed partial class WeaponItemView
{
    public const string Locked = "ロック中";
    public const float PanelWidth = 1040;
    public const float PanelHeight = 700;
    /// <summary>
    /// The column beside the picture gets what is left of the width, 1040 - 400 - 40 = 600, and the
    /// 560 wide skill descriptions have to fit into it.
    /// </summary>
    const float PictureSide = 400;

    /// <summary>The large face of one gear, with a status face and a skill face; <paramref name="skillRows"/> fills the latter.</summary>
    /// <param name="hasLock">Whether it carries the lock button.</param>
    public static Node Panel(out WeaponItemView panel, bool hasLock, Node? skillRows = null)
    {
        // The local serves the lambdas below, which can't capture the out parameter.
        var view = panel = new WeaponItemView { option = FileConstants.FILE_OPTION_L };
        var faces = new ToggleGroup();
        // The first tab is switched on at the very end, when both exist. No face has to change
        // then, as the status face is built visible and the skill face hidden. Without skillRows
        // an empty column takes the place of the skill face.
        return Box(
            view.PictureWell().TopLeft(),
            Column(16,
                view.Title(),
                view.Level(),
                Row(12,
                    Tab("ステータス", faces, on => view.Face(on, view.StatusView)).Clicks().Wide(200),
                    Tab("スキル", faces, on => view.Face(on, view.SkillView)).Clicks().Wide(200)).Named("Faces"),
                Layer("FaceArea",
                    view.Figures().TopLeft().As(out view.statusView!),
                    (skillRows ?? Column(0)).TopLeft().Hidden().Named("SkillView").As(out view.skillView!)).Sized(PanelWidth - PictureSide - 40, 360))
                .Aligned(Anchor.TopLeft).TopLeft(PictureSide + 40, 0),
            hasLock ? view.LockButton().BottomLeft(PictureSide / 2 - 115, 0) : null)
            .Named("WeaponPanel").Sized(PanelWidth, PanelHeight).With(view).Do(_ => faces.Toggles[0].SetSilently(true));
    }

    /// <summary>
    /// A tab reports being switched off as well as on; only the one switched on may act, and its
    /// action hides the other face itself.
    /// </summary>
    void Face(bool isOn, Action show)
    {
        if (isOn)
            show();
    }

    /// <summary>
    /// Carrier sets party_mark, so the panel shows the carrying unit through the same DrawCarrier
    /// as the grid cell.
    /// </summary>
    Node PictureWell() => Well(
        new Node("Image").Stretch(16).With(new RawImage { ClearWhileEmpty = true }).Set<RawImage>(picture => image = picture),
        Art().Named("Rarity").TopLeft(16, 14).Set<Image>(letters => rarityTextImage = letters),
        Symbol(null, 56).Named("WeaponType").TopRight(14, 14).Set<Image>(mark => weapon_type = mark),
        Symbol(Icons.Lock, 44).Colored(Theme.Accent).Named("Lock").BottomLeft(18, 18).Hidden().Do(mark => lock_flg = mark),
        Carrier().BottomRight(16, 16)).Named("Picture").Sized(PictureSide, PictureSide + 120);

    Node Title() => Column(8,
        Label("", Theme.RowTitle).Edged().Named("WeaponName").Set<Text>(text => name = text),
        Row(12,
            Symbol(null, 40).Named("Attribute").Set<Image>(mark => attribute = mark),
            Label("", Theme.Detail).Named("AttributeName").Set<Text>(text => attribute_name = text),
            Gap(12),
            Label("", Theme.Detail).Named("WeaponTypeName").Set<Text>(text => weapon_type_name = text))).Aligned(Anchor.TopLeft);

    Node Level()
    {
        // Refresh writes the gained experience into the fourth element and the whole span into the
        // fifth.
        var row = ViewParts.LevelRow(220, out var level, out var cap, out var bar, out var gained, out var span);
        (lv, max_lv, expSlider, exp, exp_max) = (level, cap, bar, gained, span);
        return row;
    }

    /// <summary>
    /// The node kept as bottomStatusParent is the same one that Panel stores as statusView, so
    /// VisibleBottomStatus and the tabs switch the same face.
    /// </summary>
    Node Figures() => Column(12,
        StatRow("HP", out hp!).Wide(420),
        StatRow("ATK", out atk!).Wide(420),
        Label("", Theme.Detail).Colored(Theme.Accent).Named("SkillLv").Hidden().Set<Text>(text => skillLvText = text),
        SkillLine("MainSkill", out mainSkill, out mainSkillText, out mainSkillDescription, out mainSkillStatus),
        SkillLine("SubSkill", out subSkill, out subSkillText, out subSkillDescription, out subSkillStatus))
        .Named("StatusView").Aligned(Anchor.TopLeft).Do(face => bottomStatusParent = face);

    /// <summary>
    /// Returns the line and hands out its parts for DrawSkill. The status image is null for both
    /// skills of the panel, so DrawSkill's first step has no effect here.
    /// </summary>
    static Node SkillLine(string name, out Node? line, out Text? title, out Text? description, out Image? status)
    {
        var made = Column(4,
            Row(8, Symbol(Icons.Cog, 28).Colored(Theme.Brass), Label("", Theme.RowText).As(out Text named)).Aligned(Anchor.Left),
            Body("", Theme.FinePrint).Wide(560).Aligned(Anchor.TopLeft).As(out Text told)).Named(name).Aligned(Anchor.TopLeft);
        (line, title, description, status) = (made, named, told, null);
        return made;
    }

    Node LockButton()
    {
        // This local function hides the method Face within LockButton; it draws one state of the
        // button.
        Node Face(Sprite icon, string caption, Sprite skin) => Box(Row(10, Symbol(icon, 36), Label(caption, Theme.TabText).Edged())).Named(caption).On(skin).Stretch();
        var button = Box().Named("LockButton").Sized(250, Theme.SmallControlHeight)
            .Switchable(Face(Icons.Unlock, "ロック", Skins.Secondary), Face(Icons.Lock, Locked, Skins.Primary), null);
        // Read only after Switchable, which gives the button its toggle; Refresh then sets it from
        // the record's lock_flag.
        lockToggle = button.Get<Toggle>();
        return button;
    }
}
