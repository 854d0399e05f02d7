/*
 * Builds and plays a day's word question. ShowDay leads to UpdateIdToNow, which builds slots and
 * tiles only when the day changes, so that letters already placed survive a redraw. PlaceLetter
 * puts a tile's letter into the selected slot, moves the selection on, and has CheckMeWinToDay
 * update the day's data and redraw the panel. The slot lists and HintNowAnswer are shared by
 * placing, Backspace and the hint button.
 */
using Quillon.Game.Screens.Overlays;
using Quillon.Game.Services.Ads;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Shell.Tables;

namespace Quillon.Game.Daily.Quiz;

public sealed partial class UIDailyRori
{
    readonly List<DailyAnswerItemController> m_AllAnswerItem = [];
    readonly List<DailyLetterItemController> m_AllLetterItem = [];

    /// <summary>The slots in the order that letters were placed in them, for Backspace.</summary>
    readonly List<DailyAnswerItemController> m_PlacedInto = [];

    /// <summary>The day whose puzzle is built. Its progress lasts until another word day is shown.</summary>
    DailyRoriItemDayController? ItemNowRori;

    /// <summary>The selected slot, which the next tile fills.</summary>
    DailyAnswerItemController? HintNowAnswer;

    internal void SelectSlot(DailyAnswerItemController slot)
    {
        m_AllAnswerItem.ForEach(other => other.ShowFrame(other == slot));
        HintNowAnswer = slot;
    }

    /// <summary>
    /// The letter alone identifies its tile, because DealTiles deals each distinct letter once with
    /// a count. A letter without a tile is ignored.
    /// </summary>
    internal void GiveBack(string letter) => TileOf(letter)?.TakeBack();

    internal void PlaceLetter(DailyLetterItemController tile)
    {
        if (DemandOpenSlot() is not { } slot)
            return;
        slot.UpDateToMeNow();
        // A wrong letter goes through as well: the slot receives it with the verdict, and the tile
        // is used either way.
        slot.ShowTrue(tile.LetterStr == slot.LetterStr, tile.LetterStr);
        tile.Use();
        // Removing first keeps a refilled slot listed once and moves it to the end, where
        // Backspace starts looking. Filling slots 1, 2, 3 and then 1 again leaves 2, 3, 1.
        m_PlacedInto.Remove(slot);
        m_PlacedInto.Add(slot);
        UpdateHintAll(slot);
        CheckMeWinToDay(ItemNowRori!);
    }

    /// <summary>Takes back the last wrong letter that still stands, as a tap on its slot does.</summary>
    bool TakeBackLastLetter() =>
        DownPlaying.ActiveInHierarchy
        && m_PlacedInto.AsEnumerable().Reverse().FirstOrDefault(slot => slot.HoldsWrongLetter) is { } slot
        && slot.TryTap();

    void UpdateIdToNow(DailyRoriItemDayController day, DayToData record)
    {
        if (TableRoriQuestion.Instance.Get(record.AnswerId) is not { } row)
            return;
        // Each placed letter redraws the same day through here, and rebuilding then would wipe the
        // player's progress.
        if (ItemNowRori != day)
        {
            ItemNowRori = day;
            // Spaces get no slot, and upper case matches the alphabet that fillers come from. "Ice
            // age" becomes ICEAGE: six slots, and five letter tiles, with E counting twice, plus
            // three fillers while unsolved.
            var answer = row.Answer.Replace(" ", "").ToUpperInvariant();
            UpdateAnswerItemAll(answer, record.AnswerTureOrFalse);
            UpdateLetterItemAll(answer, record.AnswerTureOrFalse, record.MyTime);
        }
        // Runs on a redraw too, since ShowDay has just hidden these parts and the day may have
        // been solved since the build.
        DownPlaying.Show();
        TextQuestion.Text = row.Question;
        (ButtonToHintText.Text, m_OnVideoButton) = ("HINT", HintToLetter);
        OfferVideo(!record.AnswerTureOrFalse);
    }

    void UpdateAnswerItemAll(string answer, bool isRight)
    {
        AnswerItemBg.Node.DestroyChildren();
        m_AllAnswerItem.Clear();
        m_PlacedInto.Clear();
        var (side, fontSize) = WordPuzzle.SlotSize(answer.Length);
        foreach (var (index, letter) in answer.Index())
        {
            // Ids start at 1 and follow the list order, which UpdateHintAll relies on to find the
            // next slot.
            var slot = ItemAnswer(index + 1, fontSize);
            m_AllAnswerItem.Add(slot);
            slot.Init($"{letter}", index + 1, isRight);
        }
        (AnswerItemBg.CellSize, AnswerItemBg.Columns) = (new Vector2(side), Math.Min(answer.Length, SlotsInRow));
        AnswerItemBg.With(m_AllAnswerItem);
    }

    void UpdateLetterItemAll(string answer, bool isRight, DateTime day)
    {
        LetterItemBg.Node.DestroyChildren();
        m_AllLetterItem.Clear();
        foreach (var (letter, count) in WordPuzzle.DealTiles(answer, withFillers: !isRight, day))
        {
            var tile = ItemLetter(letter);
            m_AllLetterItem.Add(tile);
            tile.Init($"{letter}", count, isRight);
        }
        FitTiles(m_AllLetterItem.Count);
        LetterItemBg.With(m_AllLetterItem);
    }

    /// <summary>The selected slot, if it can take a letter. If not, the slots that can ask for a tap.</summary>
    DailyAnswerItemController? DemandOpenSlot()
    {
        // A selected slot that is already right does not count, so its letter cannot be
        // overwritten.
        if (HintNowAnswer is { m_TrueToAnswer: false })
            return HintNowAnswer;
        foreach (var slot in m_AllAnswerItem.Where(slot => !slot.m_TrueToAnswer))
            slot.Beckon();
        return null;
    }

    DailyLetterItemController? TileOf(string? letter) => m_AllLetterItem.Find(tile => tile.LetterStr == letter);

    void HintToLetter()
    {
        if (DemandOpenSlot() is null)
            return;
        m_AllLetterItem.ForEach(tile => tile.ShowHint(close: true));
        if (HintedTile() is null)
            Toast.Show("Please undo the letter in the red box first.");
        else
            this.SendCommand(new ShowRvCommand(EventConst.RV_dailyhint, () => HintedTile()?.ShowHint(close: false)));

        // Looked up again when the command calls back, because the selection or the tile may have
        // changed since the button was pressed.
        DailyLetterItemController? HintedTile() =>
            TileOf(HintNowAnswer?.LetterStr) is { LetterTrueOrFalse: false } tile ? tile : null;
    }

    /// <summary>Moves on to the next open slot or, from the last, back to the first that has been tried.</summary>
    void UpdateHintAll(DailyAnswerItemController filled)
    {
        var open = m_AllAnswerItem.FindAll(slot => !slot.m_TrueToAnswer);
        // The list is in Id order, so this is the nearest open slot after the filled one. After
        // slot 3, with 2, 5 and 6 open, it is 5.
        if (open.Find(slot => slot.Id > filled.Id) is { } next)
        {
            next.UpdateHint();
            return;
        }
        if (open.Count < 2)
            return;
        // A wrongly filled slot is still open and takes part in this search; the first slot whose
        // UpdateHint returns true ends it.
        foreach (var slot in open)
        {
            if (slot.UpdateHint())
                break;
        }
        // If the selection has not moved, it is dropped, so that the next tile does not land in
        // the slot just filled.
        if (HintNowAnswer == filled)
            HintNowAnswer = null;
    }

    void CheckMeWinToDay(DailyRoriItemDayController day)
    {
        var isSolved = m_AllAnswerItem.TrueForAll(slot => slot.m_TrueToAnswer);
        if (isSolved)
        {
            WinTitleShow();
            // The redraw below keeps this day's tiles instead of dealing them anew as solved, so
            // they have to be retired here.
            m_AllLetterItem.ForEach(tile => tile.Retire());
        }
        if (day.UpdateDayToData(isSolved))
            FlyCoins(day);
        day.Init();
        ShowDay(day);
    }

    void WinTitleShow()
    {
        // Stops an earlier run first, whose closing callbacks would otherwise hide the new title.
        WinTitle.KillTweens();
        WinTitle.Scaled(0).Shown(true).Alpha = 1;
        CorrectParticle.Show();
        Tween
            .Sequence(WinTitle)
            .Append(WinTitle.Node.TweenScale(1.1f, 0.2f))
            .Append(WinTitle.Node.TweenScale(1, 0.15f))
            .Insert(VerdictFadeAt, WinTitle.TweenFade(0, FadeOutSeconds))
            .AppendCallback(CorrectParticle.Hide)
            .AppendCallback(WinTitle.Hide);
    }
}
