/*
 * Builds the looping background music from a table of bars, each giving a bass note, a chord and a
 * melody as text. Compose walks the table, turns each bar's number into a start time in seconds,
 * and adds bass, harmony and melody to one shared Track. Notes are summed, so the order of the
 * calls doesn't matter. Levels count only relative to each other, since Track.Save scales the
 * whole to a given peak.
 */
using static SoundMaker.Instrument;

namespace SoundMaker;

/// <summary>"Nine Quiet Rooms": sixteen slow bars in F major.</summary>
internal static class Tune
{
    /// <summary>
    /// In seconds, so a bar lasts 3.2 and the sixteen bars 51.2.
    /// </summary>
    private const double Eighth = 0.4;
    private const double Bar = 8 * Eighth;

    /// <summary>For each bar, the bass note, the chord and eight eighths of melody, where "-" holds a note and "." is a rest.</summary>
    private static readonly (string Bass, string Chord, string Melody)[] Bars =
    [
        ("F2", "A3 C4 E4", "A4 - - C5 E5 - C5 -"),
        ("D2", "A3 C4 F4", "D5 - - - . A4 C5 D5"),
        ("Bb2", "Bb3 D4 F4", "F5 - - D5 C5 - Bb4 -"),
        ("C3", "G3 C4 E4", "C5 - - - G4 - . ."),
        ("F2", "A3 C4 E4", "A4 - - C5 E5 - G5 -"),
        ("A2", "G3 C4 E4", "E5 - - - . C5 D5 E5"),
        ("Bb2", "Bb3 D4 F4", "D5 - F5 - D5 - Bb4 A4"),
        ("C3", "G3 C4 E4", "G4 - - - - - . ."),
        ("D2", "A3 D4 F4", ". D5 F5 G5 A5 - - F5"),
        ("A2", "A3 C4 E4", "G5 - E5 - C5 - - -"),
        ("Bb2", "Bb3 D4 F4", ". Bb4 D5 E5 F5 - - D5"),
        ("F2", "A3 C4 F4", "C5 - A4 - C5 - - -"),
        ("G2", "Bb3 D4 F4", "Bb4 - - D5 G5 - F5 -"),
        ("A2", "G3 C4 E4", "E5 - - C5 A4 - C5 -"),
        ("Bb2", "Bb3 D4 F4", "D5 - - Bb4 F4 - A4 -"),
        ("C3", "G3 C4 E4", "G4 - - - - - . ."),
    ];

    /// <summary>Which of the chord's notes the harp plucks on each eighth.</summary>
    private static readonly int[] Plucks = [0, 1, 2, 1, 0, 2, 1, 2];

    public static Track Compose()
    {
        // The last bar's pad rings until 51.9 s; looping carries the extra 0.7 s to the start,
        // where a plain track would be indexed past its end.
        var track = new Track(Bars.Length * Bar, loops: true);
        foreach (var (number, (bass, chord, melody)) in Bars.Index())
        {
            track.Play(Bass, bass, number * Bar, Bar - Eighth, level: 0.5);
            AddHarmony(track, chord.Split(' '), number * Bar);
            AddMelody(track, melody.Split(' '), number * Bar);
        }

        return track;
    }

    /// <summary>
    /// Needs three chord notes, as Plucks holds indexes up to 2. Pad and harp pan the same note to
    /// opposite sides.
    /// </summary>
    private static void AddHarmony(Track track, string[] chord, double start)
    {
        foreach (var (i, note) in chord.Index())
        {
            track.Play(Pad, note, start, Bar - Eighth, level: 0.11, pan: 0.5 * (1 - i));
        }

        foreach (var (eighth, i) in Plucks.Index())
        {
            track.Play(Harp, chord[i], start + eighth * Eighth, 2 * Eighth, level: eighth % 2 == 0 ? 0.24 : 0.17, pan: 0.4 * (i - 1));
        }
    }

    private static void AddMelody(Track track, string[] melody, double start)
    {
        // Index comes before Where, so each note keeps its position in the bar.
        foreach (var (eighth, note) in melody.Index().Where(step => step.Item is not ("-" or ".")))
        {
            var time = start + eighth * Eighth;
            // Counts the holds right after the note: "A4 - - C5" gives A4 three eighths, 1.2 s. A
            // hold can't cross a bar line.
            var length = Eighth * (1 + melody.Skip(eighth + 1).TakeWhile(next => next == "-").Count());
            track.Play(Keys, note, time, length, level: eighth % 2 == 0 ? 0.7 : 0.58);

            // A faint echo from each side gives the room some depth.
            track.Play(Harp, note, time + 0.75 * Eighth, length, level: 0.1, pan: -0.8);
            track.Play(Harp, note, time + 1.5 * Eighth, length, level: 0.06, pan: 0.8);
        }
    }
}
