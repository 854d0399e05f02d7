namespace Quillon.Engine.Core;

/// <summary>Frame time in seconds. It stands still while the application is in the background.</summary>
public static class Time
{
    public const float FixedDeltaTime = 0.02f;

    /// <summary>A stalled frame counts as no longer than this, so animations do not jump to their end.</summary>
    const float LongestFrame = 1f / 3;

    static readonly AppLocal<State> sState = new(() => new State());

    public static float DeltaTime => sState.Value.Delta;

    public static float UnscaledDeltaTime => sState.Value.UnscaledDelta;

    public static double Elapsed => sState.Value.Elapsed;

    public static double UnscaledElapsed => sState.Value.UnscaledElapsed;

    public static int FrameCount => sState.Value.Frames;

    public static float TimeScale
    {
        get => sState.Value.Scale;
        set => sState.Value.Scale = value;
    }

    internal static void Advance(float seconds)
    {
        var state = sState.Value;
        state.Frames++;
        state.UnscaledDelta = seconds;
        state.UnscaledElapsed += seconds;
        state.Delta = Math.Min(seconds, LongestFrame) * state.Scale;
        state.Elapsed += state.Delta;
    }

    sealed class State
    {
        public float Scale = 1;
        public float Delta;
        public float UnscaledDelta;
        public double Elapsed;
        public double UnscaledElapsed;
        public int Frames;
    }
}
