using Quillon.Game.Shell.Player;

namespace Quillon.Game.Ui;

/// <summary>Base of the scene components, other than screens, that need the game's container.</summary>
public abstract class ViewControllerBase : Component, IController
{
    protected IUserDataModel Player => this.GetModel<IUserDataModel>();

    public IArchitecture GetArchitecture() => QuillonArchitecture.Interface;
}
