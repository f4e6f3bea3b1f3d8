namespace Korvanel.Screen;

internal static class Ease
{
    /// <summary>From 0 to 1, fast at first and settling gently.</summary>
    public static float Out(float progress) => 1 - MathF.Pow(1 - Math.Clamp(progress, 0, 1), 3);
}
