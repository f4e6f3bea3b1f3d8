namespace Korvanel.Desktop;

internal enum InputKind
{
    Press,
    Drag,
    Release,
    Back,
    Minimised,
    Restored,

    /// <summary>The window was resized or uncovered.</summary>
    PictureLost,
    Quit,
}

/// <summary>Something that happened to the window. A pointer's position is in pixels.</summary>
internal readonly record struct Input(InputKind Kind, Vector2 Position = default);
