namespace Brevane.Artwork;

/// <summary>Paints a unit into other pictures, such as banners and title art.</summary>
public static class UnitArt
{
    const float FigureHeight = 960;
    const float HeadWidth = 320;

    // Found by painting the whole figure, for each of a unit's portraits, which differ only in the face.
    static readonly Shared<(string, Pose), SKRect> Extents = new(1 << 16, _ => 16);

    /// <summary>The whole figure, standing on <paramref name="feet"/>. Hats, wings and weapons reach beyond the height.</summary>
    public static void PaintFigure(SKCanvas canvas, UnitProfile unit, SKPoint feet, float height, Expression expression = Expression.Usual)
    {
        var figure = new Figure(unit);
        canvas.At(feet.X, feet.Y, () => figure.Paint(canvas, PoseOf(unit), expression), height / FigureHeight);
    }

    /// <summary>The same figure, placed by the middle of its face. The body runs on below, so clip to what is wanted.</summary>
    public static void PaintBust(
        SKCanvas canvas, UnitProfile unit, SKPoint face, float headWidth, Expression expression = Expression.Usual, bool isArmed = true)
    {
        var pose = PoseOf(unit);
        var middle = Figure.FaceIn(pose);
        canvas.At(face.X, face.Y, () =>
        {
            canvas.Translate(-middle.X, -middle.Y);
            new Figure(unit).Paint(canvas, pose, expression, isArmed);
        }, headWidth / HeadWidth);
    }

    /// <summary>The box that a pose covers, wings and weapon included.</summary>
    internal static SKRect Extent(UnitProfile unit, Pose pose) => Extents.Get((unit.Id, pose), () =>
        Cutout.Paint(new(-900, -1500, 900, 200), canvas => new Figure(unit).Paint(canvas, pose, Expression.Usual), 0.1f).Box);

    internal static Pose PoseOf(UnitProfile unit) => Stances.Portrait(unit.Weapon, UnitLooks.ById[unit.Id].Limbs.Gesture);
}
