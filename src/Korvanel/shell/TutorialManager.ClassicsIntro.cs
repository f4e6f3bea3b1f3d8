/*
 * Reuses the guided intro's layer for two steps of its own. The clock is stopped at the start, and
 * EndIntroClassic sets it going and stores that the intro has been seen.
 */
using Korvanel.Host;

namespace Korvanel.Shell;

// Two steps over the first Classics game, with its clock standing.
public sealed partial class TutorialManager
{
    public Element introPart1Classic = null!;
    public Element introPart2Classic = null!;

    public void StartIntroClassic()
    {
        InitializeIntro();
        // InitializeIntro has just shown the guided intro's first step, so it is swapped out here.
        MoveOn(introPart1, introPart1Classic);
        gameManager.countTime = false;
    }

    public void IntroClassicPart1Back() => MoveOn(introPart1Classic, introPart2Classic);

    public void IntroClassicPart2NoLife()
    {
        EndIntroClassic();
        introPart2Classic.Hide();
    }

    public void EndIntroClassic()
    {
        Settings.Store(Stored.NewToClassic, 0);
        intro.Hide();
        gameManager.countTime = true;
    }
}
