using Quillon.Game.Services.Native;

namespace Quillon.Game.Screens.Rating;

/// <summary><see cref="UIRate"/> is opened without arguments.</summary>
public sealed class UIRateData : UIPanelData;

/// <summary>Asks for a review, with a single button.</summary>
public sealed partial class UIRate : UIPop
{
    public override void OnEscape() => Hide();

    void ClickRate()
    {
        NativeLogic.Instance.Rate();
        Hide();
    }
}
