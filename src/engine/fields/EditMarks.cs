namespace Brevane.Engine;

/// <summary>Draws a field's caret, its selection and the line under a composition, for the text on its node.</summary>
sealed class EditMarks(Text text) : Graphic
{
    const float Thickness = 3;
    const float SelectionAlpha = 0.4f;

    readonly List<SKRect> boxes = [];

    /// <summary>Null while the caret has blinked off.</summary>
    public int? Caret { get; set => Change(ref field, value); }

    public (int Start, int End) Selection { get; set => Change(ref field, value); }
    public (int Start, int End) Composition { get; set => Change(ref field, value); }

    protected override void Draw(SKCanvas canvas, Color tint)
    {
        text.BoxesBetween(Selection.Start, Selection.End, boxes);
        foreach (var box in boxes)
            canvas.DrawRect(box, Brush.ForFill(tint.WithAlpha(tint.A * SelectionAlpha), Material));
        text.BoxesBetween(Composition.Start, Composition.End, boxes);
        foreach (var box in boxes)
            canvas.DrawRect(box with { Top = box.Bottom - Thickness }, Brush.ForFill(tint, Material));
        if (Caret is { } caret)
            canvas.DrawRect(SKRect.Inflate(text.CaretAt(caret), Thickness / 2, 0), Brush.ForFill(tint, Material));
    }
}
