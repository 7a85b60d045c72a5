/*
 * Keeps the chosen index and shows its text on the closed face. A tap runs Unfold, which builds
 * the rows afresh and hangs them in a Menu on the stage's overlay, outside this node. A tap on a
 * row goes through Choose, which folds, selects and then reports; a tap beside the list or the
 * back key only folds.
 */
namespace Plinkora.Game.Ui;

/// <summary>Shows one of several options, and unfolds the rest above everything else when tapped.</summary>
public sealed class Dropdown : Button
{
    const float Padding = 32;
    /// <summary>
    /// Six and a half rows, since a row is Style.Target high; a longer list scrolls.
    /// </summary>
    const float MaxListHeight = 6.5f * Style.Target;

    readonly IReadOnlyList<string> options;
    readonly Action<int>? onChanged;
    readonly Label label;
    Node? menu;

    /// <param name="onChanged">Hears the player's choices, not those made through <see cref="Selected"/>.</param>
    public Dropdown(IReadOnlyList<string> options, float width, Action<int>? onChanged = null)
    {
        (this.options, this.onChanged) = (options, onChanged);
        // OptionLabel reads Width, so the size has to be set first.
        this.Sized(width, Style.Target);
        label = OptionLabel("");
        Face.With(
            Kit.Card(Style.Sunken).Stretched(),
            Kit.Outline(),
            label,
            Kit.Icon(Icons.ChevronDown, 44, Style.Muted).Pinned(Anchor.Right, -Padding)
        );
        Selected = 0;
        Clicked += Unfold;
    }

    public int Selected
    {
        get;
        // An index outside the options is kept but shows as blank, so an empty list can be given.
        set => label.Text = options.ElementAtOrDefault(field = value) ?? "";
    }

    /// <summary>
    /// The menu hangs on the overlay, so it would stay up after this node is switched off.
    /// </summary>
    protected override void OnDisable() => Fold();

    Label OptionLabel(string text) => Kit.Text(text, Width - 2 * Padding - 56).Pinned(Anchor.Left, Padding);

    void Unfold()
    {
        var rows = new Column().With(options.Select(OptionRow));
        var list = new ScrollView(rows).Inset(Style.Hairline);
        var sheet = Kit.Card()
            .Sized(Width, MathF.Min(rows.Height + 2 * Style.Hairline, MaxListHeight))
            .With(list, Kit.Outline());
        // From centre to centre, with a gap of 8: heights of 100 and 300 give 208. The list goes
        // above instead when its lower edge would reach into the banner's strip at the foot of the
        // canvas.
        var reach = (Height + sheet.Height) / 2 + 8;
        var fitsBelow = WorldCenter.Y - reach - sheet.Height / 2 > Style.BannerHeight - Canvas.Height / 2;
        sheet.Position = WorldCenter + new Vector2(0, fitsBelow ? -reach : reach);
        menu = Stage.Overlay.Add(new Menu(Fold).Stretched().With(sheet));
        if (rows.Children.ElementAtOrDefault(Selected) is { } current)
            list.Offset = list.OffsetOf(current);
    }

    Button OptionRow(string text, int index)
    {
        var row = new Button(() => Choose(index)).Sized(Width, Style.Target);
        row.Face.Add(OptionLabel(text).Tinted(index == Selected ? Style.Green : Style.Text));
        return row;
    }

    void Choose(int index)
    {
        Fold();
        Selected = index;
        onChanged?.Invoke(index);
    }

    void Fold() => menu?.Destroy();

    /// <summary>Lies behind the unfolded list, and folds it on a tap beside it or on the back key.</summary>
    sealed class Menu(Action fold) : Node
    {
        protected override void OnEnable() => CatchesPointer = true;

        protected override void OnClick() => fold();

        protected override bool OnBack()
        {
            fold();
            return true;
        }
    }
}
