namespace Brevane.Engine;

/// <summary>A decoded picture. Nobody frees one: its pixels go once nothing refers to it.</summary>
public sealed partial class Texture
{
    const long MostPixels = 8192L * 8192;
    const int KeptFittedSizes = 8;
    const int KeptTints = 2;

    static int made;

    const int MostHalvings = 6;

    readonly SKImage?[] halves = new SKImage?[MostHalvings];
    (SKSizeI Size, SKImage Image)[] fitted = [];
    (Tint Tint, Texture Copy)[] tinted = [];
    Texture? light;

    public Texture(SKImage image)
    {
        Image = image;
        // What the game that makes a picture makes of it ahead, on any thread, is its own.
        awaitedIn = Runtime.Current?.Work;
        GC.AddMemoryPressure(Bytes);
    }

    ~Texture() => GC.RemoveMemoryPressure(Bytes);

    public SKImage Image { get; }

    /// <summary>Tells textures apart without holding on to one.</summary>
    internal int Number { get; } = Interlocked.Increment(ref made);
    public string Name { get; set; } = "";
    public int Width => Size.Width;
    public int Height => Size.Height;

    SKSizeI Size => field.IsEmpty ? field = new(Image.Width, Image.Height) : field;

    // The scaled copies together are about as large again.
    long Bytes => Width * 8L * Height;

    /// <summary>
    /// A copy without alpha. Drawn the ordinary way it adds its light to what is under it, several times faster on the
    /// CPU than an additive blend mode, to the same pixels. It leaves no alpha behind, so it is for the screen, not for
    /// painting pictures.
    /// </summary>
    /// <remarks>A large one is made on a worker, and is null until it is there: meanwhile the picture is drawn with that blend mode.</remarks>
    internal Texture? AsLight
    {
        get
        {
            AwaitInThisGame();
            if (light == null && !IsQuickToCopy(Width, Height))
            {
                LightLater();
                return null;
            }
            return light ??= WithoutAlpha();
        }
    }

    /// <summary>Reads a PNG, WebP or JPEG; null when the bytes are damaged.</summary>
    public static Texture? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec == null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
            return null;
        var alpha = codec.Info.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var bitmap = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height, SKImageInfo.PlatformColorType, alpha));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;
        bitmap.SetImmutable();
        return new Texture(SKImage.FromBitmap(bitmap));
    }

    /// <summary>Paints a new picture, transparent at first, with the origin at its top left.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(1, width), Math.Max(1, height)));
        surface.Canvas.Clear();
        paint(surface.Canvas);
        return new Texture(surface.Snapshot());
    }

    public byte[] ToPng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] ToWebp(int quality = 90) => Encode(SKEncodedImageFormat.Webp, quality);

    /// <summary>The smallest copy that still looks sharp when sampled linearly at this many pixels per texel.</summary>
    public SKImage ForScale(float scale) => ForScale(scale, makes: true);

    /// <summary>How many times <see cref="ForScale(float)"/> halves a picture of this size for so many pixels per texel.</summary>
    public static int HalvingsFor(int width, int height, float scale)
    {
        var level = 0;
        for (; level < MostHalvings && scale < 0.55f && width > 8 && height > 8; level++, scale *= 2)
            (width, height) = (width / 2, height / 2);
        return level;
    }

    /// <summary>
    /// The copy of <paramref name="source"/> that <see cref="ForScale(float)"/> would draw after so many halvings, pixel for
    /// pixel, for a picture that is drawn once: the copies between are not kept. A new image, for the caller to dispose of.
    /// </summary>
    public static SKImage Halved(SKImage source, int halvings)
    {
        var image = Resized(source, new(source.Width / 2, source.Height / 2));
        for (var level = 1; level < halvings; level++)
        {
            using var larger = image;
            image = Resized(larger, new(larger.Width / 2, larger.Height / 2));
        }
        return image;
    }

    /// <summary>The smallest copy made yet on the way to that one, when <paramref name="makes"/> is false.</summary>
    SKImage ForScale(float scale, bool makes)
    {
        AwaitInThisGame();
        var image = Image;
        for (var level = 0; level < halves.Length && scale < 0.55f && image.Width > 8 && image.Height > 8; level++, scale *= 2)
        {
            if (Volatile.Read(ref halves[level]) is { } half)
                image = half;
            else if (makes)
                image = Interlocked.CompareExchange(ref halves[level], Resized(image, new(image.Width / 2, image.Height / 2)), null) ?? halves[level]!;
            else
                return image;
        }
        return image;
    }

    /// <summary>
    /// A copy of exactly this size, which can be drawn without sampling. The latest few sizes are kept. A large one, and in
    /// a window's frame any beyond the frame's share of copying, is made on a worker when the drawing <paramref name="canWait"/>,
    /// with the half-size copies that it is made from, and is null until it is there: meanwhile the picture is sampled from
    /// <see cref="ToFit"/>, which looks the same once those halves are made, and near enough for the frame or two before.
    /// </summary>
    /// <param name="filtered">Whether the picture is drawn through a colour filter: while its tinted copy is being made, that
    /// copy is what the coming frames draw, and a copy of the picture itself made on a worker would only draw it once more.</param>
    internal SKImage? Fitted(SKSizeI size, bool canWait, bool filtered = false)
    {
        AwaitInThisGame();
        if (KeptFit(size) is { } kept)
            return kept;
        if (canWait && !FitsNow(size))
        {
            if (!(filtered && tinting != null))
                FitLater(size);
            return null;
        }
        return KeepFitted(size, MakeFitted(size));
    }

    // Lets go of every copy, as the picture was before any game drew it. Those at steps and turns are freed at once, as
    // they are whenever they go; the rest may still be read by a worker that paints with the picture.
    void ForgetCopies()
    {
        Array.Clear(halves);
        (fitted, tinted, light) = ([], [], null);
        ForgetBlurred();
        foreach (var known in steps)
            known.Image.Dispose();
        foreach (var known in turns)
            known.Image?.Dispose();
        (steps, turns) = ([], []);
    }

    SKImage? KeptFit(SKSizeI size)
    {
        if (size == Size)
            return Image;
        foreach (var (known, image) in fitted)
        {
            if (known == size)
                return image;
        }
        return null;
    }

    /// <summary>
    /// A copy with its colours multiplied by <paramref name="tint"/>'s, greyed first when <paramref name="gray"/> says so,
    /// which draws without a colour filter: on the CPU a filter costs more than the drawing itself. The latest few tints
    /// are kept.
    /// </summary>
    /// <param name="filter">The filter that does the same as it draws; null to take only a copy that is kept.</param>
    /// <param name="drawnAt">The whole pixels that the picture is fitted to as it is drawn now, if it is.</param>
    /// <remarks>
    /// A large one is made on a worker, and is null until it is there: meanwhile the picture is drawn through the filter. It
    /// comes with its copy at the size that the picture is drawn at, so that the frame that takes it draws it as it stays.
    /// </remarks>
    internal Texture? Tinted(Color tint, bool gray, SKColorFilter? filter, SKSizeI? drawnAt = null)
    {
        AwaitInThisGame();
        var key = new Tint(tint.R, tint.G, tint.B, gray);
        foreach (var (known, copy) in tinted)
        {
            if (known == key)
                return copy;
        }
        if (filter == null)
            return null;
        if (!IsQuickToCopy(Width, Height))
        {
            TintLater(key, filter, drawnAt);
            return null;
        }
        return KeepTinted(key, MakeTinted(filter));
    }

    Texture MakeTinted(SKColorFilter filter) => new(Filtered(Image, filter)) { Name = Name };

    /// <summary>A copy of a picture with a colour filter applied, which draws as the picture drawn through that filter.</summary>
    internal static SKImage Filtered(SKImage image, SKColorFilter filter)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { ColorFilter = filter, BlendMode = SKBlendMode.Src })
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    Texture KeepTinted(Tint key, Texture copy)
    {
        tinted = [(key, copy), .. tinted.Where(known => known.Tint != key).Take(KeptTints - 1)];
        return copy;
    }

    Texture WithoutAlpha()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Width, Height));
        Image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        var bytes = bitmap.GetPixelSpan();
        for (var alpha = 3; alpha < bytes.Length; alpha += 4)
            bytes[alpha] = 0;
        bitmap.SetImmutable();
        return new Texture(SKImage.FromBitmap(bitmap)) { IsLight = true };
    }

    /// <summary>Whether this is a copy without alpha, made by <see cref="AsLight"/>, and so are the copies made of it.</summary>
    internal bool IsLight { get; private init; }

    readonly record struct Tint(float R, float G, float B, bool Gray);

    byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var data = Image.Encode(format, quality);
        return data.ToArray();
    }

    static SKImage Resized(SKImage source, SKSizeI size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, source.AlphaType));
        using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawImage(source, SKRect.Create(size), new SKSamplingOptions(SKFilterMode.Linear), copy);
        return surface.Snapshot();
    }
}
