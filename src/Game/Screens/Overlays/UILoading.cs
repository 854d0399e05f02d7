namespace Quillon.Game.Screens.Overlays;

/// <summary><see cref="UILoading"/> is opened without arguments.</summary>
public sealed class UILoadingData : UIPanelData;

/// <summary>The loading veil. It has no behaviour of its own: see <see cref="Veil"/>.</summary>
public sealed class UILoading : UIPop
{
    protected override void BuildLayout() => Root.Add(Column(24, Spinner.Create(), Texts.Outlined("One moment…", 60)));
}
