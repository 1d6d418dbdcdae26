using System.Globalization;

namespace Letterfall.Benchmarks.Baseline;

public static partial class PlainBoardCreator
{
    /// <summary>Records the cell's letter in the top frame unless the frame already holds it, then writes.</summary>
    internal static void ChangeCellLetter(Board board, Cell cell, char toLetter)
    {
        SetUndoForCell(board, cell);
        cell.letter = toLetter;
    }

    internal static void ChangePlacedVertical(Board board, int index, bool toValue)
    {
        SetUndoForPV(board, index);
        board.placedVerticals[index] = toValue;
    }

    /// <summary>Key "x_y": the first value recorded in a frame is the one from before the frame.</summary>
    internal static void SetUndoForCell(Board board, Cell cell)
    {
        if (board.undos.Count == 0)
        {
            return;
        }
        string key = cell.x.ToString(CultureInfo.InvariantCulture) + "_" + cell.y.ToString(CultureInfo.InvariantCulture);
        board.undos.Peek().TryAdd(key, new CellUndo(cell, cell.letter));
    }

    /// <summary>Key: the column number alone, which no cell key can equal.</summary>
    internal static void SetUndoForPV(Board board, int index)
    {
        if (board.undos.Count == 0)
        {
            return;
        }
        board.undos.Peek().TryAdd(index.ToString(CultureInfo.InvariantCulture), new PVUndo(index, board.placedVerticals[index]));
    }

    /// <summary>Puts back every cell and flag the top frame touched, then drops the frame.</summary>
    internal static void UndoChanges(Board board)
    {
        foreach (var undo in board.undos.Pop().Values)
        {
            switch (undo)
            {
                case CellUndo cellUndo:
                    cellUndo.cell.letter = cellUndo.letter;
                    break;
                case PVUndo pvUndo:
                    board.placedVerticals[pvUndo.index] = pvUndo.value;
                    break;
            }
        }
    }
}
