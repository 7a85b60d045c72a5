namespace Plinkora.Game.Ui;

/// <summary>A strip of captions of which one is chosen.</summary>
public sealed class Tabs : Image
{
    const float Padding = 8;

    readonly Image marker;
    readonly List<TextButton> tabs = [];
    (Color Chosen, Color Others) ink = (Style.Text, Style.Muted);

    /// <param name="onTapped">Hears every tap, also one on the tab that is chosen already.</param>
    public Tabs(IReadOnlyList<string> captions, Action<int> onTapped)
        : base(Shapes.Rounded(Style.Radius), Style.Sunken)
    {
        this.Sized(Style.PageWidth, Style.Target);
        var tabWidth = (Style.PageWidth - 2 * Padding) / captions.Count;
        marker = Add(Kit.Card(Style.Neutral, Style.Radius - Padding).Sized(tabWidth, Height - 2 * Padding));
        foreach (var (index, caption) in captions.Index())
        {
            var tab = new TextButton(caption, () => onTapped(FollowsTaps ? Selected = index : index), tabWidth);
            tab.Label.MaxWidth = tabWidth - 32;
            tabs.Add(Add(tab.At((index - (captions.Count - 1) / 2f) * tabWidth, 0)));
        }
        marker.X = tabs[0].X;
        Selected = 0;
    }

    public TextButton this[int index] => tabs[index];

    /// <summary>Colours the strip, the marker under the chosen tab, and the captions.</summary>
    public void Paint(Color track, Color chosenGround, Color chosenInk, Color othersInk)
    {
        (Color, marker.Color, ink) = (track, chosenGround, (chosenInk, othersInk));
        PaintCaptions();
    }

    /// <summary>When off, a tap only asks for its tab, and the owner sets <see cref="Selected"/> once it is ready.</summary>
    public bool FollowsTaps { get; init; } = true;

    public int Selected
    {
        get;
        set
        {
            field = value;
            PaintCaptions();
            foreach (var (index, tab) in tabs.Index())
                tab.IsSilent = index == value && !FollowsTaps;
            marker.CancelTweens();
            marker.MoveXTo(tabs[value].X, 0.16f, Ease.OutQuad);
        }
    }

    void PaintCaptions()
    {
        foreach (var (index, tab) in tabs.Index())
            tab.Label.Color = index == Selected ? ink.Chosen : ink.Others;
    }
}
