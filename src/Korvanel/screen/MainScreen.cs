/*
 * Assembles the whole game as one tree of elements and hands it to the stage. Open makes the
 * components, and Build attaches them to elements while the panel builders bind their handlers and
 * store elements in their fields. The returned Cast is thus the link between the components and
 * what is on screen. The order of the arguments in Build is the stacking order, so moving a panel
 * changes what it covers. The board and tool bar take taps only while the hint's gameIsRunning is
 * true.
 */
using Korvanel.Host;
using Korvanel.Shell;
using static Korvanel.Screen.Words;

namespace Korvanel.Screen;

/// <summary>The game's one screen.</summary>
public static class MainScreen
{
    /// <summary>Builds the screen and starts it on the stage.</summary>
    public static Cast Open(Stage stage, Addresses addresses)
    {
        // Must come before Build, which reads the components' methods as tap handlers and writes
        // elements into their fields.
        var cast = new Cast();
        var screen = Build(cast);
        // The templates and addresses are set before stage.Load, so the components have them by
        // the time the stage receives the tree.
        cast.Game.toastTemplate = Templates.Toast;
        cast.Game.floatingTextTemplate = Templates.PointsLabel;
        cast.Game.musicLicenseAddress = addresses.MusicLicense;
        cast.Probe.address = addresses.Probe;

        var audio = stage.Services.Audio;
        cast.Sound.backgroundAudioSrc = audio.Loop(audio.Load("music"));
        // The looping source is kept in the sound component's field, so that component controls
        // the same music that starts here.
        cast.Sound.backgroundAudioSrc.Play();

        stage.Load(screen);
        return cast;
    }

    /// <summary>The layers, from the bottom to the top.</summary>
    private static Element Build(Cast cast) =>
        Group(
            Group().With(cast.Game, cast.Bank, cast.Tutorial, cast.Animations, new Notify()),
            Group().With(cast.Sound, new EffectPlayer()),
            Group().With(cast.Colours),
            Group(
                Page(Palette.Page).As(out cast.Game.panel),
                Group(
                    Group(
                        Header.Build(cast),
                        Scoreboard.Build(cast),
                        Welcome.Build(cast),
                        Group(BoardPanel.Build(cast), ToolBar.Build(cast)).EachFrame(area => area.TakesTaps = cast.Hint.gameIsRunning)
                    ).As(out cast.Tutorial.mainPanel),
                    ColourPanel.Build(cast),
                    Choosers.Style(cast),
                    Choosers.Difficulty(cast),
                    ResultPanels.StandardsWin(cast),
                    ResultPanels.ClassicsWin(cast),
                    ResultPanels.Loss(cast),
                    RevivePanel.Offer(cast),
                    RevivePanel.Loading(cast),
                    SettingsPanel.Build(cast),
                    CreditsPanel.Build(cast),
                    NoticePanel.Build(cast)
                ).As(out cast.Tutorial.game),
                TutorialPages.Build(cast),
                IntroSteps.Build(cast)
            ).As(out cast.Game.myGame)
        ).As(out cast.Game.canvas);
}
