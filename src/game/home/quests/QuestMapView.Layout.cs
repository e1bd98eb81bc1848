/*
 * Builds the node trees of the map, its chapter buttons and its pointers, filling the components'
 * fields through As(out ...) on the way. QuestMapView.Build makes the view first, because the
 * templates, the tween and the arrows' handlers all refer to that instance. The other two Build
 * methods serve the templates as factories. Their nodes start hidden, and QuestMapView shows each
 * copy before its Init.
 */
namespace Brevane.Game;

public sealed partial class QuestMapView
{
    const float MenuWidth = 360;
    const float MenuSlide = 40;

    /// <param name="footerText">The footer's lettering, which the map sets.</param>
    internal static Node Build(Text footerText)
    {
        var view = new QuestMapView { _QuestCommonFooterText = footerText };
        view._QuestMapListButton = new(QuestMapListButton.Build);
        view._QuestMapPointerButton = new(QuestMapPointerButton.Build);
        // With the menu open, the offset runs from 40 at amount 0 through 20 at 0.5 to 0 at 1. The
        // Up arrow is looked up on each call, as its field is filled only further down; once
        // ShowArrows has hidden it, the offset is 0 whatever the amount.
        var chapters = Column(12).Named("Chapters").Stretching().As(out view._ParentQuestMapListButton);
        // The chapters slide down as the menu opens; shut, the current one stays under the heading.
        view._MapMenu = new CallTween(amount => chapters.DrawnOffset = new(0, view._MapMenuArrowUp.IsActive ? MenuSlide * (1 - amount) : 0))
        {
            Duration = 0.2f,
            Ease = Ease.Out,
            Unscaled = true,
        };
        // The padding of 24 on both sides leaves 360 - 48 = 312, the width of the heading box and
        // of a chapter button, so the three change together.
        var menu = Column(12,
                Box(
                    IconButton("OpenChapters", Icons.Down, () => view.MapMenuOpeningAndClosing(true), 64).Right(0).As(out view._MapMenuArrowDown),
                    IconButton("CloseChapters", Icons.Up, () => view.MapMenuOpeningAndClosing(false), 64).Right(0).As(out view._MapMenuArrowUp).Hidden(),
                    Label("章をえらぶ", Theme.Subheading).Left(8)).Sized(MenuWidth - 48, 72),
                chapters)
            .Named("MapMenu").Stretching().Padded(24, 20).On(Skins.Panel).Blocking().Wide(MenuWidth).TopRight(Theme.Unit, Theme.TitleRowTop + 4)
            .With(view._MapMenu);
        return Layer("QuestMap", Layer("Pointers").As(out view._ParentQuestMapPointerButton), menu).With(view);
    }
}

public sealed partial class QuestMapListButton
{
    internal static Node Build()
    {
        var button = new QuestMapListButton();
        // Beside a mark, which spans 20 to 60, the label starts at 72; without one it starts at
        // 28.
        Node Face(Sprite skin, out Text text, Color color, Sprite? mark) => Layer("Face",
            Label("", Theme.Body).Colored(color).Edged().Left(mark == null ? 28 : 72).As(out text),
            mark == null ? null : Symbol(mark, 40).Left(20)).On(skin);
        return Box(
                Face(Skins.Card, out button._TextBase, Theme.Ivory, null).Named("BaseBg").As(out button._BaseBg),
                Face(Skins.Inset, out button._TextLock, Theme.Muted, Icons.Lock).Named("LockBg").As(out button._LockBg),
                Face(Skins.ChosenCard, out button._TextCurrent, Palette.BrassLight, Icons.Flag).Named("CurrentImage").As(out button._CurrentImage))
            .Named("QuestMapListButton").Sized(312, Theme.SmallControlHeight).Tappable(button.OnClickButton).With(button).Hidden();
    }
}

public sealed partial class QuestMapPointerButton
{
    static readonly Sprite Marker = Sprite.Fitting((canvas, box) =>
    {
        // In a box 112 high the radius is 56 - 4 = 52, so the shadow, shifted by 4, ends at the
        // box's edge before its blur.
        var (x, y, radius) = (box.MidX, box.MidY, box.Height / 2 - 4);
        canvas.Fill(Shapes.Circle(x, y + 4, radius), new Ink(Palette.Ink.Faded(0.6f)).Blurred(4));
        canvas.Outlined(Shapes.Gear(x, y, radius, 10), Ink.Metal(box, Palette.Brass), Palette.BrassDark, 2);
        canvas.Outlined(Shapes.Circle(x, y, radius * 0.7f), Ink.Vertical(box, Palette.NavyLight, Palette.Navy), Palette.BrassLight, 2.5f);
    });

    static readonly Sprite Emphasis = Sprite.Fitting((canvas, box) =>
    {
        var (x, y, radius) = (box.MidX, box.MidY, box.Width / 2);
        canvas.Glow(x, y, radius, Palette.Amber);
        // The wide blurred ring goes down first, and the narrow sharp one on the same radius
        // covers its middle.
        canvas.Stroke(Shapes.Circle(x, y, radius * 0.62f), new Ink(Palette.BrassLight).Blurred(2), 7);
        canvas.Stroke(Shapes.Circle(x, y, radius * 0.62f), Palette.Amber.Lighter(0.4f), 3);
    });

    internal static Node Build()
    {
        var pointer = new QuestMapPointerButton();
        // The emphasis circle comes first so that the marker lies over it; at 210 it reaches
        // beyond the pointer's own 150.
        return Box(
                Art(Emphasis).Sized(210).Pulses(1.4f, 1.15f).Named("EmphasisCircle").Hidden().As(out pointer._EmphasisCircle),
                Box(Display("", Theme.Title).As(out pointer._GroupNumber)).On(Marker).Sized(112).Bobs(0, 6, 2.4f),
                Row(0, Label("", Theme.RowText).Edged().As(out pointer._PointName)).Named("Band").Padded(40, 6).On(Skins.Band).Bottom(-40))
            .Named("QuestMapPointer").Sized(150).Tappable(pointer.OnClickButton).With(pointer).Hidden();
    }
}
