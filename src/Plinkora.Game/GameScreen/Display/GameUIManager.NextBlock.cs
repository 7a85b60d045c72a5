namespace Plinkora.Game.GameScreen.Display;

// Selling the sight of the next block by the minute. No button leads here while that sight is free.
public sealed partial class GameUIManager
{
    TimeSpan nextBlockShownUntil;

    /// <summary>The seconds that are left of the sight that has been bought.</summary>
    public double nextBlockUnlockTime => Math.Max((nextBlockShownUntil - Clock.Uptime).TotalSeconds, 0);

    public bool isNextBlockShown => !UIGlobals.isNextBlockPriceEnable || nextBlockUnlockTime > 0;

    public void onBtnUnlockNextBlock() =>
        Open(ScreenType.NextBlockUIUnlockScreen, new NextBlockUIUnlockScreenData { onPop = onNextBlockScreenPop });

    void onNextBlockScreenPop(bool show)
    {
        if (show)
            showNextBlockTimeConfirmation();
        onScreenPop();
    }

    /// <summary>Shows the bought minutes, and sends them into the second dock.</summary>
    void showNextBlockTimeConfirmation()
    {
        const float holdSeconds = 0.5f;
        const float flightSeconds = 0.4f;
        if (!UIGlobals.isNextBlockPriceEnable)
            return;

        var minutes = Add(Kit.Display($"+{NextBlockUIUnlockScreen.Minutes}m").Tinted(Style.Green));
        minutes.Wait(holdSeconds).MoveToWorld(board.secondBlockManager.WorldPosition, flightSeconds);
        minutes.Wait(holdSeconds).ScaleTo(0, flightSeconds).Then(AddTime).Then(minutes.Destroy);

        void AddTime() =>
            nextBlockShownUntil =
                Clock.Uptime + TimeSpan.FromSeconds(nextBlockUnlockTime + UIGlobals.nextBlockVisibleTime);
    }
}
