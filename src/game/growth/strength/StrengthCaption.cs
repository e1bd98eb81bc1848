namespace Brevane.Game;

/// <summary>
/// The line above a strength page's list that says what to choose. The workshop behind it is full of gears and pipes, which
/// bare text runs over, so it stands on a dark plate of its own that grows with it.
/// </summary>
static class StrengthCaption
{
    static readonly Sprite Plate = Sprite.Fitting((canvas, box) =>
    {
        var plate = Shapes.Box(box.Inset(1), box.Height / 2);
        canvas.Outlined(plate, Ink.Horizontal(box, Palette.Ink.Faded(0.82f), Palette.Navy.Faded(0.72f)), Palette.Brass.Faded(0.55f), 1.5f);
    }, bleed: 2);

    public static Node Build(Node label) => Row(0, label.Aligned(Anchor.Left)).Named("Caption").Padded(24, 8).On(Plate).TopLeft(0, 14);
}
