/*
 * Lays out a page for trying the swipe line: a masthead, a square card of letters with a pink
 * start cell, and a note. The start disc carries the controller, which receives the presses and
 * moves the line image given to it.
 */
using Quillon.Game.Board.Grid;
using Quillon.Game.Board.Levels;

namespace Quillon.Tools.Prototype;

/// <summary>A map of letters to try the prototype line on, from its top left cell.</summary>
public sealed class LinePrototypePage : Component
{
    const int Side = LinePrototypeController.MapSide;
    const float Cell = 100;

    protected override void OnAttach()
    {
        var line = Surface(Sprite.Capsule).Named("Line").Tinted(Tone.Pink.Dark).Faded(0.5f);
        // Offsets count from the card's centre: with 9 cells of 100, the top left cell's centre is
        // at (-400, 400). The disc must stay there, since the controller snaps angles for row 0,
        // column 0.
        var start = Disc(Tone.Pink, "Glyph/hand-pointing-fill", Cell)
            .Named("Start")
            .At(-Cell * (Side - 1) / 2, Cell * (Side - 1) / 2)
            .Having(new LinePrototypeController(line) { lineWidth = Cell * 0.7f });
        Node.Add(
            Landscape("Landscape/Theme2_0"),
            Column(
                40,
                Masthead("Stock/straight-ruler", "Swipe line", 80),
                Card(CardWidth, CardWidth).With(Cells(Side, new Vector2(Cell), 0, Letters()), start.With(line)),
                Column(
                        0,
                        Note(
                            "Drag from the pink cell. The line turns in steps\nof 45 degrees, and only into the map.",
                            38
                        )
                    )
                    .Padded(60, 36)
                    .OnCard()
            )
        );
    }

    static IEnumerable<Label> Letters() =>
        GameUtility
            .BuildGrids(new LevelData { Width = Side, Height = Side })
            .Cast<GridData>()
            .Select(cell => Texts.Strong(cell.Value, 56).Filling());
}
