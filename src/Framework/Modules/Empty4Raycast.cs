namespace Quillon.Framework.Modules;

/// <summary>An invisible area that takes pointer hits.</summary>
public sealed class Empty4Raycast : Graphic
{
    public Empty4Raycast() => RaycastTarget = true;
}
