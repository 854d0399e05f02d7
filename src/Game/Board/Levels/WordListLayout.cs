namespace Quillon.Game.Board.Levels;

/// <summary>How the target words are set above the board: the font, and the row that each word goes to.</summary>
/// <param name="RowOfWord">The row of each word, counted from the top.</param>
/// <param name="WidestRow">The width of the fullest row, which exceeds the room when a word found none.</param>
public sealed record WordListLayout(int FontSize, int RowCount, IReadOnlyList<int> RowOfWord, float WidestRow)
{
    const int LargestFont = 60;
    const float FontStep = 0.8f;

    /// <summary>Shrinks the font and allows one more row until the words fit, then deals them to the rows.</summary>
    /// <param name="room">The width of a row.</param>
    /// <param name="measure">The widths of all the words at a font size. Its last call has the chosen size.</param>
    public static WordListLayout Fit(float room, Func<int, float[]> measure)
    {
        int font = LargestFont;
        for (int allowedRows = 1; ; allowedRows++)
        {
            float[] widths = measure(font);
            int rows = CountRows(widths, room);
            if (rows <= allowedRows)
                return Deal(widths, room, font, rows);
            font = (int)(font * FontStep);
        }
    }

    /// <summary><see cref="Fit"/>, with one more row when dealing in turn would push a word off the card.</summary>
    public static WordListLayout FitInside(float room, Func<int, float[]> measure)
    {
        var fitted = Fit(room, measure);
        return fitted.WidestRow <= room
            ? fitted
            : Deal(measure(fitted.FontSize), room, fitted.FontSize, fitted.RowCount + 1);
    }

    static int CountRows(float[] widths, float room)
    {
        int rows = 1;
        float run = 0;
        foreach (float width in widths)
        {
            run += width;
            if (run > room)
                (rows, run) = (rows + 1, width);
        }
        return rows;
    }

    static WordListLayout Deal(float[] widths, float room, int font, int rows)
    {
        var rowWidths = new float[rows];
        var rowOfWord = new List<int>();
        int cursor = 0;
        foreach (float width in widths)
        {
            int row = Enumerable
                .Range(cursor, rows)
                .Select(turn => turn % rows)
                .FirstOrDefault(candidate => rowWidths[candidate] + width <= room, cursor % rows);
            rowWidths[row] += width;
            rowOfWord.Add(row);
            cursor = row + 1;
        }
        return new WordListLayout(font, rows, rowOfWord, rowWidths.Max());
    }
}
