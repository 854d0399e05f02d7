namespace Quillon.Engine.Drawing;

/// <summary>
/// Leaves out of a frame the node's children that lie wholly off the screen, as most stops of a long map do, so that a
/// frame in which they all move lists only those in view. A child is known to lie off the screen from where it was last
/// drawn, so one whose look follows another node, as a dimmer's hole does, does not belong here.
/// </summary>
public sealed class CullsChildren : Component;
