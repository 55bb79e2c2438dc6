namespace Emberlorn.Tools.Bench;

/// <summary>Statistics of measurements.</summary>
static class Samples
{
    extension(IReadOnlyCollection<double> samples)
    {
        public double Median() => samples.Percentile(50);

        /// <summary>The least sample that so many in a hundred do not exceed.</summary>
        public double Percentile(int rank) => samples.Order().ElementAt((samples.Count * rank - 1) / 100);
    }
}
