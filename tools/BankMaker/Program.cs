/*
 * Writes the source of the hard puzzle bank to the path given as the sole argument, or prints the
 * usage and returns 2. Puzzle.MakeHard digs 97 puzzles in a shuffled order of hidden counts, and
 * three fixed entries bring them to 100.
 */
using BankMaker;

if (args is not [var file])
{
    Console.Error.WriteLine("Usage: dotnet run -c Release --project tools/BankMaker -- src/Korvanel/puzzles/BankData.cs");
    return 2;
}

var random = new Random(20261226);

// With the fixed entries, this makes 7 hard puzzles with 56 hidden cells, 65 with 57, 21 with 58, 6 with 59 and 1 with 60.
int[] counts = [.. Enumerable.Repeat(56, 6), .. Enumerable.Repeat(57, 64), .. Enumerable.Repeat(58, 21), .. Enumerable.Repeat(59, 6)];
random.Shuffle(counts);

var bank = counts.Select(count => Puzzle.MakeHard(count, random)).ToList();
// Inserting in ascending order puts each fixed entry at its final index, as later inserts fall
// behind it and cannot push it along.
foreach (var (number, puzzle) in FixedEntries.All.OrderBy(entry => entry.Key))
{
    bank.Insert(number, puzzle);
}

File.WriteAllText(file, $$"""
    namespace Korvanel.Puzzles;

    // Written by tools/BankMaker.
    internal static class BankData
    {
        /// <summary>Each puzzle's solution, row by row, and the indices of its hidden cells.</summary>
        public static readonly (string Solution, int[] Hidden)[] Entries =
        [
    {{string.Join('\n', bank.Select((puzzle, number) => puzzle.ToSource(number)))}}
        ];
    }

    """);
return 0;
