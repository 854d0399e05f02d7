namespace Quillon.Bench;

/// <summary>Prints figures as they are measured, and counts the targets that they meet and miss.</summary>
sealed class Report(TextWriter output)
{
    int mMet;

    public int Missed { get; private set; }

    public void Heading(string title) => output.WriteLine(title);

    public void Figure(string name, double value, string unit) => output.WriteLine(Row(name, value, unit).TrimEnd());

    public void Target(string name, double value, string unit, double atMost)
    {
        var isMet = value <= atMost;
        if (isMet)
            mMet++;
        else
            Missed++;
        output.WriteLine($"{Row(name, value, unit)} at most {atMost, -6} {(isMet ? "met" : "MISSED")}");
    }

    public void Summary() => output.WriteLine($"{mMet} targets met, {Missed} missed");

    static string Row(string name, double value, string unit) => $"  {name, -34}{value, 10:0.##} {unit, -12}";
}
