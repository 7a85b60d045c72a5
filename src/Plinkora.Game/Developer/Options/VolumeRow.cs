/*
 * Draws a play button, a volume bar with its number, and the lower and raise buttons for one audio
 * source. The source itself holds the volume: Change writes to it and ShowVolume copies it back to
 * the display, so the row keeps no value of its own that could drift.
 */
namespace Plinkora.Game.Developer.Options;

/// <summary>One sound: a button that plays it, its volume, and two buttons that step the volume by a tenth.</summary>
public sealed class VolumeRow : Image
{
    const float Step = 0.1f;
    const float Inset = 32;
    const float BarWidth = 480;

    readonly AudioSource source;
    readonly ProgressBar bar = new(BarWidth, 16);
    readonly Label value = Kit.Counter();

    public VolumeRow(string title, AudioSource source, Action play)
        : base(Shapes.Rounded(Style.Radius), Style.Raised)
    {
        this.source = source;
        var heading = new Node()
            .Sized(BarWidth, 48)
            .With(Kit.Text(title).Pinned(Anchor.Left), value.Pinned(Anchor.Right));
        this.Sized(Style.PageWidth, Style.Target + 2 * Inset)
            .With(
                new Row(Inset)
                    .With(Control($"Play {title}", Icons.Play, play), new Column(16).With(heading, bar))
                    .Pinned(Anchor.Left, Inset),
                new Row(16)
                    .With(
                        Control($"Lower {title}", Icons.Minus, () => Change(-Step)),
                        Control($"Raise {title}", Icons.Plus, () => Change(Step))
                    )
                    .Pinned(Anchor.Right, -Inset)
            );
        // Shows the volume that the source has now, so the caller must load a stored one before
        // creating the row.
        ShowVolume();
    }

    static IconButton Control(string name, Sprite icon, Action onClick) => new(name, icon, onClick) { IsSilent = true };

    /// <summary>
    /// A step that would leave 0 to 1 is ignored, not clamped: from 0.95, raising gives 1.05 and
    /// the volume stays at 0.95.
    /// </summary>
    void Change(float step)
    {
        // Unrounded, ten steps would stop just short of silence.
        if (MathF.Round(source.Volume + step, 2) is >= 0 and <= 1 and var volume)
            source.Volume = volume;
        ShowVolume();
    }

    void ShowVolume() => (bar.Value, value.Text) = (source.Volume, $"{source.Volume}");
}
