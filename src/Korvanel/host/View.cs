namespace Korvanel.Host;

/// <summary>Maps the stage, whose origin is the middle of the screen, onto the window's pixels.</summary>
public sealed class View
{
    /// <summary>The part of the window that serves as the screen, in pixels.</summary>
    public Rect Screen { get; set; }

    /// <summary>Half of the screen's height, in the stage's units.</summary>
    public float HalfHeight { get; set; } = 1;

    public Matrix3x2 ToWindow => Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(Screen.Centre);

    private float PixelsPerUnit => Screen.Size.Y / (2 * HalfHeight);

    public Vector2 ToStage(Vector2 pixel) => (pixel - Screen.Centre) / PixelsPerUnit;
}
