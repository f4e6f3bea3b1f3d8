namespace Korvanel.Screen;

/// <summary>The two web addresses that the game uses.</summary>
public sealed record Addresses(string Probe, string MusicLicense);
