namespace Korvanel.Puzzles;

/// <summary>A puzzle from the bank. The arrays may be the bank's own, so they must not be changed.</summary>
/// <param name="Solution">The digit of every cell, by cell index.</param>
/// <param name="Hidden">The cells that the player must find.</param>
public sealed record Quiz(int[] Solution, int[] Hidden);
