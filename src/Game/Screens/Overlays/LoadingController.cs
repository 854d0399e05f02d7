using Quillon.Game.Screens.Themes;
using Quillon.Game.Shell.Player;
using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Screens.Overlays;

/// <summary>The curtain over the first two seconds of a run. It blocks the pointer, then fades and removes itself.</summary>
public sealed class LoadingController : Component
{
    const float WaitSeconds = 2;
    const float FadeSeconds = 0.25f;

    AlphaGroup m_CanvasGroup = null!;
    Image m_Landscape = null!;
    float m_Timer;
    bool closeBool;

    protected override void OnAttach()
    {
        m_CanvasGroup = this.GetOrAddComponent<AlphaGroup>();
        Node.Stretch()
            .Add(
                Landscape("Landscape/Theme0_0").Solid().Out(out m_Landscape),
                Logo.Create().At(0, 440),
                Spinner.Create().At(0, -520)
            );
        var saved = DataSaveManager.Instance.Peek<SavedTheme>(UserDataModel.m_SavePath);
        m_Landscape.Sprite = ThemeCatalog.CoverOf(saved?.ThemeID ?? 0);
    }

    // The window shows the curtain before the game starts, so it wears the saved theme until the player's data is
    // read; then the theme that the lobby under it wears.
    protected override void Start()
    {
        var theme = QuillonArchitecture.Interface.GetModel<IUserDataModel>()!.ThemeID;
        m_Landscape.Sprite = ThemeCatalog.CoverOf(theme);
        ActionKit.OnUpdate.Register(CountDown).UnRegisterWhenDisabled(this);
    }

    void CountDown()
    {
        if (closeBool)
            return;
        m_Timer += Time.DeltaTime;
        closeBool = m_Timer > WaitSeconds;
        if (closeBool)
            m_CanvasGroup.TweenFade(0, FadeSeconds).OnComplete(Node.Destroy);
    }

    /// <summary>The one field of the player's record that the curtain needs.</summary>
    sealed record SavedTheme(int ThemeID);
}
