namespace Quillon.Game.Daily.Quiz;

public sealed partial class UIDailyRori
{
    /// <summary>The strip shows the selected day with this many days on either side.</summary>
    const int Neighbours = 2;

    const float StripOverhang = 60;
    const float ScrollSeconds = 0.15f;
    const float IdleArrowAlpha = 0.3f;

    readonly List<DailyRoriItemDayController> m_AllDailyRoriItem = [];

    /// <summary>The selected day's place in the strip, from 0.</summary>
    int m_NowId;

    /// <summary>Despite its name, the strip is scrolling and the arrows wait for it.</summary>
    bool m_CanLeftRight;

    /// <summary>Today's place in the strip. No later day can be selected.</summary>
    int TodayIndex => Math.Max(0, Quiz.AnswerDay - (Quiz.DayNow ? 1 : 0));

    DailyRoriItemDayController SelectedDay => m_AllDailyRoriItem[m_NowId];

    /// <summary>Where the strip lies when the selected day is as near to the middle as it can get.</summary>
    float StripX
    {
        get
        {
            var count = m_AllDailyRoriItem.Count;
            var hiddenOnRight = count - 1 - Neighbours - Math.Max(m_NowId, Neighbours);
            return StripOverhang + DailyRoriItemDayController.Width * (hiddenOnRight - count / 2f);
        }
    }

    internal void IntIdUpdateToMe(int index)
    {
        Log.Error($"{m_NowId}-----{index}");
        Select(index);
        Log.Error($"AnswerType3{SelectedDay.Record?.AnswerType}");
    }

    void InitUpItem()
    {
        SettleAnswer();
        ItemToDayBg.DestroyChildren();
        m_AllDailyRoriItem.Clear();
        var count = Math.Max(TodayIndex, Neighbours) + 1 + Neighbours;
        for (var day = 1; day <= count; day++)
        {
            var cell = ItemToDay(day);
            ItemToDayBg.Add(cell);
            cell.Init();
            m_AllDailyRoriItem.Add(cell);
        }
        m_AllDailyRoriItem[0].UpdateYellowImage(isFirst: true);
        m_AllDailyRoriItem[^1].UpdateYellowImage(isFirst: false);

        m_NowId = TodayIndex;
        ItemToDayBg.AnchoredPosition = new Vector2(StripX, 0);
        Select(m_NowId);
    }

    void LeftButton() => StepSelection(-1, trace: "AnswerType");

    void RightButton() => StepSelection(1, trace: "AnswerType2");

    void StepSelection(int step, string trace)
    {
        var index = m_NowId + step;
        if (m_CanLeftRight || index < 0 || index > TodayIndex)
            return;
        Select(index);
        Log.Error($"{trace}{SelectedDay.Record?.AnswerType}");
    }

    void Select(int index)
    {
        SettleAnswer();
        SelectedDay.YellOutShow.Hide();
        m_NowId = index;
        SelectedDay.YellOutShow.Show();
        SetArrow(ButtonLeft, LeftImage, isOpen: index > 0);
        SetArrow(ButtonRight, RightImage, isOpen: index < TodayIndex);
        UpdateToItemBgPos();
        ShowDay(SelectedDay);
    }

    // An arrow that leads nowhere is greyed and deaf, so that it neither looks nor feels like it would move.
    static void SetArrow(Button arrow, Image glyph, bool isOpen) =>
        (arrow.Interactable, glyph.Alpha) = (isOpen, isOpen ? 1 : IdleArrowAlpha);

    void UpdateToItemBgPos()
    {
        ItemToDayBg.KillTweens();
        m_CanLeftRight = ItemToDayBg.AnchoredPosition.X != StripX;
        if (m_CanLeftRight)
            ItemToDayBg.TweenAnchoredX(StripX, ScrollSeconds).OnComplete(() => m_CanLeftRight = false);
    }
}
