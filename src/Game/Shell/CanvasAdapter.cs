namespace Quillon.Game.Shell;

/// <summary>Keeps the whole reference canvas in view: a tall window matches its width, any other its height.</summary>
public sealed class CanvasAdapter : Component
{
    const float MatchWidth = 0;
    const float MatchHeight = 1;

    public static void Fit(Vector2 reference)
    {
        var isTall = (float)Screen.Current.Height / Screen.Current.Width > reference.Y / reference.X;
        Orvo.UI.SetResolution(reference.X, reference.Y, isTall ? MatchWidth : MatchHeight);
    }

    protected override void Start() => OnScreenResize();

    protected override void OnScreenResize() => Fit(Screen.Current.ReferenceResolution);
}
