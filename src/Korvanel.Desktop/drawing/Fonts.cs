using SkiaSharp;

namespace Korvanel.Desktop;

/// <summary>The packaged font in its two weights. No font of the system's is relied on.</summary>
public static class Fonts
{
    /// <summary>The height of capitals and digits, in text sizes.</summary>
    public const float CapitalHeight = 0.711f;

    private static readonly SKFont Regular = Load("Roboto-Regular.ttf");
    private static readonly SKFont Bold = Load("Roboto-Bold.ttf");

    /// <summary>The font is shared, and has this size until the next call.</summary>
    public static SKFont Get(float size, bool bold)
    {
        var font = bold ? Bold : Regular;
        font.Size = size;
        return font;
    }

    private static SKFont Load(string name)
    {
        using var stream = Packaged.Open(name);
        using var data = SKData.Create(stream);

        // Linear metrics keep a line's width in proportion at every window size.
        return new SKFont(SKTypeface.FromData(data))
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.Slight,
            LinearMetrics = true,
            Subpixel = true,
        };
    }
}
