using Quillon.Game.Board.Flights;
using Quillon.Game.Board.Grid;
using Quillon.Game.Board.Views;
using Quillon.Game.Events.Weekly;
using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Board.Play;

// A found word flies to its chip, and the timed event takes its share.
public sealed partial class GameController
{
    const float CollectSeconds = 0.4f;

    ActivityModel Activity => this.GetModel<ActivityModel>();
    ActivitySystem Schedule => this.GetSystem<ActivitySystem>();

    /// <param name="outColor">The word's line.</param>
    public void PlayCollectTargetWord(GridWord wordData, LineItemController outColor)
    {
        Orvo.Audio.PlaySound(Sounds.WordFound);
        var chip = GetTargetWord(wordData.Word)!;
        Panel.Stage.Burst(BoardParticles.Along(outColor), outColor.Node.Position);
        foreach (var (index, cell) in wordData.Cells().Index())
        {
            var item = ItemAt(cell);
            item.SetSelected(false);
            CollectToken(Board.Grids[cell.X, cell.Y], item);
            FlyLetter(item, chip.GetTextComponent(index));
        }

        // The word counts at once, so that leaving the board during the flight loses nothing.
        var showEventToken = CountForEvent(wordData, chip, outColor);
        After(
            CollectSeconds,
            () =>
            {
                chip.SetCompleted(true);
                chip.PlayScaleAnimation();
                if (wordData.HasCoin)
                    Panel.ShowCoinCollect(chip);
                ScheduleGuide(NextGuideDelay, TryRunSwipeGuide);
                if (showEventToken is null)
                    return;
                Panel.RefreshActivityProgress();
                showEventToken();
            }
        );
        if (showEventToken is not null)
            Checkpoint.Request();
    }

    void FlyLetter(GridItemController item, Label target)
    {
        var letter = Panel.Stage.Put(item.InstantiateTextComponent(), item.Node.Position);
        letter.Node.TweenScale(target.FontSize / letter.FontSize, CollectSeconds);
        letter.Node.TweenMove(target.Node.Position, CollectSeconds).OnComplete(letter.Node.Destroy);
    }

    void CollectToken(GridData cell, GridItemController item)
    {
        if (!cell.IsStar && !cell.IsFeather)
            return;

        if (cell.IsStar && Schedule.IsCollecting(EActivityType.Star))
        {
            Schedule.CollectStarItem(1);
            Panel.ShowEffectStarCollect(item);
            Panel.RefreshActivityProgress();
        }
        else if (cell.IsFeather && Schedule.IsCollecting(EActivityType.FeatherDay))
        {
            Schedule.CollectFeatherDayItem(1);
            Panel.ShowEffectFeatherCollect(item);
            Panel.RefreshActivityProgress();
        }
        cell.IsStar = cell.IsFeather = false;
        item.StarOutTrue();
        Checkpoint.Request();
    }

    /// <summary>Counts a word for the current event, and gives the effect that shows it; null if it does not count.</summary>
    Action? CountForEvent(GridWord word, TargetWordController chip, LineItemController line)
    {
        var color = line.GetColor();
        switch (Activity.CurrentActivityType)
        {
            case EActivityType.Thursday when Schedule.IsCollecting(EActivityType.Thursday):
                Schedule.CollectThursdayItem(1);
                return () => Panel.ShowEffectThursdayCollect(chip);
            case EActivityType.RainBow when Schedule.IsCollecting(EActivityType.RainBow):
                Schedule.CollectRainBowItem(1);
                return () => Panel.ShowEffectRainBowCollect(ItemAt(word.CellAt(0)), color);
            case EActivityType.ThemeDay when Schedule.CheckThemeDayColor(color):
                Schedule.CollectThemeDayItem(word.Word.Length);
                return () => Panel.PlayThemeDayItemCollect(line.Node.Position, word.Word.Length);
            default:
                return null;
        }
    }
}
