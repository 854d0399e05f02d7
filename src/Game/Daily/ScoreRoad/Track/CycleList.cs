namespace Quillon.Game.Daily.ScoreRoad.Track;

/// <summary>A list that climbs from the bottom up. Only the rows in view are alive; the others wait in a pool.</summary>
public abstract class CycleList<TData, TElement> : ViewControllerBase
    where TData : notnull
    where TElement : RoadRow<TData>
{
    public const float CycleElementY = RoadTrack.Height;

    readonly Queue<TElement> _cycleElementPool = new();
    readonly Dictionary<TData, TElement> _displayElements = [];
    readonly List<TData> _invisibleDataList = [];
    List<TData> _elementDatas = [];

    public ScrollView ScrollRect_Levels { get; private set; } = null!;

    /// <summary>The number of the last row.</summary>
    public int ListOneID => _elementDatas.Count;

    /// <summary>The number of rows reached when the list was started.</summary>
    public int Now_Id { get; private set; }

    /// <summary>Every row's data, from the bottom up.</summary>
    public IReadOnlyList<TData> Datas => _elementDatas;

    Node Content => ScrollRect_Levels.Content;

    /// <summary>Brings a row to the bottom of the view, or as near to it as the list's ends allow.</summary>
    public void OnStart(int NowID)
    {
        Now_Id = NowID;
        foreach (var (data, element) in _displayElements)
            element.OnUpdateData(data);
        ScrollRect_Levels.StopMovement();
        Content.AnchoredPosition = new(0, Math.Clamp((1 - NowID) * CycleElementY, -ScrollRect_Levels.Range, 0));
        RefreshScrollView();
    }

    public void RefreshScrollView()
    {
        var climbed = -Content.AnchoredPosition.Y / CycleElementY;
        var rowsInView = ScrollRect_Levels.Viewport.Height / CycleElementY;
        var first = Math.Max(0, (int)climbed);
        var last = Math.Min(ListOneID - 1, (int)(climbed + rowsInView + 0.5f));

        RecycleOutside(first, last);
        for (var index = first; index <= last; index++)
        {
            var data = _elementDatas[index];
            if (_displayElements.ContainsKey(data))
                continue;
            var element = GetCycleElement(data);
            element.Node.SiblingIndex = index - first;
            element.OnUpdateData(data);
        }
    }

    protected abstract IEnumerable<TData> InitMeItemData();

    protected abstract int IndexOf(TData data);

    /// <summary>Makes a row, when the pool has none left.</summary>
    protected abstract TElement CycleElement();

    protected override void OnAttach()
    {
        _elementDatas = [.. InitMeItemData()];
        var content = new Node("Content").Band(Anchor.Bottom, ListOneID * CycleElementY);
        ScrollRect_Levels = Node.AddComponent(new ScrollView(content));
        ScrollRect_Levels.Scrolled += RefreshScrollView;
    }

    TElement GetCycleElement(TData data)
    {
        var element = _cycleElementPool.TryDequeue(out var free) ? free : CycleElement();
        element.Node.SetParent(Content);
        element.Node.AnchoredPosition = new(0, (IndexOf(data) + 0.5f) * CycleElementY);
        return _displayElements[data] = element.Shown(true);
    }

    void RecycleElement(TData data, TElement element)
    {
        _displayElements.Remove(data);
        element.Hidden().Node.SetAsLastSibling();
        _cycleElementPool.Enqueue(element);
    }

    void RecycleOutside(int first, int last)
    {
        _invisibleDataList.Clear();
        foreach (var data in _displayElements.Keys)
        {
            if (IndexOf(data) < first || IndexOf(data) > last)
                _invisibleDataList.Add(data);
        }
        foreach (var data in _invisibleDataList)
            RecycleElement(data, _displayElements[data]);
    }
}
