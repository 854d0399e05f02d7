namespace Quillon.Game.Board.Levels;

/// <summary>
/// Knuth's subtractive generator. A level stores only the seed of its filler letters, so this sequence is part of
/// the level format and must never change.
/// </summary>
public sealed class SubtractiveRandom
{
    const int Modulus = int.MaxValue;
    const int SeedOffset = 161803398;
    const int Size = 55;
    const int Lag = 21;
    const int WarmUpRounds = 4;

    // Indexed from 1, as the algorithm is usually stated.
    readonly int[] m_State = new int[Size + 1];
    int m_Index;
    int m_LaggedIndex = Lag;

    public SubtractiveRandom(int seed)
    {
        int previous = SeedOffset - (seed == int.MinValue ? int.MaxValue : Math.Abs(seed));
        int current = 1;
        m_State[Size] = previous;
        for (int i = 1; i < Size; i++)
        {
            m_State[Lag * i % Size] = current;
            (previous, current) = (current, Wrap(previous - current));
        }

        for (int round = 0; round < WarmUpRounds; round++)
        for (int i = 1; i <= Size; i++)
            m_State[i] = Wrap(m_State[i] - m_State[1 + (i + 30) % Size]);
    }

    /// <summary>An integer from 0 up to, but not including, <paramref name="count"/>.</summary>
    public int Next(int count) => (int)(NextDouble() * count);

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public double NextDouble()
    {
        m_Index = m_Index % Size + 1;
        m_LaggedIndex = m_LaggedIndex % Size + 1;
        int difference = m_State[m_Index] - m_State[m_LaggedIndex];
        m_State[m_Index] = difference == Modulus ? Modulus - 1 : Wrap(difference);
        return m_State[m_Index] * (1.0 / Modulus);
    }

    static int Wrap(int value) => value < 0 ? value + Modulus : value;
}
