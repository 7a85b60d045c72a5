namespace Plinkora.Game.GameScreen.NewBlock;

public sealed record NewBlockUnlockScreenData
{
    public int eliminatedBlockExp;
    public int addedBockExp;
    public Action? onPop;
}

/// <summary>Announces on two pages that one value has joined the blocks that are dealt and another has left.</summary>
public sealed class NewBlockUnlockScreen : Screen<NewBlockUnlockScreenData>
{
    const float Frame = Motion.Frame;
    const float OffPage = 2 * Canvas.Width;

    /// <summary>The last value that ever leaves: there is no block to look forward to after it.</summary>
    const int LastEliminatedExp = 805;

    // csharpier-ignore
    static readonly string[] msgs1 =
    [
        "Great", "Neat", "Well Done", "WoW", "Gifted", "Exciting", "Superb", "Amazing", "Impressive", "Wonderful",
        "Awesome",
    ];

    // csharpier-ignore
    static readonly string[] msgs2 =
    [
        "Excellent", "Splendid", "Satisfying", "Perfect", "Skilled", "Elegant", "Fantastic", "Stunning", "Terrific",
        "Brilliant",
    ];

    readonly BlockNewsPage dialog1;
    readonly BlockNewsPage dialog2;
    readonly Button btnShare;
    readonly Image crossImage = new Image(Shapes.Pill, Style.Red) { Scale = 0 }.Sized(64);

    public NewBlockUnlockScreen()
    {
        Backdrop.Color = Style.Dim;
        dialog1 = Content.Add(new BlockNewsPage("NEW BLOCK ADDED", "You can now shoot this block.", OnBtnOk1Click));
        dialog2 = Content.Add(new BlockNewsPage("BLOCK ELIMINATED", "This block leaves the board.", OnBtnBack));
        btnShare = dialog1.Panel.AddCornerButton("Share", Icons.Share, Share);
        crossImage.Add(Kit.Icon(Icons.Close, 40));
        dialog2.At(OffPage, 0).Strip.Blocks[0].Add(crossImage.AnchoredTo(Anchor.TopRight, -8, -8));
    }

    public override void OnBtnBack() => Dismiss(Data.onPop);

    protected override void OnOpen()
    {
        dialog1.Praise.Text = msgs1[Rng.Next(msgs1.Length)];
        dialog2.Praise.Text = msgs2[Rng.Next(msgs2.Length)];
        var (added, eliminated) = (Data.addedBockExp, Data.eliminatedBlockExp);
        var isLast = eliminated == LastEliminatedExp;
        dialog1.Strip.Show(isLast ? [added - 1, added] : [added - 1, added, After(added)]);
        dialog2.Strip.Show(isLast ? [eliminated] : [eliminated, After(eliminated)]);
        AnnounceAdded();
    }

    static int After(int exp) => exp < Exponents.Infinity ? exp + 1 : Exponents.Lowest;

    void AnnounceAdded()
    {
        SoundController.instance.Play(Sounds.NewBlock);
        var strip = dialog1.Strip;
        dialog1.Panel.Spring(0, 0.3f);
        dialog1.Praise.PopIn(4 * Frame);
        strip.Shine(block: 1, 10 * Frame, 14 * Frame);
        strip
            .SlideIn(0, 14 * Frame, 4 * Frame)
            .Then(() =>
            {
                dialog1.PopInCaptions(4 * Frame);
                strip
                    .Advance(4 * Frame, 14 * Frame)
                    .Then(() =>
                    {
                        dialog1.OkButton.PopIn(Frame);
                        strip.LockNext(Frame);
                    });
            });
    }

    void OnBtnOk1Click()
    {
        dialog1.InputEnabled = false;
        dialog1
            .MoveXTo(-OffPage, 0.3f)
            .Then(() =>
            {
                dialog1.Active = false;
                dialog2.MoveXTo(0, 0.2f).Then(AnnounceEliminated);
            });
    }

    void AnnounceEliminated()
    {
        if (!IsOpen)
            return;
        SoundController.instance.Play(Sounds.BlockRetired);
        dialog2.Praise.PopIn(5 * Frame);
        dialog2.Strip.Shine(block: 0, 20 * Frame, 15 * Frame);
        dialog2
            .Strip.SlideIn(10 * Frame, 15 * Frame, 5 * Frame)
            .Then(() =>
            {
                dialog2.PopInCaptions(10 * Frame);
                crossImage.PopIn(15 * Frame);
                dialog2.OkButton.PopIn(30 * Frame);
            });
    }

    void Share()
    {
        btnShare.CoolDown(GameShare.CoolDownSeconds);
        ScreenshotShareManager.shareImage(Data.addedBockExp);
    }
}
