using SDL;
using SkiaSharp;
using static SDL.SDL3;

// The least that opens a window with SDL and paints it with Skia: what the game's launch is measured against.
unsafe
{
    SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    var window = SDL_CreateWindow("Bare", 540, 960, 0);

    SDL_Event next = default;
    do
    {
        var pixels = SDL_GetWindowSurface(window);
        using var surface = SKSurface.Create(new SKImageInfo(pixels->w, pixels->h, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
        surface.Canvas.Clear(SKColors.White);
        SDL_UpdateWindowSurface(window);
    }
    while (SDL_WaitEvent(&next) && next.Type != SDL_EventType.SDL_EVENT_QUIT);
}
