/*
 * Prints each result as it comes; the two limit checks end in Holds, which alone records a miss
 * for the program's exit code.
 */
namespace Varnok.Benchmarks;

/// <summary>Prints figures beside their targets and remembers whether any target was missed.</summary>
internal sealed class Report
{
    public bool AnyMissed { get; private set; }

    public void Line(string text) => Console.WriteLine($"  {text}");

    public void Figure(string what, double value, string unit) => Line(Row(what, value, unit));

    /// <summary>
    /// The limit itself passes. NaN fails this comparison and the one in AtLeast, so it counts as
    /// missed.
    /// </summary>
    public void AtMost(string what, double value, double limit, string unit) =>
        Holds($"{Row(what, value, unit)} at most {limit}", value <= limit);

    public void AtLeast(string what, double value, double limit, string unit) =>
        Holds($"{Row(what, value, unit)} at least {limit}", value >= limit);

    public void Holds(string what, bool holds)
    {
        // Only ever turns true, so a later success cannot hide a miss.
        AnyMissed |= !holds;
        Line($"{what}: {(holds ? "ok" : "MISSED")}");
    }

    private static string Row(string what, double value, string unit) => $"{what,-60}{value,10:0.##} {unit,-14}";
}
