using SoundMaker;
using static SoundMaker.Instrument;

if (args is not [var folder])
{
    Console.Error.WriteLine("Usage: dotnet run -c Release --project tools/SoundMaker -- src/Korvanel.Desktop/sounds");
    return 2;
}

// The effects are in the tune's key. Their peaks leave room for the most that sounds at once:
// a hint that wins the game plays the points twice, and the fanfare.
Save("click", 0.22, new Track(0.08).Play(Tick, "C6", 0, 0.04));
Save("point", 0.26, new Track(0.6).Roll(Chime, "F5 C6", 0, 0.075, end: 0.33));
Save("wrong", 0.34, new Track(0.42).Play(Reed, "Eb3", 0, 0.07).Play(Reed, "A2", 0.13, 0.18));
Save("win", 0.38, new Track(2.3)
    .Roll(Chime, "F4 A4 C5 F5 A5", 0, 0.11, end: 0.9)
    .Roll(Keys, "F3 C5 A5 C6", 0.62, 0.03, end: 1.75, level: 0.6));
Save("lose", 0.32, new Track(2.1)
    .Play(Keys, "A4", 0, 0.15).Play(Keys, "G4", 0.28, 0.15).Play(Keys, "E4", 0.56, 0.15)
    .Roll(Keys, "D4 F3 D3", 0.86, 0.02, end: 1.55, level: 0.7));
Save("music", 0.1, Tune.Compose());
return 0;

void Save(string name, double peak, Track track) => track.Save(Path.Combine(folder, name + ".wav"), peak);
