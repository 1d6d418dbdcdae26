namespace Letterfall.BoardGen;

public static partial class BoardCreator
{
    /// <summary>Makes room as the placement says, then writes the word forwards or backwards (even odds).</summary>
    internal static void PlaceWordAt(Board board, string wordToPlace, Placement placement)
    {
        int len = wordToPlace.Length;
        int px = placement.x;
        int py = placement.y;
        switch (placement.type)
        {
            case Placement.Type.ShiftRight:
                ShiftColumnsRight(board, px);
                break;
            case Placement.Type.ShiftLeft:
                ShiftColumnsLeft(board, px);
                break;
            case Placement.Type.Vertical:
                PushLettersUp(board, px, py, len);
                break;
        }

        bool horizontal = placement.type == Placement.Type.Horizontal;
        int forward = board.Draw(0, 2);
        for (int i = 0; i < len; i++)
        {
            int tx = horizontal ? px + i : px;
            int ty = horizontal ? py : py + i;
            if (horizontal)
            {
                PushLettersUp(board, tx, ty, 1);
            }
            char letter = forward == 1 ? wordToPlace[i] : wordToPlace[len - 1 - i];
            if (ty >= board.yCells)
            {
                GrowTo(board, ty + 1);
            }
            ChangeLetter(board, tx, ty, letter);
        }

        if (!horizontal)
        {
            ChangePlacedVertical(board, px, true);
        }
    }

    /// <summary>Copies the stack from (x, y) up by numSpaces, top first; the source keeps its letter.</summary>
    internal static void PushLettersUp(Board board, int x, int y, int numSpaces)
    {
        if (y >= board.yCells)
        {
            GrowTo(board, y + 1);
        }
        char letter = board.LetterAt(x, y);
        if (letter == 0)
        {
            return;
        }
        PushLettersUp(board, x, y + 1, numSpaces);
        if (y + numSpaces >= board.yCells)
        {
            GrowTo(board, y + numSpaces + 1);
        }
        ChangeLetter(board, x, y + numSpaces, letter);
    }

    /// <summary>Moves columns colX … last−1 one step right and empties colX; the last column is empty by the candidate rules.</summary>
    internal static void ShiftColumnsRight(Board board, int colX)
    {
        for (int x = board.xCells - 2; x >= colX; x--)
        {
            for (int y = 0; y < board.yCells; y++)
            {
                ChangeLetter(board, x + 1, y, board.LetterAt(x, y));
                if (x == colX)
                {
                    ChangeLetter(board, x, y, (char)0);
                }
            }
            ChangePlacedVertical(board, x + 1, board.placedVerticals[x]);
        }
    }

    /// <summary>Moves columns 1 … colX one step left and empties colX; column 0 is empty by the candidate rules.</summary>
    internal static void ShiftColumnsLeft(Board board, int colX)
    {
        if (colX < 1)
        {
            return;
        }
        for (int x = 1; x <= colX; x++)
        {
            for (int y = 0; y < board.yCells; y++)
            {
                ChangeLetter(board, x - 1, y, board.LetterAt(x, y));
                if (x == colX)
                {
                    ChangeLetter(board, x, y, (char)0);
                }
            }
            ChangePlacedVertical(board, x - 1, board.placedVerticals[x]);
        }
    }
}
