namespace Quillon.Game.Shell;

/// <summary>The game's container of models, systems and utilities.</summary>
public sealed class QuillonArchitecture : Architecture<QuillonArchitecture>
{
    protected override void Init() { }
}
