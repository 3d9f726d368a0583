using System.Numerics;
using Glimmerfall.Board;
using Glimmerfall.Hints;
using Glimmerfall.Platform;
using Glimmerfall.Session;

namespace Glimmerfall.Rules;

public sealed partial class GameController
{
    private static readonly (NavKey Key, int Dx, int Dy)[] Arrows =
        [(NavKey.Up, 0, 1), (NavKey.Down, 0, -1), (NavKey.Left, -1, 0), (NavKey.Right, 1, 0)];

    /// <summary>The cell under the keyboard's cursor.</summary>
    public (int X, int Y) CursorCell => (_cursorX, _cursorY);

    // The keys play the board while a touch could; otherwise they are the menus'.
    private bool KeysOnBoard => GameState == (int)Timer.GameState.PLAYING && isAllowMoveJewel && !NoSelect.ActiveSelf;

    /// <summary>The keyboard on the board: arrows move the cursor, Enter or Space picks the piece under it,
    /// an arrow then swaps the picked piece with that neighbour, Escape drops the pick. The pick is the
    /// gesture's own first piece and the swap goes through the gesture's own pairing.</summary>
    public void BoardKeys()
    {
        if (Input.PointerDown || GameState != (int)Timer.GameState.PLAYING)
            KeyCursor.SetActive(false);
        if (!KeysOnBoard || Engine.Focus.Focused is not null)
            return;
        if (IsTouchable(Pointer) && Input.TakeBack())
        {
            DropPick();
            return;
        }
        foreach (var (key, dx, dy) in Arrows)
        {
            if (Input.TakeNav(key))
                Arrow(dx, dy);
        }
        if (Input.TakeNav(NavKey.Confirm))
            Confirm();
    }

    private void Arrow(int dx, int dy)
    {
        // A picked piece, by the keys or by a tap, goes that way whether the cursor is up or not.
        if (IsTouchable(Pointer))
        {
            var (px, py) = RecordOf(Pointer).At;
            ShowCursor();
            if (PieceAt(px + dx, py + dy) is { } neighbour)
            {
                Supporter.sp.StopSuggestionAnim();
                PlaceCursor(px + dx, py + dy);
                PairWith(neighbour);
            }
            return;
        }
        if (ShowCursor())
            return;
        for (int x = _cursorX + dx, y = _cursorY + dy; BoardCodes.OnBoard(x, y); x += dx, y += dy)
        {
            if (GribManager.cell.CellAt(x, y) is not null)
            {
                PlaceCursor(x, y);
                return;
            }
        }
    }

    // Like a press on the cursor's piece: the first pick, a swap with a picked neighbour, or, on the picked
    // piece itself, letting it go.
    private void Confirm()
    {
        ShowCursor();
        if (PieceAt(_cursorX, _cursorY) is not { } piece)
            return;
        Supporter.sp.StopSuggestionAnim();
        if (piece == Pointer)
            DropPick();
        else if (IsTouchable(Pointer) && DistanceChecker(Pointer, piece))
            PairWith(piece);
        else
            Pick(piece);
    }

    private void DropPick()
    {
        Pointer = null;
        Selector.SetActive(false);
    }

    // The first key only brings the cursor up where it was, so the player sees it before it moves.
    private bool ShowCursor()
    {
        if (KeyCursor.ActiveSelf)
            return false;
        if (GribManager.cell.CellAt(_cursorX, _cursorY) is null && FirstCell() is var (x, y))
            (_cursorX, _cursorY) = (x, y);
        PlaceCursor(_cursorX, _cursorY);
        KeyCursor.SetActive(true);
        return true;
    }

    private void PlaceCursor(int x, int y)
    {
        (_cursorX, _cursorY) = (x, y);
        KeyCursor.LocalPosition = new Vector3(x, y, KeyCursor.LocalPosition.Z);
    }

    private static (int X, int Y)? FirstCell()
    {
        for (int y = BoardCodes.Height - 1; y >= 0; y--)
            for (int x = 0; x < BoardCodes.Width; x++)
                if (GribManager.cell.CellAt(x, y) is not null)
                    return (x, y);
        return null;
    }

    // The piece a touch on the cell would find: on the board and not falling or being removed.
    private static GameObject? PieceAt(int x, int y) =>
        BoardCodes.OnBoard(x, y) && JewelSpawner.spawn.JewelGribScript[x, y] is { } piece && IsTouchable(piece.GameObject)
            ? piece.GameObject
            : null;
}
