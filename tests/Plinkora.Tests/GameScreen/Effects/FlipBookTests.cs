/*
 * Steps a three-frame flip-book through its passes and checks frame and completed passes together.
 * The constructor starts it with a delay of one second, so frame 1 is due at 1.1 seconds and the
 * last frame at 1.2.
 */
namespace Plinkora.Tests.GameScreen.Effects;

public sealed class FlipBookTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome();
    readonly Sprite[] frames = [Shapes.Rounded(1), Shapes.Rounded(2), Shapes.Rounded(3)];
    readonly SpriteAnimController book;
    int passes;

    public FlipBookTests()
    {
        book = game.Run.Overlay.Add(new SpriteAnimController(frames) { frameTime = 0.1f, startOnEnable = false });
        book.startAnim(() => passes++, delay: 1);
    }

    (int Frame, int Passes) State => (Array.IndexOf(frames, book.Sprite), passes);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_pass_completes_on_its_last_frame_and_repeats_unless_it_is_stopped()
    {
        Assert.Equal((1, 0), game.Wait(1.15).Ask(() => State));
        // At 4.65 seconds the book still rests on its last frame; 0.2 seconds later it is already
        // in its second pass.
        Assert.Equal((2, 1), game.Wait(3.5).Ask(() => State));
        Assert.Equal((1, 1), game.Wait(0.2).Ask(() => State));
        Assert.Equal((0, 1), game.Do(book.stopAnim).Wait(5).Ask(() => State));
    }

    [Fact]
    public void A_hidden_book_keeps_its_place()
    {
        Assert.Equal((1, 0), game.Wait(1.15).Do(() => book.Active = false).Wait(2).Ask(() => State));
        Assert.Equal((2, 1), game.Do(() => book.Active = true).Wait(0.1).Ask(() => State));
    }
}
