namespace SoundMaker;

/// <summary>A voice made of sine partials that swell softly and die away, the higher ones sooner.</summary>
/// <param name="Attack">Seconds to swell.</param>
/// <param name="Decay">Seconds in which the fundamental falls to about a third.</param>
/// <param name="Release">Seconds to fade out after the note's end.</param>
/// <param name="Partials">Each partial's multiple of the fundamental, and its level.</param>
internal sealed record Instrument(double Attack, double Decay, double Release, (double Multiple, double Level)[] Partials)
{
    public static Instrument Tick { get; } = new(0.003, 0.018, 0.03, [(1, 1), (2.4, 0.25)]);
    public static Instrument Chime { get; } = new(0.006, 0.28, 0.25, [(1, 1), (2, 0.22), (4, 0.07)]);
    public static Instrument Reed { get; } = new(0.012, 0.35, 0.09, [(1, 1), (2, 0.45), (3, 0.5), (5, 0.18)]);
    public static Instrument Keys { get; } = new(0.014, 1.1, 0.5, [(1, 1), (2, 0.32), (3, 0.1), (4, 0.04)]);
    public static Instrument Harp { get; } = new(0.01, 0.55, 0.4, [(1, 1), (2, 0.2), (3, 0.05)]);
    public static Instrument Pad { get; } = new(0.9, 9, 1.1, [(1, 1), (1.003, 0.6), (2, 0.16)]);
    public static Instrument Bass { get; } = new(0.04, 1.8, 0.4, [(1, 1), (2, 0.35), (3, 0.08)]);

    public double Sample(double frequency, double time, double length)
    {
        var envelope = Ease(time / Attack) * Ease((length + Release - time) / Release);
        return envelope * Partials.Sum(partial =>
            partial.Level * Math.Exp(-time * Math.Sqrt(partial.Multiple) / Decay) * Math.Sin(Math.Tau * frequency * partial.Multiple * time));
    }

    private static double Ease(double t) => 0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(t, 0, 1));
}
