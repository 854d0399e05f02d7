/*
 * Plays the click sound first, then lets the base class handle the click.
 */
namespace Quillon.Game.Ui;

/// <summary>A button that clicks audibly.</summary>
public class CommonButton : Button
{
    protected override void OnClick()
    {
        PlaySound();
        base.OnClick();
    }

    internal static void PlaySound() => Orvo.Audio.PlaySound(Sounds.ButtonClick);
}
