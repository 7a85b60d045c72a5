/*
 * Shows the live profile's id, read again at each enabling, and has its button copy that text to
 * the clipboard and show a notice.
 */
namespace Plinkora.Game.App.Dialogs;

/// <summary>The player's id, with a button that copies it.</summary>
public sealed class UserIdRow : Image
{
    readonly Label id;

    public UserIdRow(float width = Style.DialogInnerWidth)
        : base(Shapes.Rounded(Style.Radius), Style.Sunken)
    {
        this.Sized(width, 140);
        Add(Kit.Eyebrow("USER ID").Pinned(Anchor.Left, 32, 24));
        id = Add(Kit.Small(maxWidth: width - 172).Tinted(Style.Text).Pinned(Anchor.Left, 32, -22));
        id.Markup = false;
        Add(new IconButton("Copy", Icons.Copy, Copy).Pinned(Anchor.Right, -16));
    }

    protected override void OnEnable() => id.Text = Globals.userProfile.userId ?? "";

    void Copy()
    {
        // Copies the label's text, so a missing id gives the empty text shown.
        Host.Clipboard = id.Text;
        Notice.Show("Copied to the clipboard");
    }
}
