using System.Reflection;

namespace Quillon.Framework.Modules;

/// <summary>A higher layer is drawn above a lower one.</summary>
public enum UILayer
{
    Bg,
    Common,
    Popup,
    Top,
}

/// <summary>Owns the canvas and the open panels, which it addresses by class name.</summary>
public sealed class UIModule : ModuleBase
{
    const string LayoutFolder = "UI/";

    readonly Node bgLayer = new Node(nameof(UILayer.Bg)).Stretch();
    readonly Node commonLayer = new Node(nameof(UILayer.Common)).Stretch();
    readonly Node popupLayer = new Node(nameof(UILayer.Popup)).Stretch();
    readonly Node topLayer = new Node(nameof(UILayer.Top)).Stretch();
    readonly List<UIPanelBase> _panelStack = new(capacity: 100);

    /// <summary>The canvas, which covers the whole window.</summary>
    public Node Root => Node;

    /// <summary>Converts between screen, canvas and world points.</summary>
    public Screen UICamera => Screen.Current;

    /// <summary>The open panels, shown or hidden, from the bottom up: by layer, then by their last opening.</summary>
    public IReadOnlyList<UIPanelBase> Panels => _panelStack;

    /// <summary>Gives every panel class of the assembly its layout resource.</summary>
    public static void RegisterPanels(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(IsPanelClass))
            Resources.Current.Register(LayoutFolder + type.Name, new LayoutTemplate(() => Instantiate(type)));
    }

    /// <param name="matchWidthOrHeight">0 matches the width, 1 the height, and null whichever shows everything.</param>
    public void SetResolution(float width, float height, float? matchWidthOrHeight) =>
        Screen.Current.SetResolution(new Vector2(width, height), matchWidthOrHeight);

    /// <summary>Opens the panel on top of its layer. One that is open already is moved there and opened again.</summary>
    public UIPanelBase OpenPanel(string panelName, UILayer uiLayer, IUIData? uiData = null)
    {
        var panel = GetPanel(panelName) ?? CreatePanel(panelName, uiData);
        Pop(panel);
        panel.Node.SetParent(ContainerOf(uiLayer));
        panel.Layer = uiLayer;
        Push(panel);
        panel.Open(uiData);
        return panel;
    }

    public UIPanelBase OpenPanel(string panelName, IUIData? uiData = null) =>
        OpenPanel(panelName, UILayer.Common, uiData);

    public T OpenPanel<T>(UILayer uiLayer, IUIData? uiData = null)
        where T : UIPanelBase => (T)OpenPanel(typeof(T).Name, uiLayer, uiData);

    public T OpenPanel<T>(IUIData? uiData = null)
        where T : UIPanelBase => OpenPanel<T>(UILayer.Common, uiData);

    public UIPanelBase? GetPanel(string panelName)
    {
        foreach (var panel in _panelStack)
        {
            if (panel.PanelName == panelName)
                return panel;
        }
        return null;
    }

    public T? GetPanel<T>()
        where T : UIPanelBase => GetPanel(typeof(T).Name) as T;

    public void ShowPanel(string panelName) => GetPanel(panelName)?.Show();

    public void ShowPanel<T>()
        where T : UIPanelBase => ShowPanel(typeof(T).Name);

    public void HidePanel(string panelName) => GetPanel(panelName)?.Hide();

    public void HidePanel<T>()
        where T : UIPanelBase => HidePanel(typeof(T).Name);

    public void ClosePanel(string panelName)
    {
        if (GetPanel(panelName) is not { } panel)
            return;
        Pop(panel);
        panel.Close();
    }

    public void ClosePanel<T>()
        where T : UIPanelBase => ClosePanel(typeof(T).Name);

    /// <summary>The highest panel that is switched on.</summary>
    public UIPanelBase? GetTopPanel() => _panelStack.FindLast(static panel => panel.IsActive);

    public void Push(UIPanelBase panel)
    {
        if (_panelStack.Contains(panel))
            Log.Error($"{panel.PanelName} exists, push failed.");
        else
            _panelStack.Insert(_panelStack.FindLastIndex(other => other.Layer <= panel.Layer) + 1, panel);
    }

    public void Pop(UIPanelBase panel) => _panelStack.Remove(panel);

    /// <summary>Builds a panel, wakes it at the scene's root and initialises it.</summary>
    public UIPanelBase CreatePanel(string panelName, IUIData? uiData)
    {
        var panel =
            Orvo.Res.Load<LayoutTemplate>(LayoutFolder + panelName)?.Instantiate().GetComponent<UIPanelBase>()
            ?? throw new ArgumentException($"No panel is registered as \"{LayoutFolder}{panelName}\".");
        panel.PanelName = panel.Node.Name = panelName;
        Scene.Current.Root.Add(panel);
        panel.Init(uiData);
        return panel;
    }

    protected override void OnAttach() => Node.Stretch().Add(bgLayer, commonLayer, popupLayer, topLayer);

    Node ContainerOf(UILayer layer) =>
        layer switch
        {
            UILayer.Bg => bgLayer,
            UILayer.Common => commonLayer,
            UILayer.Popup => popupLayer,
            UILayer.Top => topLayer,
            _ => throw new ArgumentOutOfRangeException(nameof(layer)),
        };

    static bool IsPanelClass(Type type) =>
        type.IsSubclassOf(typeof(UIPanelBase)) && type is { IsAbstract: false, IsGenericType: false };

    static Node Instantiate(Type panelClass) =>
        new Node(panelClass.Name).Having((Component)Activator.CreateInstance(panelClass, nonPublic: true)!);
}
