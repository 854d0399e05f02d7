namespace Quillon.Game.Ui;

/// <summary>Base of the scene components, other than screens, that need the game's container.</summary>
public abstract class ViewControllerBase : Component, IController
{
    public IArchitecture GetArchitecture() => QuillonArchitecture.Interface;
}
