using Korvanel.Host;
using static Korvanel.Screen.Words;

namespace Korvanel.Screen;

/// <summary>Stands in the board's place while there is no game.</summary>
internal static class Welcome
{
    public static Element Build(Cast cast) =>
        Column(36,
            Art(Pictures.Logo, 180, 180),
            Text("Ready for a puzzle?", 36, Palette.Slate),
            InkButton("New game", cast.Game.NewGame, width: 360)
        ).EachFrame(welcome => welcome.Shown = !cast.Game.sudokuBoard3x3.Shown);
}
