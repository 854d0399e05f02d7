using Quillon.Game.Shell.Player;

namespace Quillon.Game.Ui;

/// <summary>Base of the game's full screens: a controller of the game's container that can answer the back key.</summary>
public abstract class UIPanel : UIPanelBase, IController
{
    const float FadeInSeconds = 0.5f;
    const float AppearSeconds = 0.25f;

    /// <summary>What the keys of a list do, in the wheel's notches. Home and End go all the way.</summary>
    static readonly Dictionary<Key, float> s_ListKeys = new()
    {
        [Key.Up] = 1,
        [Key.Down] = -1,
        [Key.Home] = float.PositiveInfinity,
        [Key.End] = float.NegativeInfinity,
    };

    protected UIPanelData? mUIData;

    /// <summary>Whether every show fades the screen in. It needs an alpha group; <see cref="FadeInOnShow"/> sets up both.</summary>
    public bool M_CanShowPanelAnmiatior { get; protected set; }

    protected IUserDataModel Player => this.GetModel<IUserDataModel>();

    public IArchitecture GetArchitecture() => QuillonArchitecture.Interface;

    public override void Show()
    {
        base.Show();
        if (M_CanShowPanelAnmiatior && GetComponent<AlphaGroup>() is { } group)
            Fade(group, from: 0, to: 1, FadeInSeconds);
    }

    /// <summary>The back key was pressed while this was the top panel. Unless the screen says otherwise, it leaves as the screen's visible way out does.</summary>
    public virtual void OnEscape() => PressShortcut(Key.Escape);

    /// <summary>
    /// Another key went down while this was the top panel: a button's shortcut, Enter for a pop-up's only button, or
    /// the keys of a list.
    /// </summary>
    public virtual void OnKey(Key key)
    {
        if (
            PressShortcut(key)
            || (key == Key.Enter && this is UIPop && PressOnlyButton())
            || !s_ListKeys.TryGetValue(key, out var notches)
        )
            return;
        Node.GetComponentsInChildren<ScrollView>().LastOrDefault(list => list.IsWithinReach)?.Roll(notches);
    }

    public void CloseSelf() => Orvo.UI.ClosePanel(PanelName);

    protected virtual void ClearUIComponents() => mUIData = null;

    /// <summary>Presses the top-most button that answers to the key, if the pointer could press it now.</summary>
    protected bool PressShortcut(Key key) =>
        Node.GetComponentsInChildren<Button>()
            .Where(button => button.Shortcut == key)
            .Reverse()
            .Any(button => button.TryClick());

    /// <summary>
    /// Presses the one button that the pointer could press now, leaving aside the ways out when there is another, as
    /// on a pop-up with a close button and a single answer. Only a pop-up is asked: a full screen may leave a counter
    /// of the screen beneath it as the one button within reach, and Enter must not open the shop.
    /// </summary>
    bool PressOnlyButton()
    {
        var reachable = Node.GetComponentsInChildren<Button>().Where(button => button.IsWithinReach).ToList();
        var answers = reachable.FindAll(button => button.Shortcut != Key.Escape);
        return (answers.Count == 1 ? answers : reachable) is [var only] && only.TryClick();
    }

    /// <summary>For a layout whose screen fades in.</summary>
    protected void FadeInOnShow()
    {
        M_CanShowPanelAnmiatior = true;
        this.GetOrAddComponent<AlphaGroup>();
    }

    /// <summary>Keeps and returns the open arguments if they are of the screen's own class, and defaults otherwise.</summary>
    protected TData TakeData<TData>(IUIData? uiData)
        where TData : UIPanelData, new() => (TData)(mUIData = uiData as TData ?? new TData());

    /// <summary>Shows the whole screen at once, or with a quick fade.</summary>
    private protected void Appear(bool fadeIn)
    {
        var whole = this.GetOrAddComponent<AlphaGroup>();
        whole.KillTweens();
        whole.Alpha = fadeIn ? 0 : 1;
        if (fadeIn)
            whole.TweenFade(1, AppearSeconds);
    }

    private protected static void Fade(AlphaGroup group, float from, float to, float seconds)
    {
        group.KillTweens();
        group.Alpha = from;
        group.TweenFade(to, seconds);
    }
}
