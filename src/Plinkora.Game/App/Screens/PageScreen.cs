namespace Plinkora.Game.App.Screens;

/// <summary>A full screen with a back button and a title above its <see cref="Body"/>.</summary>
public abstract class PageScreen<TData> : Screen<TData>
    where TData : new()
{
    const float HeaderHeight = 208;

    protected PageScreen(string title)
    {
        // Wider than the canvas, so that the swing of an entrance never uncovers an edge.
        Content.Add(new Image(Style.Background).Stretched(right: -160));
        Body = Content.Add(new Node().Stretched(top: HeaderHeight, bottom: Style.BannerHeight));
        Header = Content.Add(new Node().Sized(Style.PageWidth, Style.Target).Pinned(Anchor.Top, 0, -56));
        Header.Add(new IconButton("Back", Icons.Back, OnBtnBack).Pinned(Anchor.Left));
        Title = Header.Add(Kit.Heading(title, 460));
        Title.Tracking = 0.04f;
    }

    /// <summary>Its right end is free for a counter or a button.</summary>
    protected Node Header { get; }

    protected Label Title { get; }

    /// <summary>The canvas's full width, from below the header down to the banner.</summary>
    protected Node Body { get; }
}
