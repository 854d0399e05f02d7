namespace Quillon.Game.Shell.Player;

/// <summary>The revenue of one ad format on the previous day (1) and on this one (2).</summary>
public sealed class AdMaxRevenue
{
    public double Revenue1;
    public double Revenue2;

    public bool IsValid() => Revenue1 > 0 && Revenue2 > 0;

    public double GetCPM() => (Revenue1 + Revenue2) * 0.5 * 1000;

    public void StartNewDay() => (Revenue1, Revenue2) = (Revenue2, 0);
}
