using Quillon.Game.Screens.Themes;
using Quillon.Game.Shell.Player;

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
    }

    // The start-up has read the player's data by now, and the lobby under the curtain wears their theme.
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
}
