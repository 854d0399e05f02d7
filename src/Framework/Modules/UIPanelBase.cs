namespace Quillon.Framework.Modules;

/// <summary>The arguments with which a panel is opened.</summary>
public interface IUIData;

/// <summary>Base of every screen's open arguments.</summary>
public class UIPanelData : IUIData;

/// <summary>A screen or pop-up. Its own node covers the whole window, and its content goes into <see cref="Root"/>.</summary>
public abstract class UIPanelBase : Component
{
    public const float ColumnWidth = 1080;

    protected IUIData? _uiData;

    /// <summary>The layer on which the panel was last opened.</summary>
    public UILayer Layer { get; set; }

    /// <summary>The class name under which the panel was opened.</summary>
    public string PanelName { get; set; } = "";

    /// <summary>A centred column as high as the window, up to the height of the tallest phone.</summary>
    public Node Root { get; } =
        new(nameof(Root))
        {
            AnchorMin = Anchor.Bottom,
            AnchorMax = Anchor.Top,
            SizeDelta = new Vector2(ColumnWidth, 0),
        };

    public bool IsActive => Node.ActiveSelf;

    /// <summary>
    /// The most canvas units that the column spans in a tall window; a taller one shows the landscape above and below.
    /// A screen whose list gains from every row takes the whole height of any window.
    /// </summary>
    protected virtual float TallestColumn => ColumnBand.PhoneColumn;

    /// <summary>It is shown, and no other panel lies over it.</summary>
    public bool IsOnTop => Orvo.UI.GetTopPanel() == this;

    public void Init(IUIData? uiData)
    {
        _uiData = uiData;
        OnInit(uiData);
    }

    public void Open(IUIData? uiData)
    {
        _uiData = uiData;
        OnOpen(uiData);
        Show();
    }

    public virtual void Show()
    {
        Node.SetActive(true);
        OnShow();
    }

    /// <summary>Switches the panel off. It keeps its place in the stack.</summary>
    public virtual void Hide()
    {
        Node.SetActive(false);
        OnHide();
    }

    /// <summary>Takes the panel down. Close it through <see cref="UIModule"/>, which also takes it off the stack.</summary>
    public virtual void Close()
    {
        Hide();
        OnClose();
        Node.Destroy();
    }

    /// <summary>Adds the widgets to <see cref="Root"/>. It runs before every other step, while the panel is outside the scene.</summary>
    protected abstract void BuildLayout();

    /// <summary>Once, before the first <see cref="OnOpen"/>.</summary>
    protected virtual void OnInit(IUIData? uiData) { }

    /// <summary>At every opening, also of a panel that is open already.</summary>
    protected virtual void OnOpen(IUIData? uiData) { }

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }

    protected virtual void OnClose() { }

    protected sealed override void OnAttach()
    {
        Node.Stretch().Add(Root);
        if (float.IsFinite(TallestColumn))
            Root.AddComponent(new ColumnBand(TallestColumn));
        BuildLayout();
    }
}
