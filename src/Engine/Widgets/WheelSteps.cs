namespace Quillon.Engine.Widgets;

/// <summary>
/// Turns the mouse wheel over its node into whole steps, for what moves an item or a page at a time: rolling towards
/// the player is a step forward, away from the player a step back.
/// </summary>
public sealed class WheelSteps(Action<int> step) : Component, IWheelHandler
{
    /// <summary>A touchpad reports fractions of a notch, which add up to a step.</summary>
    float mNotchesLeft;

    bool IWheelHandler.OnWheel(float notches)
    {
        mNotchesLeft += notches;
        var steps = (int)mNotchesLeft;
        mNotchesLeft -= steps;
        for (var i = 0; i < Math.Abs(steps); i++)
            step(-Math.Sign(steps));
        return true;
    }

    protected override void OnDisable() => mNotchesLeft = 0;
}
