namespace Quillon.Game.Shell.Player;

/// <summary>
/// The player's saved state. A <c>ref</c> property is the saved field itself, read and assigned like any property;
/// a property with a setter has a rule behind it.
/// </summary>
public partial interface IUserDataModel : IModel
{
    void Save();
}
