namespace SoundMaker;

/// <summary>Stereo samples that notes are added to. In a loop, what rings past the end comes round to the start, so the seam cannot be heard.</summary>
internal sealed class Track(double seconds, bool loops = false)
{
    private const int Rate = 24000;

    private readonly double[] samples = new double[2 * (int)Math.Round(seconds * Rate)];

    /// <summary>Adds a note such as "A4", placed between left (−1) and right (1).</summary>
    public Track Play(Instrument instrument, string note, double start, double length, double level = 1, double pan = 0)
    {
        var frequency = Frequency(note);
        var angle = (pan + 1) * Math.PI / 4;
        for (var frame = 0; frame < (length + instrument.Release) * Rate; frame++)
        {
            var index = 2 * ((int)(start * Rate) + frame);
            index = loops ? index % samples.Length : index;
            var value = level * instrument.Sample(frequency, (double)frame / Rate, length);
            samples[index] += value * Math.Cos(angle);
            samples[index + 1] += value * Math.Sin(angle);
        }

        return this;
    }

    /// <summary>Adds notes at even steps, all held until <paramref name="end"/>.</summary>
    public Track Roll(Instrument instrument, string notes, double start, double step, double end, double level = 1)
    {
        foreach (var (i, note) in notes.Split(' ').Index())
        {
            Play(instrument, note, start + i * step, end - start - i * step, level);
        }

        return this;
    }

    /// <summary>Writes a 16-bit WAV file whose loudest sample is <paramref name="peak"/> of full scale.</summary>
    public void Save(string path, double peak)
    {
        var gain = peak * short.MaxValue / samples.Max(Math.Abs);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + 2 * samples.Length);
        file.Write("WAVEfmt "u8);
        file.Write(16); // the size of the format chunk
        file.Write((short)1); // PCM
        file.Write((short)2); // channels
        file.Write(Rate);
        file.Write(Rate * 4); // bytes a second
        file.Write((short)4); // bytes a frame
        file.Write((short)16); // bits a sample
        file.Write("data"u8);
        file.Write(2 * samples.Length);
        Array.ForEach(samples, sample => file.Write((short)Math.Round(sample * gain)));
    }

    private static double Frequency(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == 'b' ? -1 : 0);
        var octave = note[^1] - '0';
        return 440 * Math.Pow(2, octave - 4 + (semitone - 9) / 12.0);
    }
}
