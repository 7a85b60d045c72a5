namespace Plinkora.Game.GameScreen.GameOver;

/// <summary>Lets the player look at the board through a dialog, by holding the pointer anywhere but on a button.</summary>
public sealed class ViewSolutionManager(Screen screen) : Node
{
    public static void AddTo(Screen screen) =>
        screen.Backdrop.Add(new ViewSolutionManager(screen) { CatchesPointer = true }.Stretched());

    protected override void OnPointerDown(Vector2 point) => ShowDialog(false);

    protected override void OnPointerUp(Vector2 point) => ShowDialog(true);

    protected override void OnPointerCancel() => ShowDialog(true);

    void ShowDialog(bool shown) => screen.Backdrop.Alpha = screen.Content.Alpha = shown ? 1 : 0;
}
