namespace Korvanel.Host;

/// <summary>An 8-bit RGBA colour, not premultiplied.</summary>
public readonly record struct Colour(byte R, byte G, byte B, byte A = 255)
{
    public static Colour White => new(255, 255, 255);
    public static Colour Black => new(0, 0, 0);

    /// <summary>The colour a fraction <paramref name="t"/> of the way between two others, each channel truncated.</summary>
    public static Colour Blend(Colour from, Colour to, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return new(Mix(from.R, to.R), Mix(from.G, to.G), Mix(from.B, to.B), Mix(from.A, to.A));

        byte Mix(byte a, byte b) => (byte)(a + (b - a) * t);
    }

    public Colour Tinted(Colour tint) => new(Times(R, tint.R), Times(G, tint.G), Times(B, tint.B), Times(A, tint.A));

    public Colour Faded(float opacity) => this with { A = (byte)(A * opacity) };

    private static byte Times(byte a, byte b) => (byte)(a * b / 255);
}
