namespace Korvanel.Host;

public interface IRandomNumbers
{
    /// <summary>A uniformly drawn x with low ≤ x &lt; high.</summary>
    int Draw(int low, int high);
}
