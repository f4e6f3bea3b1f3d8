/*
 * Checks the embedded WAV files by their samples: levels, quiet ends and the loop of the music.
 */
using System.Runtime.InteropServices;

namespace Korvanel.Desktop.Tests;

public class SoundFileTests
{
    private const int Rate = 24000;

    [Fact]
    public void EffectsBeginAndEndInSilenceAndEvenAWinningHintDoesNotClip()
    {
        foreach (var effect in new[] { "click", "point", "wrong", "win", "lose" })
        {
            var samples = LeftChannel(effect);
            Assert.True(Math.Abs(samples[0]) + Math.Abs(samples[^1]) < 0.001, effect);
            Assert.True(Peak(effect) > 2 * Peak("music"), effect);
        }

        // Adding the peaks covers the worst case, in which two points, the win and the music peak
        // at the same instant.
        Assert.True(2 * Peak("point") + Peak("win") + Peak("music") <= 1);
    }

    [Fact]
    public void TheMusicIsLongAndItsSeamIsNeitherAGapNorAClick()
    {
        var music = LeftChannel("music");
        // The last and first 1200 samples, joined as they sound when looping. Cut into pieces of
        // 480, they make five stretches of 20 ms.
        float[] seam = [.. music[^(Rate / 20)..], .. music[..(Rate / 20)]];

        Assert.True(music.Length >= 40 * Rate);
        Assert.All(seam.Chunk(Rate / 50), stretch => Assert.True(stretch.Max() > 0.005));
        // The step across the seam may not exceed the largest step among the last 100 samples.
        Assert.True(Math.Abs(music[0] - music[^1]) <= music[^100..].Zip(music[^99..], (a, b) => Math.Abs(a - b)).Max());
    }

    private static float Peak(string name) => LeftChannel(name).Max(Math.Abs);

    private static float[] LeftChannel(string name)
    {
        using var file = new BinaryReader(typeof(Warnings).Assembly.GetManifestResourceStream($"{name}.wav")!);
        // Skips a 44-byte header, so the files must have no extra chunks before their samples.
        var samples = MemoryMarshal.Cast<byte, short>(file.ReadBytes((int)file.BaseStream.Length).AsSpan(44)).ToArray();
        return [.. samples.Chunk(2).Select(frame => frame[0] / 32768f)];
    }
}
