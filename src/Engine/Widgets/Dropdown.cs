namespace Quillon.Engine.Widgets;

/// <summary>A button that shows one of several options and opens a list of them over everything else.</summary>
/// <param name="buildList">Builds the open list around its rows.</param>
/// <param name="buildRow">Builds a row from its text and whether it is the chosen one.</param>
public sealed class Dropdown(
    Label caption,
    Func<IEnumerable<Button>, Node> buildList,
    Func<string, bool, Button> buildRow
) : Button
{
    Node? mOverlay;

    public event Action<int>? ValueChanged;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            ShowCaption();
        }
    } = [];

    public int Value
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowCaption();
            ValueChanged?.Invoke(value);
        }
    }

    protected override void OnClick()
    {
        base.OnClick();
        var list = buildList(Options.Select(Row));
        var outside = Node.Create<Button>("DropdownList").Stretch().With(list);
        outside.Clicked += Close;
        Scene.Current.Root.Add(mOverlay = outside.Node);

        list.RebuildLayout();
        var below = Node.LocalToCanvas(Node.Rect.PointAt(Anchor.Bottom));
        list.Pivoted(Anchor.Top).At(below.X, Math.Max(below.Y, mOverlay.Rect.Min.Y + list.Height));
    }

    protected override void OnDisable() => Close();

    Button Row(string option, int index)
    {
        var row = buildRow(option, index == Value);
        row.Clicked += () =>
        {
            Close();
            Value = index;
        };
        return row;
    }

    void ShowCaption() => caption.Text = Options.ElementAtOrDefault(Value) ?? "";

    void Close()
    {
        mOverlay?.Hidden().Destroy();
        mOverlay = null;
    }
}
