namespace Quillon.Game.Services.Ads;

/// <summary>Counts failed ad loads in a row and says how long to wait after each: 2, 4, … up to 64 seconds.</summary>
sealed class LoadBackoff
{
    const int MaxExponent = 6;

    int m_Exponent;

    public float NextDelay()
    {
        m_Exponent = Math.Min(m_Exponent + 1, MaxExponent);
        return 1 << m_Exponent;
    }

    public void Reset() => m_Exponent = 0;
}
