namespace Quillon.Harness;

public partial class HeadlessApp
{
    const int DragSteps = 6;

    /// <summary>The labels that are switched on and not faded out, on the whole screen or under one item.</summary>
    public IEnumerable<Label> Labels(ISceneItem? under = null) =>
        (under?.Node ?? Root)
            .GetComponentsInChildren<Label>()
            .Where(label => label is { IsRunning: true, Alpha: > 0, Text: not "" } && IsOpaque(label.Node));

    public List<string> Texts(ISceneItem? under = null) => [.. Labels(under).Select(label => label.PlainText)];

    public bool Shows(string text) => Labels().Any(label => label.PlainText.Contains(text));

    /// <summary>The top-most active button with this node name or caption.</summary>
    public Button? FindButton(string nameOrCaption, ISceneItem? under = null)
    {
        var matches = (under?.Node ?? Root)
            .GetComponentsInChildren<Button>()
            .Where(button =>
                button.IsRunning && (button.Node.Name == nameOrCaption || Texts(button).Contains(nameOrCaption))
            )
            .ToList();
        return matches.FindLast(CanClick) ?? matches.LastOrDefault();
    }

    public Button Button(string nameOrCaption, ISceneItem? under = null) =>
        FindButton(nameOrCaption, under) ?? throw Failure($"There is no button \"{nameOrCaption}\".");

    /// <summary>Whether a click on the item's middle would reach it, and it is not disabled.</summary>
    public bool CanClick(ISceneItem item) => Obstacle(item) is null;

    public bool CanClick(string nameOrCaption) => FindButton(nameOrCaption) is { } button && CanClick(button);

    public void Click(string nameOrCaption, ISceneItem? under = null) => Click(Button(nameOrCaption, under));

    /// <summary>Clicks the middle of an item through the real hit test. A covered or disabled item fails the test.</summary>
    public void Click(ISceneItem item)
    {
        if (Obstacle(item) is { } obstacle)
            throw Failure($"{item.Node} {obstacle}.");
        ClickAt(PointOf(item));
    }

    /// <summary>Waits for a button to be within reach, as a player would, and clicks it.</summary>
    public void ClickWhenReady(string nameOrCaption, float mostSeconds = 30)
    {
        RunUntil(() => CanClick(nameOrCaption), mostSeconds, $"\"{nameOrCaption}\" can be clicked");
        Click(nameOrCaption);
    }

    public void ClickAt(Vector2 screenPoint)
    {
        App.Input.PointerDown(screenPoint);
        Release(screenPoint);
    }

    public void Press(Vector2 screenPoint)
    {
        App.Input.PointerDown(screenPoint);
        Step();
    }

    public void Move(Vector2 screenPoint)
    {
        App.Input.PointerMove(screenPoint);
        Step();
    }

    /// <summary>Like a finger, the pointer is gone afterwards, so nothing stays hovered.</summary>
    public void Release(Vector2 screenPoint)
    {
        App.Input.PointerUp(screenPoint);
        App.Input.PointerLeave();
        Step();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        for (var i = 1; i <= DragSteps; i++)
            Move(Vector2.Lerp(from, to, i / (float)DragSteps));
        Release(to);
    }

    /// <summary>Negative notches scroll down a list.</summary>
    public void Wheel(ISceneItem over, float notches)
    {
        App.Input.Wheel(PointOf(over), notches);
        Step();
    }

    public void PressKey(Key key)
    {
        App.Input.KeyDown(key);
        Step();
    }

    public void Escape() => PressKey(Key.Escape);

    public void Type(string text)
    {
        App.Input.Type(text);
        Step();
    }

    /// <summary>Clicks into the text field with this node name, replaces its text and presses Enter.</summary>
    public void Fill(string name, string text, ISceneItem? under = null)
    {
        var input =
            (under?.Node ?? Root).GetComponentsInChildren<InputField>().FirstOrDefault(other => other.Node.Name == name)
            ?? throw Failure($"There is no field \"{name}\".");
        Click(input);
        foreach (var _ in input.Text)
            App.Input.KeyDown(Key.Backspace);
        Type(text);
        PressKey(Key.Enter);
    }

    /// <summary>The screen point of an item's middle.</summary>
    public Vector2 PointOf(ISceneItem item) => item.Node.LocalToScreen(item.Node.Rect.Center);

    static bool IsOpaque(Node? node) =>
        node is null || (node.GetComponent<AlphaGroup>() is not { Alpha: <= 0 } && IsOpaque(node.Parent));

    string? Obstacle(ISceneItem item)
    {
        if (!item.Node.ActiveInHierarchy)
            return "is not shown";
        if (item.Node.GetComponent<Button>() is { Interactable: false } or { Enabled: false })
            return "is disabled";
        if (!Root.ContainsScreenPoint(PointOf(item)))
            return "is off the screen";
        var hit = App.Input.HitTest(PointOf(item));
        return hit?.IsUnder(item.Node) == true
            ? null
            : $"is covered by {hit?.ToString() ?? "nothing, but takes no pointer"}";
    }
}
