namespace Quillon.Game.Screens.Themes;

/// <summary>Asks the open game screen to apply the theme again.</summary>
public readonly struct ChangeThemeEvent;

/// <summary>Gives <see cref="UIBackground"/> the picture to show behind the board.</summary>
public sealed record ChangeBackGroundShowEvent(Sprite Bgsprite);

/// <summary>Follows every choice of a theme, also of the one that was selected already.</summary>
public sealed class ChangeThemeCommand : AbstractCommand
{
    protected override void OnExecute() => this.SendEvent<ChangeThemeEvent>();
}

/// <summary>Changes the picture behind the board.</summary>
public sealed class BgChangeCommand(Sprite bgsprite) : AbstractCommand
{
    readonly Sprite m_bgsprite = bgsprite;

    protected override void OnExecute() => this.SendEvent(new ChangeBackGroundShowEvent(m_bgsprite));
}

/// <summary>Sets off the background's fireworks, if there is a background.</summary>
public sealed class ShowFireworksCommand : AbstractCommand
{
    protected override void OnExecute() => Orvo.UI.GetPanel<UIBackground>()?.ShowFireworks();
}
