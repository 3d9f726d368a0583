using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Glimmerfall.Board;
using Glimmerfall.Hints;
using Glimmerfall.Platform;
using Glimmerfall.Session;
using Glimmerfall.Settings;

namespace Glimmerfall.Rules;

public sealed partial class GameController
{
    // Every piece's scene object carries this in its name, the star included; nothing else touchable does.
    private const string PieceName = "Jewel";

    // Pieces on whole-number cells: one apart are orthogonal neighbours, a diagonal is 1.41 apart.
    private const float NeighbourDistance = 1.0f;

    protected override void Update()
    {
        BoardKeys();
        JewelSelecter();
        backpress();
    }

    public void DisbaleMoveJewel() => isAllowMoveJewel = false;

    public void EnableMoveJewel() => isAllowMoveJewel = true;

    /// <summary>The gesture: a press names the first piece, and a drag onto a neighbour (or a press and hold on
    /// one after a tap) tries the swap. A press never swaps in its own frame.</summary>
    public void JewelSelecter()
    {
        ShowPressedPiece();
        if (Input.PointerDown && isAllowMoveJewel)
        {
            ishold = true;
            if (!IsTouchable(Pointer))
                Pointer = JewelTouchChecker(Input.PointerPosition);
            Supporter.sp.StopSuggestionAnim();
            if (Pointer.Exists() && !IsPiece(Pointer))
                Pointer = null;
            else if (Pointer.Exists())
                Pick(Pointer);
        }
        else if (Input.PointerHeld && ishold && isAllowMoveJewel && IsTouchable(Pointer))
        {
            Selected = JewelTouchChecker(Input.PointerPosition);
            if (Selected.Exists() && Selected != Pointer && IsPiece(Selected))
                PairWith(Selected);
        }
        else if (Input.PointerUp)
            ishold = false;
        // The highlight stays with a first piece a touch could still find, and goes with it.
        if (Selector.ActiveSelf && !IsTouchable(Pointer))
            Selector.SetActive(false);
    }

    /// <summary>The second piece of a gesture, from the pointer or the keyboard: a neighbour of the first piece
    /// is tried as a swap; any other piece becomes the first piece.</summary>
    private void PairWith(GameObject second)
    {
        if (DistanceChecker(Pointer!, second))
        {
            RuleChecker(Pointer!, second);
            Pointer = null;
            Selected = null;
            Selector.SetActive(false);
        }
        else
        {
            Selected = null;
            Pick(second);
        }
    }

    // The first piece of a swap, lit by the highlight until the second piece or a swap attempt.
    private void Pick(GameObject piece)
    {
        Pointer = piece;
        EnableSelector(piece.WorldPosition);
    }

    /// <summary>The back key pauses a level being played and resumes a paused one; over the pause menu's
    /// settings it is left to the settings, which close.</summary>
    public void backpress()
    {
        if (!Input.BackPressed || SettingsMenu.AnyOpen(Engine))
            return;
        if (GameState == (int)Timer.GameState.PLAYING)
            Timer.timer.Pause();
        else if (GameState == (int)Timer.GameState.PAUSE)
            Timer.timer.Resume();
    }

    /// <summary>The front-most touchable object under a screen point: a menu or button of the screen overlay
    /// first, then the board's touch-blocking overlay, then the pieces below it.</summary>
    public GameObject? JewelTouchChecker(Vector2 screen)
    {
        if (Engine.Physics.OverlapPoint(Engine.Screen.ToCanvas(screen), onCanvas: true) is { } overlay)
            return overlay.GameObject;
        var camera = Engine.MainCamera;
        if (camera is null)
            return null;
        return Engine.Physics.OverlapPoint(camera.ScreenToWorld(screen))?.GameObject;
    }

    /// <summary>True when the two pieces stand on orthogonally neighbouring cells.</summary>
    public bool DistanceChecker(GameObject obj1, GameObject obj2) =>
        Vector2.Distance(RecordOf(obj1).JewelPosition, RecordOf(obj2).JewelPosition) <= NeighbourDistance;

    /// <summary>Moves the highlight frame to a world position and shows it.</summary>
    public void EnableSelector(Vector3 pos)
    {
        Selector.WorldPosition = pos;
        Selector.SetActive(true);
    }

    /// <summary>Hides the highlight frame and closes the input gate.</summary>
    public void DisableSelector()
    {
        Selector.SetActive(false);
        isAllowMoveJewel = false;
    }

    // A piece that has left the board counts as none, even while its touch box is still on (a landing
    // switches it back on 0.2 s later, whatever happened to the piece meanwhile).
    private static bool IsPiece(GameObject obj)
    {
        if (!obj.Name.Contains(PieceName, StringComparison.Ordinal) || obj.GetComponent<JewelObj>() is not { } piece)
            return false;
        var (x, y) = piece.jewel.At;
        return BoardCodes.OnBoard(x, y) && JewelSpawner.spawn.JewelGribScript[x, y] == piece;
    }

    // A remembered first piece counts only while a touch could still find it: a piece that has left the
    // board, or is falling or being removed, is as good as none.
    private static bool IsTouchable([NotNullWhen(true)] GameObject? obj) =>
        obj.Exists() && IsPiece(obj) && obj.GetComponent<Collider2D>() is { IsActiveAndEnabled: true };

    private static Jewel RecordOf(GameObject obj) => obj.GetComponent<JewelObj>()!.jewel;

    // The piece under a press lights up until the finger lifts, wherever it lifts.
    private void ShowPressedPiece()
    {
        if (Input.PointerDown && JewelTouchChecker(Input.PointerPosition) is { } touched && IsPiece(touched))
        {
            _pressed = touched.GetComponent<JewelObj>();
            _pressed?.SetMatPress();
        }
        else if (Input.PointerUp && _pressed.Exists())
        {
            _pressed.SetMatDefault();
            _pressed = null;
        }
    }
}
