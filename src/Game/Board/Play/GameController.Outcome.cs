using Quillon.Game.Board.Grid;
using Quillon.Game.Board.Levels;
using Quillon.Game.Board.Panel;
using Quillon.Game.Board.Rules;
using Quillon.Game.Board.Views;
using Quillon.Game.Daily.ScoreRoad;
using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Board.Play;

// What a released swipe comes to: a find, an extra word or a miss.
public sealed partial class GameController
{
    const int WordScore = 1;
    const int ComboScore = 3;
    const int FindsPerCombo = 3;
    const int ShortestExtraWord = 3;
    public const int FirstExtraWordLevel = 2;
    const int MissesBeforeCoinBox = 3;

    /// <summary>Wrong swipes in a row, carried from board to board.</summary>
    int m_OutBoxCoinNum;
    int m_ComboCount;

    /// <summary>Whether letters that found no target are an extra word. A new one goes into the jar.</summary>
    public bool VerifyWord(string word)
    {
        if (word.Length < ShortestExtraWord || !GameUtility.LoadWordsVerify2Game(word) || Rules.TryCompleteWord(word))
            return false;

        if (Player.AddAllList(true, word))
        {
            Player.Extraword++;
            this.GetModel<IScoreUserDataModel>().extraWordGetNumber++;
            Checkpoint.Request();
            Panel.PlayExtraWord(word);
            Panel.UpdateCollectWord(Player);
        }
        else
            Panel.OpenOutCollectYes(word);
        return true;
    }

    void OnWordFound(GridWord word, LineItemController line, GridCoord end, GridDirection direction)
    {
        RemoveHintMarks(word, line);
        KeepLine(word, line, m_PressStartCoord, end, direction);
        line.ResetColor();
        RestoreHintMarks(word);
        PlayCollectTargetWord(word, line);
        Rules.AddScore(WordScore);
        if (Rules.CheckGameWin())
            OnGameWin();
        else if (++m_ComboCount == FindsPerCombo)
        {
            m_ComboCount = 0;
            Panel.PlayCombo(GameConst.ComboTextList.GetRandomItem());
            Rules.AddScore(ComboScore);
        }
        m_OutBoxCoinNum = 0;
        TryCompleteSwipeGuide(word.Word);
    }

    /// <summary>Says whether the swipe was wrong, which an extra word is not.</summary>
    bool OnMiss(string letters, LineItemController line)
    {
        var isWrong = Player.LevelId < FirstExtraWordLevel || !VerifyWord(letters);
        WithdrawLine(line);
        m_OutBoxCoinNum = isWrong ? m_OutBoxCoinNum + 1 : 0;
        if (m_OutBoxCoinNum > MissesBeforeCoinBox && Player.Coin < UIGamePanel.CoinBoxBalance)
            Panel.ShowMeBoxGet();
        return isWrong;
    }
}
