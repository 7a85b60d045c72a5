/*
 * Forwards pointer events to the board without their points; a cancelled press goes to StopAiming
 * instead of onMouseUp, so it is not handled as a release.
 */
namespace Plinkora.Game.Board.Lanes;

/// <summary>Hands the presses over the lanes to the board.</summary>
public sealed class InputHandler : Node
{
    readonly GameCore board;

    public InputHandler(GameCore board) => (this.board, CatchesPointer) = (board, true);

    protected override void OnPointerDown(Vector2 point) => board.onMouseDown();

    protected override void OnDrag(Vector2 point) => board.onMouseDrag();

    protected override void OnPointerUp(Vector2 point) => board.onMouseUp();

    protected override void OnPointerCancel() => board.StopAiming();
}
