namespace Plinkora.Game.Ads.Cards;

/// <summary>A full-screen ad: one tip with its board, above a footer that counts down.</summary>
public abstract class TipCard : Takeover
{
    /// <summary>
    /// The height that the board and its dock take on the card: enough that the five characters of a large block's
    /// number keep the least type size.
    /// </summary>
    const float BoardHeight = 1080;

    protected TipCard(Tip tip, AdShowing showing)
        : base(Style.Sunken, () => showing.Report(AdEvent.Hidden))
    {
        var highest = showing.IsPersonalised ? Math.Min(Globals.userProfile.maxExp, Exponents.Infinity - 1) : 0;
        var board = new TipBoard(tip, raise: Math.Max(highest - TipBoard.HighestExp, 0));
        board.Scale = BoardHeight / board.Height;
        var card = new Pressable().Sized(Style.PageWidth, 1440).At(0, 80);
        card.Clicked += () => showing.Report(AdEvent.Clicked);
        CloseButton = new IconButton("Close", Icons.Close, Close);
        this.With(
            new Image(Shapes.FadeDown(), tip.Accent.WithAlpha(0.34f)).Stretched(bottom: 480),
            Kit.Eyebrow("PLINKORA TIP").Tinted(Style.Text).AnchoredTo(Anchor.Top, 0, -110),
            card.With(
                board.At(0, 180),
                Kit.Display(tip.Title, Style.PageWidth).At(0, -440),
                Kit.Paragraph(tip.Text, 820, 42).Pinned(Anchor.Top, 0, -1240)
            ),
            Footer.AnchoredTo(Anchor.Bottom, 0, 190),
            CloseButton.Pinned(Anchor.TopRight, -Style.Margin, -56)
        );
        if (!showing.IsMuted)
            new AudioSource(Run.Current.Mixer, Sounds.Offer).Play();
    }

    protected Column Footer { get; } = new(28);

    protected IconButton CloseButton { get; }

    /// <summary>Shows the whole seconds that are left, down to 1, and then goes on.</summary>
    protected void CountDown(int seconds, Action<int> show, Action done)
    {
        if (seconds == 0)
        {
            done();
            return;
        }
        show(seconds);
        this.After(1, () => CountDown(seconds - 1, show, done)).Unscaled();
    }
}
