using Korvanel.Host;

namespace Korvanel.Shell;

/// <summary>The keys of the stored settings, and the readings that several components share. Flags are 1 and 0.</summary>
internal static class Stored
{
    public const string GameStyleIsStandard = "GameStyleIsStandard";
    public const string NewPlayer = "NewPlayer";
    public const string NewToClassic = "NewToClassic";
    public const string HighScore = "HighScore";
    public const string BestTimeEasy = "BestTimeEasy";
    public const string BestTimeNormal = "BestTimeNormal";
    public const string BestTimeHard = "BestTimeHard";
    public const string Sound = "Sound";
    public const string Music = "Music";
    public const string ColorNumber = "ColorNumber";

    extension(ISettings settings)
    {
        /// <summary>The player has never finished the guided intro.</summary>
        public bool IsNewPlayer => settings.ReadInt(NewPlayer, 1) == 1;

        public bool SoundIsOn => settings.ReadInt(Sound, 1) == 1;

        public bool MusicIsOn => settings.ReadInt(Music, 0) == 1;
    }
}
