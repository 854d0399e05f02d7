namespace Quillon.Framework.Util;

/// <summary>Makes the horizontal <see cref="ScrollView"/> on its node snap to whole pages, one for each child of the content.</summary>
public sealed class PageView : Component, IDragHandler
{
    readonly List<float> posList = [];
    ScrollView rect = null!;
    float targethorizontal;
    float startDragHorizontal;
    float startTime;
    bool isDrag;
    bool stopMove = true;

    public event Action<int>? OnPageChanged;

    /// <summary>-1 before the first change of page.</summary>
    public int currentPageIndex { get; private set; } = -1;

    /// <summary>The speed of the snap, which lands after one second divided by this.</summary>
    public float smooting { get; set; } = 4;

    /// <summary>How far a drag throws the view past the point of release, as a multiple of its length.</summary>
    public float sensitivity { get; set; }

    /// <summary>Whether <see cref="UICupPlayingMap"/> is called.</summary>
    public bool CupBgBool { get; set; }

    /// <summary>Called once the pages are laid out, so that the view's screen can jump to the page it opens on.</summary>
    public Action? UICupPlayingMap { get; set; }

    /// <summary>Glides to a page.</summary>
    public void PageTo(int index)
    {
        SetPageIndex(index);
        if (!HasPage(index))
            return;
        targethorizontal = posList[index];
        (isDrag, stopMove, startTime) = (false, false, 0);
    }

    /// <summary>Changes the current page without moving the view.</summary>
    public void SetPageIndex(int index)
    {
        if (currentPageIndex == index)
            return;
        currentPageIndex = index;
        OnPageChanged?.Invoke(index);
    }

    /// <summary>Jumps to a page.</summary>
    public void DirectPageTo(int index)
    {
        if (!HasPage(index))
        {
            Log.Warning("页码不存在");
            return;
        }
        rect.NormalizedPosition = posList[index];
        SetPageIndex(index);
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer) =>
        (isDrag, startDragHorizontal) = (true, rect.NormalizedPosition);

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        var released = rect.NormalizedPosition;
        PageTo(NearestPage(released + (released - startDragHorizontal) * sensitivity));
    }

    protected override void Start()
    {
        rect = GetComponent<ScrollView>() ?? throw new InvalidOperationException($"{this} needs a scroll view.");
        rect.Inertia = false;
        rect.WheelOverride = TurnPage;
        LayOutPages();
        if (CupBgBool)
            UICupPlayingMap?.Invoke();
    }

    protected override void Update()
    {
        if (isDrag || stopMove)
            return;
        startTime += Time.DeltaTime;
        var t = startTime * smooting;
        rect.NormalizedPosition = float.Lerp(rect.NormalizedPosition, targethorizontal, Math.Clamp(t, 0, 1));
        stopMove = t >= 1;
    }

    void LayOutPages()
    {
        var (content, size) = (rect.Content, rect.Viewport.Size);
        var pages = content.Children;
        content.Width = size.X * pages.Count;
        content.AnchoredPosition = Vector2.Zero;
        rect.Offset = 0;
        foreach (var (index, page) in pages.Index())
        {
            page.Size = size;
            page.LocalPosition = page.LocalPosition with { X = content.Rect.Min.X + size.X * (index + page.Pivot.X) };
        }

        var last = Math.Max(1, pages.Count - 1);
        for (var index = 0; index <= last; index++)
            posList.Add((float)index / last);
    }

    void TurnPage(float notches)
    {
        var page = (stopMove ? NearestPage(rect.NormalizedPosition) : currentPageIndex) - Math.Sign(notches);
        if (page >= 0 && page < rect.Content.Children.Count)
            PageTo(page);
    }

    bool HasPage(int index) => index >= 0 && index < posList.Count;

    int NearestPage(float position) => posList.Index().MinBy(page => Math.Abs(page.Item - position)).Index;
}
