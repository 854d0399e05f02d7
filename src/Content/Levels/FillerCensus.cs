namespace Quillon.Content.Levels;

/// <summary>Counts, across the themes that are composed side by side, the fillers that the proofreader refused.</summary>
public sealed class FillerCensus
{
    int m_Refused;
    int m_Redrawn;
    int m_Abandoned;

    public int Refused => m_Refused;

    /// <summary>The boards that shipped with another seed than the first that was drawn for them.</summary>
    public int Redrawn => m_Redrawn;

    /// <summary>The layouts that were given up because no seed gave them a clean filler.</summary>
    public int Abandoned => m_Abandoned;

    public void Kept(int refusedSeeds)
    {
        Interlocked.Add(ref m_Refused, refusedSeeds);
        if (refusedSeeds > 0)
            Interlocked.Increment(ref m_Redrawn);
    }

    public void Abandon(int refusedSeeds)
    {
        Interlocked.Add(ref m_Refused, refusedSeeds);
        Interlocked.Increment(ref m_Abandoned);
    }

    public override string ToString() =>
        $"{Redrawn} boards redrawn, {Refused} fillers refused, {Abandoned} layouts given up for their fillers";
}
