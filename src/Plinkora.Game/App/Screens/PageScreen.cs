namespace Plinkora.Game.App.Screens;

/// <summary>A full screen with a back button and a title above its <see cref="Body"/>.</summary>
public abstract class PageScreen<TData> : Screen<TData>
    where TData : new()
{
    const float TitleWidth = 460;

    /// <summary>The band at the foot of a page that keeps one free for toasts: room for two lines.</summary>
    const float ToastRoom = 168;

    readonly bool keepsToastBand;

    /// <param name="keepsToastBand">
    /// Ends the body above a band of its own where toasts stand, for a page whose lists leave no room free.
    /// </param>
    protected PageScreen(string title, bool keepsToastBand = false)
    {
        this.keepsToastBand = keepsToastBand;
        // Wider than the canvas, so that the swing of an entrance never uncovers an edge.
        Ground = Content.Add(new Image(Style.Background).Stretched(right: -160));
        var bottom = Style.BannerHeight + (keepsToastBand ? ToastRoom : 0);
        Body = Content.Add(new Node().Stretched(top: Style.HeaderHeight, bottom: bottom));
        Header = Content.Add(new Node().Sized(Style.PageWidth, Style.Target).Pinned(Anchor.Top, 0, -56));
        BackButton = Header.Add(new IconButton("Back", Icons.Back, OnBtnBack).Pinned(Anchor.Left));
        Title = Header.Add(Kit.Heading(title, TitleWidth));
        Title.Tracking = 0.04f;
    }

    public override float? ToastY => keepsToastBand ? ToastBandY : null;

    /// <summary>The middle of the band at the foot of a page that keeps one for toasts.</summary>
    protected static float ToastBandY => Style.BannerHeight - Canvas.Height / 2 + ToastRoom / 2;

    protected Image Ground { get; }

    /// <summary>Its right end is free for a counter or a button; see <see cref="PinToHeader"/>.</summary>
    protected Node Header { get; }

    protected IconButton BackButton { get; }

    protected Label Title { get; }

    /// <summary>The canvas's full width, from below the header down to the banner.</summary>
    protected Node Body { get; }

    /// <summary>
    /// Puts a pill at the header's right end. The title keeps to the middle, clear of it; a pill too wide for that moves
    /// the title into the middle of the room left between the back button and the pill, where it keeps its size.
    /// </summary>
    protected void PinToHeader(CounterPill pill)
    {
        Header.Add(pill.Pinned(Anchor.Right));
        pill.Resized += () => FitTitleBeside(pill);
        FitTitleBeside(pill);
    }

    void FitTitleBeside(Node pill)
    {
        const float gap = 16;
        var (left, right) = (Style.Target + gap, MathF.Max(pill.Width, Style.Target) + gap);
        Title.MaxWidth = float.PositiveInfinity;
        var fullWidth = MathF.Min(TitleWidth, Title.TextSize.X);
        var centred = Header.Width - 2 * right >= fullWidth;
        Title.MaxWidth = MathF.Min(TitleWidth, centred ? Header.Width - 2 * right : Header.Width - left - right);
        Title.X = centred ? 0 : (left - right) / 2;
    }
}
