namespace Kadrel.Core.Chance;

public interface IProbabilityAlgorithm
{
    int GetRandomElement();

    void RemoveProbabilityElement(int index);
}

/// <summary>A weighted pick: the weights lie end to end on a strip, and a random point on it names one.</summary>
public sealed class PaperStripProbability(IRandomizer randomizer, IEnumerable<float> probabilities)
    : IProbabilityAlgorithm
{
    private readonly List<float> _probabilities = [.. probabilities];

    /// <returns>The index of the picked weight.</returns>
    public int GetRandomElement()
    {
        var point = randomizer.GetRandomValue() * _probabilities.Sum();
        for (var i = 0; i < _probabilities.Count; i++)
        {
            if (point < _probabilities[i])
            {
                return i;
            }

            point -= _probabilities[i];
        }

        return _probabilities.Count - 1;
    }

    /// <summary>Removes the first weight that equals the one at <paramref name="index"/>.</summary>
    public void RemoveProbabilityElement(int index) => _probabilities.Remove(_probabilities[index]);
}

/// <summary>A single pick over whole weights.</summary>
public static class SimplePaperStrip
{
    public static int GetRandomElement(IRandomizer randomizer, IEnumerable<int> probabilities) =>
        new PaperStripProbability(randomizer, probabilities.Select(weight => (float)weight)).GetRandomElement();
}
