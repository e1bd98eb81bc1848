/*
 * Writes pictures as PNG files below the repository's artifacts folder. SaveSheet paints its
 * sprites onto one texture and hands that to Save, which replaces a file already there under the
 * name. The repository root is looked up once and kept.
 */
namespace Brevane.Tests;

/// <summary>Writes pictures to artifacts/screens/, for people to look at.</summary>
public static class Screens
{
    public static string RepositoryRoot { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    /// <summary>Saves under a name such as "home/news".</summary>
    public static void Save(string name, Texture picture)
    {
        // A slash in the name makes a subfolder, created on demand by the next step.
        var path = Path.Combine(RepositoryRoot, "artifacts", "screens", name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var pixels = picture.Image.PeekPixels();
        // Compression level 1 favours speed over a small file.
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 1))!;
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>Lays sprites out in a captioned grid, each fitted into its cell.</summary>
    public static void SaveSheet(string name, IEnumerable<(string Caption, Sprite Sprite)> sprites, int columns, int cellWidth, int cellHeight)
    {
        const int CaptionHeight = 22;
        var cells = sprites.ToList();
        // Rounds up, so that a partly filled last row counts: 10 sprites in 4 columns give (10 +
        // 3) / 4 = 3 rows.
        var rows = (cells.Count + columns - 1) / columns;
        Save(name, Texture.Paint(columns * cellWidth, rows * (cellHeight + CaptionHeight), canvas =>
        {
            canvas.Clear(Palette.NavyLight);
            foreach (var (index, (caption, sprite)) in cells.Index())
            {
                var cell = SKRect.Create(index % columns * cellWidth, index / columns * (cellHeight + CaptionHeight), cellWidth, cellHeight);
                sprite.Paint(canvas, cell.Inset(4).AspectFit(new SKSize(sprite.Size.X, sprite.Size.Y)));
                canvas.Letter(caption, cell.MidX, cell.Bottom + CaptionHeight / 2f, 13, Palette.Ivory, typeface: Fonts.Sans);
            }
        }));
    }

    /// <summary>
    /// Climbs from the folder of the test binaries to the one with the solution file, so the
    /// binaries must lie below it.
    /// </summary>
    static string FindRoot(DirectoryInfo folder) =>
        File.Exists(Path.Combine(folder.FullName, "Brevane.slnx")) ? folder.FullName : FindRoot(folder.Parent!);
}
