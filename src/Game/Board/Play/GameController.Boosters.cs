using Quillon.Game.Board.Flights;
using Quillon.Game.Board.Grid;
using Quillon.Game.Board.Panel;
using Quillon.Game.Board.Rules;
using Quillon.Game.Board.Tutorial;

namespace Quillon.Game.Board.Play;

// The boosters as they play on the board. Those that cost something say whether they did anything.
public sealed partial class GameController
{
    const float WandLockSeconds = 2.3f;
    const float RocketLockSeconds = 1.5f;

    bool m_CanClickRockey;
    bool m_CanClickFairy;

    /// <summary>Marks that the hint has made in this run.</summary>
    int m_IntToShowNumber;

    /// <summary>The magic wand.</summary>
    public bool GameBomb()
    {
        if (!m_CanClickFairy)
            return false;
        Player.Numberbooster++;
        var cells = Rules.GameBomb(true);
        if (cells.Count > 0)
        {
            m_CanClickFairy = false;
            After(WandLockSeconds, () => m_CanClickFairy = true);
            Orvo.Audio.PlaySound(Sounds.Wand);
            Panel.PlayHintEffect(() => cells.ForEach(Vanish));
        }
        TryCompletePropGuide(EGuideType.Bomb);
        return cells.Count > 0;
    }

    public bool GameHint()
    {
        Player.Numberbooster++;
        var word = Rules.GameHint(true);
        if (word is not null)
        {
            Orvo.Audio.PlaySound(Sounds.Hint);
            var isFirstEver = Player.LevelId == GameConst.HintPropLevelId && m_IntToShowNumber == 0;
            if (!m_HintLines.ContainsKey(word.CellAt(0)))
                m_IntToShowNumber++;
            var mark = MarkFirstLetter(word, flash: isFirstEver);
            Panel.Stage.Burst(BoardParticles.Ring(mark.GetPressedColor()), ItemAt(word.CellAt(0)).Node.Position);
            ItemAt(word.CellAt(0)).PlayScaleAnimation();
        }
        TryCompletePropGuide(EGuideType.Hint);
        return word is not null;
    }

    public bool GameRocket()
    {
        if (!m_CanClickRockey)
            return false;
        Player.Numberbooster++;
        var words = Rules.GameRocket(true);
        if (words.Count > 0)
        {
            m_CanClickRockey = false;
            After(RocketLockSeconds, () => m_CanClickRockey = true);
            Orvo.Audio.PlaySound(Sounds.RocketLaunch);
            Panel.PlayRocketEffect(words.ConvertAll(word => ItemAt(word.CellAt(0)).Node), () => LandRockets(words));
        }
        TryCompletePropGuide(EGuideType.Rocket);
        return words.Count > 0;
    }

    /// <summary>The shuffle. Each letter turns against the board, and so ends upright.</summary>
    public void GameRefresh()
    {
        Rules.GameRefresh();
        Orvo.Audio.PlaySound(Sounds.Shuffle);
        var isRotated = Board.IsRotated;
        Panel.SetMapRotate(isRotated, hasAnim: true);
        After(
            UIGamePanel.TurnLeadSeconds,
            () =>
            {
                foreach (var item in m_GridItems)
                    item.SetRotate(isRotated, hasAnim: true);
            }
        );
        TryCompletePropGuide(EGuideType.Refresh);
    }

    void Vanish(GridCoord cell)
    {
        ItemAt(cell).PlayScaleAnimationFairy();
        Panel.Stage.Burst(BoardParticles.Ring(Tone.Purple.Dark), ItemAt(cell).Node.Position);
    }

    void LandRockets(List<GridWord> words)
    {
        Orvo.Audio.PlaySound(Sounds.RocketHit);
        foreach (var word in words)
        {
            ItemAt(word.CellAt(0)).CloseOpenRocket();
            // The player may have found the word while its rocket was in the air.
            if (!word.Completed)
                MarkFirstLetter(word);
        }
    }
}
