namespace Quillon.Bench;

/// <summary>Prints figures as they are measured, and whether they meet their targets.</summary>
sealed class Report(TextWriter output)
{
    public bool HasMissed { get; private set; }

    public void Heading(string title) => output.WriteLine(title);

    public void Figure(string name, double value, string unit) => output.WriteLine(Row(name, value, unit).TrimEnd());

    public void Target(string name, double value, string unit, double atMost)
    {
        var isMet = value <= atMost;
        HasMissed |= !isMet;
        output.WriteLine($"{Row(name, value, unit)} at most {atMost, -6} {(isMet ? "met" : "MISSED")}");
    }

    /// <summary>A figure of the game's, the bare window's, and the ratio of the two.</summary>
    public void AgainstBare(string name, double value, double bare, string unit, double mostTimes)
    {
        Figure("bare window", bare, unit);
        Figure(name, value, unit);
        Target($"{name} against bare", value / bare, "times", mostTimes);
    }

    /// <summary>A figure of the game's beside the bare window's, where the two hold the same thing.</summary>
    public void Beside(string name, double value, double bare, string unit) =>
        output.WriteLine($"{Row(name, value, unit)} bare {bare, 8:0.##}");

    static string Row(string name, double value, string unit) => $"  {name, -40}{value, 10:0.##} {unit, -12}";
}
